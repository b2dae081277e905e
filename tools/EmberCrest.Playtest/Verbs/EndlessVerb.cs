namespace EmberCrest.Playtest.Verbs;

/// <summary>Has a plain player hold the fort, and checks that the story's save is none the wiser.</summary>
public sealed class EndlessVerb : IVerb
{
    /// <summary>The story so far: past the second defence, so that flak and two bosses are in play.</summary>
    private const int StoryCheckpoint = 87;

    public string Usage => "endless [--waves N] [--from N] [--input mouse|pad|touch] [--hard] [--seed S]";

    public string Summary => "Plays waves of the endless defence with what the story has unlocked by the checkpoint --from.";

    public int Run(Arguments arguments)
    {
        var options = arguments.Player() with { Checkpoint = arguments.Number("--from", StoryCheckpoint), Endless = true };
        using var game = Playthrough.Start(options);
        byte[] before = StoryOnDisk(game);
        var player = new PlainPlayer(game, options.Driver.Seed);
        bool held = true;
        for (int wave = 1; held && wave <= arguments.Number("--waves", 10); wave++)
        {
            var result = player.PlayMap();
            held = result.Won;
            Console.WriteLine(FormattableString.Invariant($"wave {wave,2} {(held ? "won" : "LOST"),-4} {result}"));
            if (held)
                game.LeaveWonMap();
        }

        if (!StoryOnDisk(game).SequenceEqual(before))
            throw game.Failure("The story's save has changed.");

        Console.WriteLine("The story's save is unchanged.");
        return held ? 0 : 1;
    }

    /// <summary>The save without what the endless defence may touch: the achievements, and the marks of being written.</summary>
    private static byte[] StoryOnDisk(Playthrough game)
    {
        var save = SaveFormat.Decode(game.Files.ReadAllBytes(GameSave.PathOf(0)));
        save.ResetAchievements();
        (save.date, save.saveBackupCounter) = (null, 0);
        return SaveFormat.Encode(save);
    }
}
