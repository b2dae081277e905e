namespace EmberCrest.Playtest.Driving;

/// <summary>Where a <see cref="Playthrough"/> begins, and what it adds to the game.</summary>
public sealed record PlaythroughOptions
{
    /// <summary>The checkpoint of the fresh save. In the endless defence it decides what is unlocked.</summary>
    public int Checkpoint { get; init; } = 1;

    /// <summary>The source in the save; if not given, the row's minimum.</summary>
    public int? Source { get; init; }

    public bool Hard { get; init; }

    public bool Endless { get; init; }

    /// <summary>Rows that take the place of the checkpoint table's own with the same numbers.</summary>
    public IReadOnlyList<GameManager.GameConfigData> Rows { get; init; } = [];

    /// <summary>Changes the fresh save before it is played.</summary>
    public Action<GameSave>? PrepareSave { get; init; }

    /// <summary>The device, the seed and extra scenes. With a pad the game is played in controller mode, on a mobile by touch.</summary>
    public DriverOptions Driver { get; init; } = new();
}
