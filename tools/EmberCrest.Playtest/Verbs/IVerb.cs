namespace EmberCrest.Playtest.Verbs;

/// <summary>One thing that the tool can be asked to do. Every class that implements this is offered.</summary>
public interface IVerb
{
    /// <summary>The verb's name, followed by its arguments.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>The process's exit code.</returns>
    int Run(Arguments arguments);
}
