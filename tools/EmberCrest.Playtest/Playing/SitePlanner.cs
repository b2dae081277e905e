namespace EmberCrest.Playtest.Playing;

/// <summary>Chooses where a prop should stand, by the lanes and by what has been built already.</summary>
public sealed class SitePlanner(Random whim)
{
    /// <summary>How many steps of a lane, from its end, are worth covering with guns.</summary>
    private const int DefendedSteps = 26;

    /// <summary>Enemies turn aside for a building that is nearer than this, in world units.</summary>
    private const float Temptation = 55;

    /// <summary>World units from a building's middle at which archers and mages stop to shoot at it.</summary>
    private const float Bowshot = 190;

    private readonly List<Lane> _lanes = Lane.All();
    private readonly HashSet<Vector2> _area = Find.One<BattleGrid>()!.battleGridTile;
    private readonly HashSet<(PropCategory, Vector2)> _refused = [];
    private readonly Vector2 _heroStart = Tiles.At(Find.Named(GameManager.HeroMarkerName)!.Position - Tiles.CornerToMiddle);
    private readonly WalkMap _walk = new();

    /// <summary>Steps at the end of a lane that are too late to defend: a failure line trips before it is reached.</summary>
    private readonly int _firstStep = Find.One<TriggerFailure>() is null ? 0 : 10;

    public int LaneCount => _lanes.Count;

    /// <summary>Everything that stands on the map and is not scenery.</summary>
    public static IEnumerable<PropInteraction> Standing => Find.All<PropInteraction>().Where(prop => prop.propPlaced);

    public void Refuse(PropPlan plan, Vector2 tile) => _refused.Add((plan.Category, tile));

    /// <summary>The place for a turret or helper that adds most to the cover which others of its sort give the lanes.</summary>
    public Vector2? ForTower(PropPlan plan, IEnumerable<PropInteraction> itsSort)
    {
        float range = Armament.RangeOf(plan.Type);
        var others = itsSort.Select(prop => WalkMap.MiddleOf(prop.Owner)).ToList();
        var wants = _lanes.SelectMany(lane => Wants(lane, others, range)).ToList();
        return Best(plan, _area, tile =>
        {
            var middle = MapGeometry.ToScreen(tile + Vector2.One);
            float gain = wants.Where(want => Vector2.Distance(want.Place, middle) < range).Sum(want => want.Weight);
            return gain * (0.6f + 0.4f * MathF.Min(1, DistanceToLanes(middle) / Temptation));
        });
    }

    /// <summary>A wall across the lane that has fewest, where the guns bear. It is a gate if a wall would shut the hero in.</summary>
    public (PropPlan Plan, Vector2 Tile)? ForWall(Func<PropList.PropType, int, PropPlan> planOf)
    {
        var walls = PlacesOf(PropCategory.Wall);
        var guns = PlacesOf(PropCategory.Turret);
        var crossings =
            from lane in _lanes
            let barred = walls.Count(wall => lane.Steps.Exists(step => Vector2.Distance(MapGeometry.ToScreen(step), wall) < 30))
            from step in Enumerable.Range(_firstStep + 5, DefendedSteps).Where(step => step < lane.Steps.Count - 2)
            let place = MapGeometry.ToScreen(lane.Steps[step])
            let heading = Vector2.Abs(lane.Steps[step + 2] - lane.Steps[step - 2])
            where walls.TrueForAll(wall => Vector2.Distance(wall, place) > 30)
            orderby barred, Fire(MapGeometry.ToScreen(lane.Steps[step + 2]), guns) + whim.NextSingle() descending
            select (Middle: lane.Steps[step], Rotation: heading.X > heading.Y ? 1 : 2);

        var taken = TakenTiles();
        foreach (var (middle, rotation) in crossings)
        {
            var wall = planOf(PropList.PropType.Wall03, rotation);
            var tile = MapGeometry.CornerAround(middle, wall.Footprint);
            if (!IsFree(wall, tile, taken))
                continue;

            var footprint = MapGeometry.Block(tile, wall.Footprint).ToList();
            if (!ShutsHeroIn(footprint))
                return (wall, tile);
            if (!ShutsHeroIn([footprint[0], footprint[^1]]))
                return (planOf(PropList.PropType.Gate, rotation), tile);
        }

        return null;
    }

