namespace EmberCrest.Content.Maps;

// Routes, the build area and the days.
internal sealed partial class MapReader
{
    /// <summary>Nothing can be built within this many tiles of a place where enemies appear.</summary>
    private const float SpawnClearance = 7;

    private static readonly string[] DayKeywords = ["hero", "routes", "alternates"];

    private readonly List<MapRoute> _routes = [];

    /// <summary>The walkable tiles that no scenery or lasting building covers.</summary>
    private HashSet<Vector2> _free = [];

    private Vector2 FreePlace(MapWord word) =>
        Place(word) is var tile && _free.Contains(tile) ? tile : throw word.Error($"Nobody can stand at \"{word.Text}\".");

    private void ReadRoutes(RoutePlanner planner)
    {
        foreach (var route in All("route"))
        {
            List<Vector2> tiles = [FreePlace(route[1])];
            foreach (var place in route.Arguments.Skip(3).Prepend(route[2]))
            {
                // A route may name the building that it leads to, and then ends beside it.
                tiles.AddRange(planner.Leg(tiles[^1], planner.Approach(Place(place), tiles[^1]))
                    ?? throw place.Error($"The route cannot get to \"{place.Text}\"."));
            }

            _routes.Add(new MapRoute(route[0].Text, tiles));
        }
    }

    private HashSet<Vector2> ReadBuildArea(List<MapDay> days)
    {
        var area = All("build").Any() ? All("build").SelectMany(Rectangle).Where(_free.Contains) : _free;
        return
        [
            .. area.Except(All("nobuild").SelectMany(Rectangle))
                .Except(days.Select(day => day.HeroStart))
                .Except(days.SelectMany(day => day.Features).Where(IsPosted).Select(unit => unit.Tiles[0]))
                .Where(tile => _routes.TrueForAll(route => Vector2.Distance(route.Tiles[0], tile) > SpawnClearance)),
        ];
    }

    /// <summary>Props stay from day to day, so none may stand where a later day puts somebody.</summary>
    private static bool IsPosted(MapFeature feature) =>
        feature.Kind is MapFeatureKind.Ally or MapFeatureKind.Guard or MapFeatureKind.Destroy or MapFeatureKind.Ambush;

    /// <summary>The tiles of the cells between two corner cells, both included.</summary>
    private IEnumerable<Vector2> Rectangle(MapStatement statement)
    {
        var (one, other) = (Place(statement[0]), Place(statement[1]));
        return MapGeometry.Block(Vector2.Min(one, other) - Vector2.One, Vector2.Abs(one - other) + new Vector2(2));
    }

    private MapDay ReadDay(MapStatement heading, List<MapStatement> statements)
    {
        MapStatement? Last(string keyword) => statements.FindLast(statement => statement.Keyword == keyword);

        var hero = Last("hero")?[0] ?? heading.Head with { Text = CellGrid.HeroMark.ToString() };
        var alternates = (Last("alternates")?.Arguments ?? []).Select(Route).ToList();
        var routes = Last("routes")?.Arguments.Select(Route) ?? _routes.Except(alternates);
        return new MapDay(
            heading[0].Text,
            FreePlace(hero),
            [.. routes, .. alternates.Select(route => route with { IsAlternate = true })],
            [.. Features(statements)]);
    }

    private MapRoute Route(MapWord name) =>
        _routes.Find(route => route.Name == name.Text) ?? throw name.Error($"There is no route called \"{name.Text}\".");

    private IEnumerable<MapFeature> Features(List<MapStatement> statements) =>
        statements.Where(statement => !DayKeywords.Contains(statement.Keyword)).SelectMany(Features);

    private IEnumerable<MapFeature> Features(MapStatement line)
    {
        if (!Enum.TryParse(line.Keyword, ignoreCase: true, out MapFeatureKind kind))
            throw line.Head.Error($"\"{line.Keyword}\" means nothing here.");
        if (kind == MapFeatureKind.Line)
            return [new MapFeature(kind, line.Head, [Place(line[0]), Place(line[1])])];

        // "Mill:800" or "CWKnight:30": health or seconds go with the name, so that any number of places can follow.
        int colon = line[0].Text.IndexOf(':');
        var what = colon < 0 ? line[0] : line[0].Part(0, colon);
        float? amount = colon < 0 ? null : line[0].From(colon + 1).Number();
        Func<MapWord, Vector2> locate = SceneryKinds.Named(what.Text) is { IsBuilding: true } ? Place : FreePlace;

        // Each place gets one of the thing; "a>b>c" is a single place with a patrol.
        return line.Arguments.Skip(2).Prepend(line[1])
            .Select(place => new MapFeature(kind, what, [.. Stops(place).Select(locate)], amount));
    }

    private static IEnumerable<MapWord> Stops(MapWord patrol)
    {
        int start = 0;
        foreach (string stop in patrol.Text.Split('>'))
        {
            yield return patrol.Part(start, stop.Length);
            start += stop.Length + 1;
        }
    }
}
