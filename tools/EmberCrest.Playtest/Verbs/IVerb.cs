namespace EmberCrest.Playtest.Verbs;

/// <summary>One thing that the tool can be asked to do. Every class that implements this is offered.</summary>
public interface IVerb
{
    /// <summary>
    /// The verb's name, its plain words, then its options, which is all that the tool lets through: "--name VALUE" takes a value
    /// and a bare "--name" is a switch, with or without brackets. A new option is added here and read with <see cref="Arguments"/>.
    /// </summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>The process's exit code.</returns>
    int Run(Arguments arguments);
}