    /// <summary>A place on the lanes for a trap or a knight: under the guns, and apart from others of its category.</summary>
    public Vector2? OnTheLanes(PropPlan plan)
    {
        var guns = PlacesOf(PropCategory.Turret);
        var others = PlacesOf(plan.Category);
        var steps = _lanes.SelectMany(lane => lane.Steps.Skip(_firstStep + 3).Take(DefendedSteps));
        return Best(plan, steps, tile =>
        {
            var place = MapGeometry.ToScreen(tile);
            return (1 + Fire(place, guns)) / (1 + 3 * others.Count(other => Vector2.Distance(other, place) < 80));
        });
    }

    private static List<Vector2> PlacesOf(PropCategory category) =>
        [.. Standing.Where(prop => prop.propCategory == category).Select(prop => WalkMap.MiddleOf(prop.Owner))];

    private static int Fire(Vector2 place, List<Vector2> guns) => guns.Count(gun => Vector2.Distance(gun, place) < 105);

    private static HashSet<Vector2> TakenTiles() => [.. Find.All<IsoProp>().SelectMany(prop => prop.tilesOccupied)];

    /// <summary>How much each step of a lane wants another tower: less for every one that reaches it, or reaches the lane at all.</summary>
    private IEnumerable<(Vector2 Place, float Weight)> Wants(Lane lane, List<Vector2> towers, float range)
    {
        // A winding lane may come within bowshot of its end long before it gets there.
        var steps = lane.Steps.Skip(_firstStep).Select(MapGeometry.ToScreen).Select((place, step) => (
            Place: place,
            Worth: step < DefendedSteps ? 1 - 0.7f * step / DefendedSteps : Vector2.Distance(place, lane.End) < Bowshot ? 1 : 0,
            Towers: towers.Count(tower => Vector2.Distance(tower, place) < range))).ToList();
        float cover = 8 + steps.Sum(step => step.Worth * step.Towers);
        return steps.Select(step => (step.Place, lane.Traffic * step.Worth / (2 + step.Towers) / cover));
    }

    private float DistanceToLanes(Vector2 place) =>
        _lanes.Min(lane => lane.Steps.Min(step => Vector2.Distance(MapGeometry.ToScreen(step), place)));

    private Vector2? Best(PropPlan plan, IEnumerable<Vector2> tiles, Func<Vector2, float> worth)
    {
        var taken = TakenTiles();
        return tiles.Where(tile => IsFree(plan, tile, taken))
            .OrderByDescending(tile => worth(tile) * (1 + 0.1f * whim.NextSingle()))
            .Where(tile => plan.Category is PropCategory.Trap or PropCategory.Ally || !ShutsHeroIn(MapGeometry.Block(tile, plan.Footprint)))
            .Select(tile => (Vector2?)tile)
            .FirstOrDefault();
    }

    private bool IsFree(PropPlan plan, Vector2 corner, HashSet<Vector2> taken) =>
        !_refused.Contains((plan.Category, corner)) && MapGeometry.Block(corner, plan.Footprint).All(tile =>
            _area.Contains(tile) && !taken.Contains(tile) && tile != _heroStart && !Navigator.instance!.IsTileBlocked(tile));

    private bool ShutsHeroIn(IEnumerable<Vector2> built)
    {
        var closed = Standing.Where(prop => prop.blockNavigation).SelectMany(prop => prop.navBlockingTiles).ToHashSet();
        int before = _walk.Survey(_heroStart, closed).Reachable.Count;
        closed.UnionWith(built);
        return before - _walk.Survey(_heroStart, closed).Reachable.Count > 6;
    }
}
