namespace EmberCrest.Playtest.Playing;

/// <summary>Plays a stretch of the campaign, and reports a line for each map.</summary>
public sealed class CampaignRun(PlaythroughOptions options, TextWriter report)
{
    public const int TriesAllowed = 3;

    /// <summary>The last checkpoint to play.</summary>
    public int Last { get; init; } = int.MaxValue;

    /// <summary>Builds nothing, leaves the hero standing and tries each map once.</summary>
    public bool Idle { get; init; }

    /// <summary>A folder for pictures of the battles.</summary>
    public string? Shots { get; init; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    /// <summary>Refuses a stretch that would play nothing, which would otherwise pass for a clean run.</summary>
    public void CheckStretch(IReadOnlyList<GameManager.GameConfigData> rows)
    {
        if (!rows.Any(row => row.Checkpoint == options.Checkpoint))
            throw new PlaytestException(FormattableString.Invariant($"There is no checkpoint {options.Checkpoint} in the table."));
        if (Last < options.Checkpoint)
            throw new PlaytestException(FormattableString.Invariant($"--to {Last} comes before --from {options.Checkpoint}."));
    }

    /// <summary>One unbroken run, from the logos if it begins at the first checkpoint. It ends at a map that beats the player.</summary>
    public void PlayThrough()
    {
        using var game = options.Checkpoint == 1 ? Playthrough.NewGame(options) : Playthrough.Start(options);
        int end = game.Manager.GameConfigDataList[^1].Checkpoint;
        for (int checkpoint = options.Checkpoint; checkpoint <= Math.Min(Last, end) && Lost == 0; checkpoint++)
        {
            if (Stage.Active.Name != game.Manager.GameConfigDataList.Find(row => row.Checkpoint == checkpoint)?.CurrentScene)
                throw game.Failure($"The story has come to \"{Stage.Active}\" instead of checkpoint {checkpoint}.");

            if (game.Manager.CurrentConfigData.IsCinematic)
                game.PassCinematic();
            else if (PlayMap(game))
                game.LeaveWonMap();
        }

        ReportErrors(game);
        if (Stage.Active.Name == SceneNames.MainMenu)
            report.WriteLine("The credits have rolled and the menu is back.");
    }

    /// <summary>Every map but the tutorials, each from a fresh save of its own.</summary>
    public void PlayEachMap()
    {
        foreach (int checkpoint in Maps())
        {
            using var game = Playthrough.Start(options with { Checkpoint = checkpoint });
            if (Find.One<TutorialManagerBase>() is null)
                PlayMap(game);
            ReportErrors(game);
        }
    }

    private List<int> Maps()
    {
        using var game = Playthrough.Boot();
        return [.. game.Manager.GameConfigDataList.Where(row => !row.IsCinematic).Select(row => row.Checkpoint)
            .Where(checkpoint => checkpoint >= options.Checkpoint && checkpoint <= Last)];
    }

    private bool PlayMap(Playthrough game)
    {
        var row = game.Manager.CurrentConfigData;
        var player = new PlainPlayer(game, options.Driver.Seed * 1000 + row.Checkpoint) { Idle = Idle, Watcher = Photographer(game) };
        for (int tries = 1; ; tries++)
        {
            var result = player.PlayMap();
            bool settled = result.Won || Idle || tries == TriesAllowed;
            string outcome = result.Won ? "won" : settled ? "LOST" : "again";
            report.WriteLine(FormattableString.Invariant($"{row.Checkpoint,3} {row.CurrentScene,-14} {outcome,-5} try {tries}  {result}"));
            if (settled)
            {
                (Won, Lost) = result.Won ? (Won + 1, Lost) : (Won, Lost + 1);
                return result.Won;
            }

            player.TryAgain();
        }
    }

    private Action? Photographer(Playthrough game)
    {
        const float SecondsBetweenShots = 20;
        var (due, taken) = (0f, 0);
        return Shots is null ? null : () =>
        {
            if (Clock.Time < due)
                return;

            due = Clock.Time + SecondsBetweenShots;
            game.Screenshot(Path.Combine(Shots, FormattableString.Invariant($"{Stage.Active.Name}_{taken++:00}.png")));
        };
    }

    private void ReportErrors(Playthrough game)
    {
        foreach (string error in game.Errors.Distinct())
            report.WriteLine($"    logged: {error}");
    }
}
