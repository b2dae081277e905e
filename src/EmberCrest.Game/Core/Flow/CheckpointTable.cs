using System.Globalization;

namespace EmberCrest.Game.Core.Flow;

/// <summary>Reads and writes the text of the checkpoint table: a header, then sixteen unquoted columns to a line.</summary>
public static class CheckpointTable
{
    public const string Header = "Checkpoint,Day,CurrentScene,TransitionToScene,BuildTime,BattleTime,IsBoss,MinSquadSize,"
        + "MaxSquadSize,MinSquadPower,MaxSquadPower,Blitz,AvailableEnemies,MinimumSource,BattleMusic,BuildMusic";

    private const int Columns = 16;

    /// <summary>The rows up to the first empty line.</summary>
    public static IEnumerable<GameManager.GameConfigData> Read(string table)
    {
        using var reader = new StringReader(table);
        reader.ReadLine();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            var cells = line.Split(line.Contains(',') ? ',' : ';');
            if (Number(cells[0]) is not { } checkpoint)
                continue;

            if (cells.Length < Columns)
                Log.Error($"Checkpoint {checkpoint} has {cells.Length} of {Columns} columns and is skipped.");
            else
                yield return Row(checkpoint, cells);
        }
    }

    public static string Write(IEnumerable<GameManager.GameConfigData> rows) => string.Join('\n', rows.Select(Line).Prepend(Header));

    private static string Line(GameManager.GameConfigData row) => string.Create(
        CultureInfo.InvariantCulture,
        $"{row.Checkpoint},{row.Day},{row.CurrentScene},{row.TransitionToScene},{row.BuildTime},{row.BattleTime},"
        + $"{(row.IsBossBattle ? 1 : 0)},{row.MinSquadSize},{row.MaxSquadSize},{row.MinSquadPower},{row.MaxSquadPower},"
        + $"{(row.EnableBlitz ? 1 : 0)},{row.AvailableEnemies},{row.MinimumSource},{row.BattleMusic},{row.BuildMusic}");

    private static GameManager.GameConfigData Row(int checkpoint, string[] cells) => new()
    {
        Checkpoint = checkpoint,
        Day = Number(cells[1]) ?? -1,
        CurrentScene = cells[2],
        TransitionToScene = cells[3],
        BuildTime = Number(cells[4]) ?? -1,
        BattleTime = Number(cells[5]) ?? -1,
        IsBossBattle = Number(cells[6]) > 0,
        MinSquadSize = Number(cells[7]) ?? -1,
        MaxSquadSize = Number(cells[8]) ?? -1,
        MinSquadPower = Number(cells[9]) ?? -1,
        MaxSquadPower = Number(cells[10]) ?? -1,
        EnableBlitz = Number(cells[11]) > 0,
        AvailableEnemies = Number(cells[12]) ?? -1,
        MinimumSource = Number(cells[13]) ?? -1,
        BattleMusic = cells[14],
        BuildMusic = cells[15],
    };

    private static int? Number(string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
