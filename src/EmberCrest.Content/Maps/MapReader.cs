/*
 * Turns the text of one map into a MapFile in two stages. The constructor splits the text into
 * statements, cuts the grid out of them and sorts the rest into those before the first "map" line
 * and one list for each "map" line. Read then goes through the ground, the free tiles, the
 * buildings, the routes, the days and the build area. Places are looked up by name in _points and
 * routes are planned over _free, and both are filled by earlier steps, so the order matters.
 */
namespace EmberCrest.Content.Maps;

/// <summary>Reads one map file; docs/maps.md describes the format.</summary>
internal sealed partial class MapReader
{
    /// <summary>
    /// Shared statements with these keywords are kept out of the days; Read copies the other shared
    /// ones into each day.
    /// </summary>
    private static readonly string[] GroundKeywords = ["land", "grid", "scenery", "place", "point", "route", "build", "nobuild"];

    private readonly string _name;
    private readonly MapWord _firstWord;
    private readonly CellGrid _grid;
    private readonly List<MapStatement> _shared = [];
    /// <summary>
    /// Each list starts with its own "map" statement, which Read hands to ReadDay apart from the
    /// rest.
    /// </summary>
    private readonly List<List<MapStatement>> _days = [];
    private readonly Dictionary<string, Vector2> _points = [];

    public MapReader(string name, string text)
    {
        _name = name;
        _firstWord = new MapWord("", $"{name}.map", 1, 1);
        var statements = MapStatement.Split(_firstWord.File, text);
        int heading = statements.FindIndex(statement => statement.Keyword == "grid");
        if (heading < 0)
            throw _firstWord.Error("The file has no grid.");

        int end = statements.FindIndex(heading, statement => statement.Keyword == "end");
        if (end < 0)
            throw statements[heading].Head.Error("The grid has no \"end\".");

        var rows = statements[(heading + 1)..end];
        if (rows.Find(row => row.Arguments.Length > 0) is { } broken)
            throw broken[0].Error("A row of the grid may not hold a space.");

        _grid = new CellGrid(statements[heading].Head, [.. rows.Select(row => row.Head)]);
        // Takes out the rows and the "end" but leaves the "grid" line: with "grid" at 4 and "end"
        // at 10, the six statements from 5 to 10 go.
        statements.RemoveRange(heading + 1, end - heading);
        foreach (var statement in statements)
        {
            if (statement.Keyword == "map")
                _days.Add([]);
            (_days.Count > 0 ? _days[^1] : _shared).Add(statement);
        }
    }

    public MapFile Read()
    {
        var ground = ReadGround();
        _free = [.. ground.Walkable.Except(ground.Scenery.Where(piece => piece.Kind.Blocks).SelectMany(piece => piece.Footprint))];

        var everyDay = _shared.Where(statement => !GroundKeywords.Contains(statement.Keyword)).ToList();
        var buildings = Features(everyDay).Select(feature => feature.Building).OfType<SceneryPiece>().ToList();
        _free.ExceptWith(buildings.SelectMany(building => building.Footprint));

        // Routes end beside the people they lead to, as nobody can walk onto their tiles.
        var wards = Features(everyDay).Where(feature => feature.Kind == MapFeatureKind.Protect).Select(ward => ward.Tiles[0]);
        ReadRoutes(new RoutePlanner(ground, _free.Except(wards).ToHashSet()));
        var days = _days.ConvertAll(day => ReadDay(day[0], [.. everyDay, .. day.Skip(1)]));
        return new MapFile(ground, buildings, ReadBuildArea(days), days);
    }

    private IEnumerable<MapStatement> All(string keyword) => _shared.Where(statement => statement.Keyword == keyword);

    /// <summary>
    /// Marks in the grid are named first and "point" lines after them in file order, so a point may
    /// build on a mark or on a point above it, but not on one below. Scenery comes last, as its
    /// places may use those names.
    /// </summary>
    private Ground ReadGround()
    {
        var land = All("land").FirstOrDefault() ?? throw _firstWord.Error("The file does not name its land.");
        foreach (var (mark, cell) in _grid.Marks().Where(mark => !IsScenery(mark.Mark)))
            Name(mark, _grid.TileOf(cell));
        foreach (var point in All("point"))
            Name(point[0], Place(point[1]));

        var (terrain, walkable) = _grid.ToTiles();
        return new Ground
        {
            Name = _name,
            Land = land[0].OneOf<Land>(),
            Size = _grid.PictureSize,
            Terrain = terrain,
            Walkable = walkable,
            Scenery = [.. DrawnScenery(), .. PlacedScenery()],
            Points = _points,
        };
    }

