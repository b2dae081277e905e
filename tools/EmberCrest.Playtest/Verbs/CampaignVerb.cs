/*
 * Turns the command line into a CampaignRun, plays the chosen stretch and makes an exit code of
 * the tally. The stretch is checked against the checkpoint table before any map is played. A
 * normal run passes only with no map lost, while an idle one passes when losses are at least four
 * times the wins: 8 lost and 2 won pass, 7 and 2 do not.
 */
namespace EmberCrest.Playtest.Verbs;

/// <summary>Has a plain player play the story.</summary>
public sealed class CampaignVerb : IVerb
{
    public string Usage => "campaign [--from N] [--to N] [--input mouse|pad|touch] [--hard] [--seed S] [--idle] [--each] [--shots folder] [--data folder]";

    public string Summary =>
        "Plays from a new game to the credits. --each starts every map from a fresh save; --idle does too, and only watches. "
        + "--data keeps the saves and settings in a folder on disk.";

    public int Run(Arguments arguments)
    {
        var options = arguments.Player() with { Checkpoint = arguments.Number("--from", 1) };
        bool idle = arguments.Has("--idle");
        var run = new CampaignRun(options, Console.Out)
        {
            Last = arguments.Number("--to", int.MaxValue),
            Idle = idle,
            Shots = arguments.Text("--shots"),
        };
        run.CheckStretch([.. CheckpointTable.Read(Resources.Text("GameConfig/gameconfig") ?? "")]);

        if (idle || arguments.Has("--each"))
            run.PlayEachMap();
        else
            run.PlayThrough();

        Console.WriteLine(FormattableString.Invariant($"{run.Won} won, {run.Lost} lost."));
        // This comes before the exit code, so missing resources fail even a run that won every
        // map.
        if (Resources.Missing.Count > 0)
            throw new PlaytestException($"The game asked for what it does not have: {string.Join(", ", Resources.Missing)}");

        // Doing nothing has to lose four maps in five.
        return (idle ? run.Lost >= 4 * run.Won : run.Lost == 0) ? 0 : 1;
    }
}
