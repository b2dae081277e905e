/*
 * Turns the text of the checkpoint table into rows for the game and back into text. Lines goes
 * through the text once and gives each line to Parse, which returns a row, the faults found in it,
 * or both. Read is the game's way in: it passes on the rows and logs only a line's Error, while
 * the full list of faults is there for callers of Lines. The column order is held in three places
 * that must agree: Header, the cell indexes in Parse, and Line.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace EmberCrest.Game.Core.Flow;

/// <summary>Reads and writes the text of the checkpoint table: a header, then sixteen unquoted columns to a line.</summary>
public static class CheckpointTable
{
    public const string ResourcePath = "GameConfig/gameconfig";

    public const string Header = "Checkpoint,Day,CurrentScene,TransitionToScene,BuildTime,BattleTime,IsBoss,MinSquadSize,"
        + "MaxSquadSize,MinSquadPower,MaxSquadPower,Blitz,AvailableEnemies,MinimumSource,BattleMusic,BuildMusic";

    private const int Columns = 16;
    private const int ShownLength = 40;

    /// <summary>
    /// Shares its indexes with the cells in Parse, so a fault about cell 4 names BuildTime.
    /// </summary>
    private static readonly string[] s_columnNames = Header.Split(',');

    private static readonly SepReaderOptions s_commas = PlainCells.Reader(',');
    private static readonly SepReaderOptions s_semicolons = PlainCells.Reader(';');

    /// <summary>The rows up to the first empty line.</summary>
    public static IEnumerable<GameManager.GameConfigData> Read(string table)
    {
        // Lines has parsed the whole table before the first row comes out, but errors are logged
        // only as the caller gets to them. A caller that stops at its row never logs those further
        // down.
        foreach (var line in Lines(table))
        {
            if (line.Error is not null)
                Log.Error(line.Error);
            if (line.Row is not null)
                yield return line.Row;
        }
    }

    /// <summary>Every line after the header as it is read, up to the first empty one; that one too if lines follow it.</summary>
    public static IReadOnlyList<CheckpointLine> Lines(string table)
    {
        List<CheckpointLine> lines = [];
        int? emptyLine = null;
        int unread = 0;
        using var reader = s_commas.FromText(table);
        foreach (var line in reader)
        {
            // Row 0 is the header. It is skipped unchecked, so columns are found by position and
            // not by name.
            if (line.RowIndex == 0)
                continue;

            // After the first empty line nothing is parsed; lines with text are only counted, so
            // blank ones at the end of the table raise no fault.
            if (emptyLine is not null)
                unread += line.Span.IsEmpty ? 0 : 1;
            else if (line.Span.IsEmpty)
                emptyLine = line.LineNumberFrom;
            else
                lines.Add(Parse(line.LineNumberFrom, line.ColCount > 1 ? line[..].ToStringsArray() : AtSemicolons(line.Span.ToString())));
        }

        if (unread > 0)
            lines.Add(new CheckpointLine(emptyLine!.Value, null, [$"The line is empty, so the {unread} after it are never read."]));
        return lines;
    }

    /// <summary>
    /// Cells are written without quotes or escapes, so a scene or music name must hold no comma or
    /// line break. The last row gets no line break after it.
    /// </summary>
    public static string Write(IEnumerable<GameManager.GameConfigData> rows) => string.Join('\n', rows.Select(Line).Prepend(Header));

    /// <summary>The cells of a line that holds no comma.</summary>
    private static string[] AtSemicolons(string line)
    {
        // Lets a table saved with semicolons be read line by line. A line with neither separator
        // stays one cell, which Parse then turns down.
        using var reader = s_semicolons.FromText(line);
        foreach (var row in reader)
            return row[..].ToStringsArray();
        return [line];
    }

    private static string Line(GameManager.GameConfigData row) => string.Create(
        CultureInfo.InvariantCulture,
        $"{row.Checkpoint},{row.Day},{row.CurrentScene},{row.TransitionToScene},{row.BuildTime},{row.BattleTime},"
        + $"{(row.IsBossBattle ? 1 : 0)},{row.MinSquadSize},{row.MaxSquadSize},{row.MinSquadPower},{row.MaxSquadPower},"
        + $"{(row.EnableBlitz ? 1 : 0)},{row.AvailableEnemies},{row.MinimumSource},{row.BattleMusic},{row.BuildMusic}");

    private static CheckpointLine Parse(int number, string[] cells)
    {
        // Only a fault is recorded here, with no Error, so the game skips such a line without
        // logging it.
        if (Number(cells[0]) is not { } checkpoint)
            return new CheckpointLine(number, null, [$"{Quoted(cells[0])} is not a checkpoint number, so the line is skipped."]);
        // Checked before any other cell is read, since the indexes up to 15 below rely on it. The
        // message goes out as Error too, so the game logs it.
        if (cells.Length < Columns)
        {
            string error = $"Checkpoint {checkpoint} has {cells.Length} of {Columns} columns and is skipped.";
            return new CheckpointLine(number, null, [error], error);
        }

        // Must exist before the row is built: Cell adds to this list while the initializer runs.
        List<string> faults = [];
        if (cells.Length > Columns)
            faults.Add($"Checkpoint {checkpoint} has {cells.Length} columns, and those after the {Columns}th are not read.");
        var row = new GameManager.GameConfigData
        {
            Checkpoint = checkpoint,
            Day = Cell(1),
            CurrentScene = cells[2],
            TransitionToScene = cells[3],
            BuildTime = Cell(4),
            BattleTime = Cell(5),
            IsBossBattle = Cell(6, fallback: 0) > 0,
            MinSquadSize = Cell(7),
            MaxSquadSize = Cell(8),
            MinSquadPower = Cell(9),
            MaxSquadPower = Cell(10),
            EnableBlitz = Cell(11, fallback: 0) > 0,
            AvailableEnemies = Cell(12),
            MinimumSource = Cell(13),
            BattleMusic = cells[14],
            BuildMusic = cells[15],
        };
        return new CheckpointLine(number, row, faults);

        // The game goes on with the fallback, as it always has; the check names the cell.
        int Cell(int column, int fallback = -1)
        {
            // An unreadable cell does not cost the row. "abc" under BuildTime counts as -1, and a
            // flag falls back to 0, which means off. An unreadable Day also becomes -1, the value
            // that marks a cutscene.
            if (Number(cells[column]) is { } value)
                return value;

            faults.Add($"Checkpoint {checkpoint}, {s_columnNames[column]}: {Quoted(cells[column])} is not a number and counts as {fallback}.");
            return fallback;
        }
    }

    /// <summary>A cell as the check shows it, cut short: a hand-edited cell can be any length.</summary>
    private static string Quoted(string cell) => cell.Length > ShownLength ? $"\"{cell[..ShownLength]}…\"" : $"\"{cell}\"";

    /// <summary>
    /// Takes a leading sign and surrounding spaces. Empty text, decimals and values beyond the
    /// range of int give null, and the invariant culture keeps the result the same on every
    /// machine.
    /// </summary>
    private static int? Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