    private static bool IsScenery(MapWord mark) => char.IsAsciiLetterUpper(mark.Text[0]);

    private void Name(MapWord name, Vector2 tile)
    {
        if (!_points.TryAdd(name.Text, tile))
            throw name.Error($"There is a point called \"{name.Text}\" already.");
    }

    /// <summary>The tile of "name", "column,row" or "name+columns,rows".</summary>
    private Vector2 Place(MapWord word)
    {
        int plus = word.Text.IndexOf('+');
        // For "gate+2,0" this adds the step from cell 0,0 to cell 2,0 to the tile of "gate".
        // Subtracting the tile of cell 0,0 leaves a distance, whatever tile that cell stands on.
        if (plus > 0)
            return Place(word.Part(0, plus)) + _grid.TileOf(Pair(word.From(plus + 1))) - _grid.TileOf(Vector2.Zero);
        if (word.Text.Contains(','))
            return _grid.TileOf(Pair(word));
        return _points.TryGetValue(word.Text, out var tile) ? tile : throw word.Error($"There is no point called \"{word.Text}\".");
    }

    private static Vector2 Pair(MapWord word) => word.Text.IndexOf(',') is >= 0 and var comma
        ? new Vector2(word.Part(0, comma).Number(), word.From(comma + 1).Number())
        : throw word.Error("Expected a column, a comma and a row.");

    /// <summary>
    /// The indexer takes the first place so that a line without one throws; skipping the kind alone
    /// would yield no piece and no error.
    /// </summary>
    private IEnumerable<SceneryPiece> PlacedScenery() =>
        from statement in All("place")
        let kind = statement[0].Scenery()
        from place in statement.Arguments.Skip(2).Prepend(statement[1])
        select new SceneryPiece(kind, MapGeometry.CornerAround(Place(place), kind.Footprint));

    private IEnumerable<SceneryPiece> DrawnScenery()
    {
        foreach (var letter in _grid.Marks().Where(mark => IsScenery(mark.Mark)).GroupBy(mark => mark.Mark.Text))
        {
            var legend = All("scenery").FirstOrDefault(statement => statement[0].Text == letter.Key)
                ?? throw letter.First().Mark.Error($"No \"scenery\" line says what {letter.Key} stands for.");
            var kinds = legend.Arguments.Skip(2).Prepend(legend[1]).Select(word => word.Scenery()).ToList();
            var tiles = letter.Select(mark => _grid.TileOf(mark.Cell)).ToHashSet();
            var pieces = kinds[0].Joins ? Joined(kinds[0], tiles) : tiles.Select(tile => OneOf(kinds, tile));
            foreach (var piece in pieces)
                yield return piece;
        }
    }

    private static SceneryPiece OneOf(List<SceneryKind> kinds, Vector2 tile)
    {
        // The chance must stay below 1 to keep the index inside the list: of three kinds, 0.7
        // gives 2.1 and so the kind at index 2.
        var kind = kinds[(int)(MapGeometry.Chance(tile, kinds.Count) * kinds.Count)];
        return new SceneryPiece(kind, MapGeometry.CornerAround(tile, kind.Footprint));
    }

    /// <summary>A piece on each cell, and another in the gap between cells that touch.</summary>
    private static IEnumerable<SceneryPiece> Joined(SceneryKind kind, HashSet<Vector2> tiles)
    {
        (Vector2 Step, string Variant)[] runs = [(Vector2.UnitX, "_X"), (Vector2.UnitY, "_Y")];
        foreach (var tile in tiles)
        {
            // Neighbouring cells lie two tiles apart. A piece is straight when it has neighbours
            // on both sides along exactly one axis; ends, corners and crossings get the plain
            // variant.
            var through = runs.Where(run => tiles.Contains(tile + 2 * run.Step) && tiles.Contains(tile - 2 * run.Step)).ToList();
            yield return new SceneryPiece(kind, tile, through is [var straight] ? straight.Variant : "");
            // Looks only forwards, so that each gap is filled once: cells at x 0, 2 and 4 get gap
            // pieces at 1 and 3.
            foreach (var (step, variant) in runs.Where(run => tiles.Contains(tile + 2 * run.Step)))
                yield return new SceneryPiece(kind, tile + step, variant);
        }
    }
}
