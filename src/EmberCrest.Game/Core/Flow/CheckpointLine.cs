namespace EmberCrest.Game.Core.Flow;

/// <summary>One line of the checkpoint table as the game reads it: the row it gives, if any, and what in it could not be read.</summary>
/// <param name="Number">The line's number in the text, counted from 1 at the header.</param>
/// <param name="Error">What the game logs about the line as it reads it, if anything.</param>
public sealed record CheckpointLine(int Number, GameManager.GameConfigData? Row, IReadOnlyList<string> Faults, string? Error = null);
