/*
 * Gathers the faults of all content checks into one list before printing, then writes each to the
 * error stream and the total to standard output; any fault makes the exit code 1.
 */
using EmberCrest.Playtest.Checks;

namespace EmberCrest.Playtest.Verbs;

/// <summary>Runs the checks of the game's content.</summary>
public sealed class CheckVerb : IVerb
{
    public string Usage => "check";

    public string Summary => "Loads the game's content and reports every fault in it.";

    public int Run(Arguments arguments)
    {
        var faults = ContentChecks.All.SelectMany(check => check.Faults()).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "No faults." : FormattableString.Invariant($"Faults: {faults.Count}."));
        return faults.Count == 0 ? 0 : 1;
    }
}
