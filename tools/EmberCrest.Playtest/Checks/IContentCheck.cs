namespace EmberCrest.Playtest.Checks;

/// <summary>One search for mistakes in the game's content. Every class that implements this is run by <see cref="ContentChecks"/>.</summary>
public interface IContentCheck
{
    /// <summary>Everything that is wrong, each in a line that says where.</summary>
    IEnumerable<string> Faults();
}
