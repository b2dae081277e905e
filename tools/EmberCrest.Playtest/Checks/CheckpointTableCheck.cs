namespace EmberCrest.Playtest.Checks;

/// <summary>Reads the checkpoint table as the game does, and names every line and cell that it cannot read.</summary>
public sealed class CheckpointTableCheck : IContentCheck
{
    public IEnumerable<string> Faults() =>
        Resources.Text(CheckpointTable.ResourcePath) is { } table ? FaultsIn(table) : ["There is no checkpoint table."];

    public static IEnumerable<string> FaultsIn(string table) =>
        from line in CheckpointTable.Lines(table)
        from fault in line.Faults
        select FormattableString.Invariant($"Line {line.Number} of the checkpoint table: {fault}");
}
