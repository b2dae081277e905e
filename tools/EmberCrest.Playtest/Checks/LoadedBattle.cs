/*
 * Looks for faults in a battle scene by comparing its spawners, goals and music with one row of
 * the table. The field initialisers search the scene when the object is constructed, so the scene
 * must be loaded by then, and the instance describes that moment only. Faults joins the results of
 * the separate searches and leaves out most of them for a lesson. Outside lessons the hero must
 * already be on the map, because GoalFaults floods outwards from his tile.
 */
namespace EmberCrest.Playtest.Checks;

/// <summary>Examines the battle scene that is loaded, against its row of the checkpoint table.</summary>
internal sealed class LoadedBattle(GameManager.GameConfigData row)
{
    /// <summary>The radius within which a unit at the end of its route looks for something to attack.</summary>
    private const float SearchRadius = 50;

    /// <summary>On a day with an errand, a route may instead end this near to where the hero has to go.</summary>
    private const float ErrandRadius = 260;

    /// <summary>
    /// In tiles, between two neighbouring stops; a leg of exactly 15 still passes.
    /// </summary>
    private const float LongestLegTiles = 15;

    /// <summary>
    /// The four straight neighbours; HeroReach takes no diagonal step.
    /// </summary>
    private static readonly Vector2[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private readonly List<EnemySpawner> _routes = Find.All<EnemySpawner>();
    private readonly List<SceneObject> _wards = Owners<ProtectObjective>();
    private readonly List<SceneObject> _captures = Owners<InteractableObjective>();
    private readonly List<SceneObject> _targets = Owners<DestroyObjective>();
    private readonly List<SceneObject> _lines = Owners<TriggerFailure>();

    /// <summary>The lessons send their own enemies, and have nothing to lose, but they play their row's music.</summary>
    public static bool IsLesson => Find.One<LevelManager>()?.GetType() != typeof(LevelManager);

    /// <summary>
    /// The collection expressions run the iterators to their end at once, so the result can outlive
    /// the scene.
    /// </summary>
    public IEnumerable<string> Faults() => IsLesson
        ? [.. _routes.SelectMany(WalkFaults), .. MusicFaults()]
        : [.. _routes.SelectMany(WalkFaults), .. EndFaults(), .. BossFaults(), .. SquadFaults(), .. GoalFaults(), .. MusicFaults()];

    /// <summary>
    /// The spawner's own tile is the first stop, so a count of one means no waypoints. There are no
    /// legs then, and the second fault cannot follow the first.
    /// </summary>
    private static IEnumerable<string> WalkFaults(EnemySpawner route)
    {
        List<Vector2> stops = [TileOf(route.Owner), .. route.wayPointList.Select(TileOf)];
        if (stops.Count == 1)
            yield return $"the route \"{route.Owner.Name}\" has no waypoints.";
        if (stops.Zip(stops.Skip(1)).Any(leg => !CanWalk(leg.First, leg.Second)))
            yield return $"the route \"{route.Owner.Name}\" cannot be walked.";
    }

    private static bool CanWalk(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) <= LongestLegTiles && Navigator.instance!.DoesPathExist(from, to);

    /// <summary>
    /// An empty waypoint list does not match the pattern, so a route without waypoints is left to
    /// WalkFaults.
    /// </summary>
    private IEnumerable<string> EndFaults() =>
        from route in _routes
        where route.wayPointList is [.., var end] && !LeadsSomewhere(end.Position)
        select $"the route \"{route.Owner.Name}\" ends out of reach of anything.";

    /// <summary>
    /// Wards and failure lines count when their collider touches the search circle, whereas errands
    /// are measured to their position, whatever their size.
    /// </summary>
    private bool LeadsSomewhere(Vector2 end) =>
        _wards.Concat(_lines).Any(goal => IsWithin(SearchRadius, end, goal))
        || _captures.Concat(_targets).Any(errand => Vector2.Distance(errand.Position, end) <= ErrandRadius);

    private static bool IsWithin(float radius, Vector2 place, SceneObject goal) =>
        Physics.OverlapCircleAll(place, radius).Any(collider => collider.Owner == goal);

    private IEnumerable<string> BossFaults()
    {
        var boss = AiDirector.BossOf(row.Day);
        if (row.IsBossBattle && boss is null)
            yield return "it is a boss battle on a day that has no boss.";
        // The pattern fails on a null boss, so only the first fault can be given then. The route
        // is an index: with two spawners, 0 and 1 exist and 2 means no route.
        if (boss is var (name, route) && (!row.IsBossBattle || route >= _routes.Count))
            yield return row.IsBossBattle ? $"{name} has no route." : $"{name} never comes, as the row is no boss battle.";
    }

    private IEnumerable<string> SquadFaults()
    {
        var kinds = Find.One<AiDirector>()!.EnemyTypesAvailable;
        if (kinds.Count == 0 || row.MinSquadSize < 2 || _routes.Count == 0)
            yield return "it can buy no enemy.";
        // The limit is half the greatest squad power: with 20, a kind of power 10 is reported and
        // one of 9 is not.
        foreach (var kind in kinds.Where(kind => EnemyConstants.EnemyPowerLevel[(int)kind] >= row.MaxSquadPower / 2))
            yield return $"it can never afford a {kind}.";

        // The position in the unlock table is the enemy type's number; -1 means that this
        // checkpoint announces nobody.
        int newcomer = Array.IndexOf(ProgressionConstants.EnemyUnlockDay, row.Checkpoint);
        if (newcomer >= 0 && !kinds.Contains((EnemyConstants.EnemyTypes)newcomer))
            yield return $"it announces the {(EnemyConstants.EnemyTypes)newcomer}, which is not in its squads.";
    }

    private IEnumerable<string> GoalFaults()
    {
        if (_captures.Count > 0 && (_targets.Count > 0 || row.IsBossBattle))
            yield return "it mixes capture and destroy goals, so either would win it.";

        var reach = HeroReach();
        foreach (var goal in _wards.Concat(_captures).Concat(_targets))
        {
            // The block takes in a border of one tile, since the hero need only stand beside the
            // goal: a goal of 2 by 2 at (5, 5) gives a start of (4, 4) and a size of 4 by 4.
            var around = MapGeometry.Block(TileOf(goal) - Vector2.One, goal.Require<IsoObject>().Size.AsVector2() + new Vector2(2));
            if (!around.Any(reach.Contains))
                yield return $"the hero cannot reach \"{goal.Name}\".";
        }
    }

    private IEnumerable<string> MusicFaults()
    {
        if (Resources.Sound($"Audio/BattleMusic/{row.BattleMusic}") is null)
            yield return $"there is no battle music \"{row.BattleMusic}\".";
        // A row without build time needs no build music, so its name is not looked up.
        if (row.BuildTime != 0 && Resources.Sound($"Audio/BuildMusic/{row.BuildMusic}") is null)
            yield return $"there is no build music \"{row.BuildMusic}\".";
    }

    /// <summary>Every tile that the hero can walk to. The navigator's own search would give up on the far ones.</summary>
    private static HashSet<Vector2> HeroReach()
    {
        var navigator = Navigator.instance!;
        HashSet<Vector2> reach = [TileOf(Find.Tagged(Tags.Player)!)];
        var frontier = new Queue<Vector2>(reach);
        while (frontier.TryDequeue(out var tile))
        {
            foreach (var next in Steps.Select(step => tile + step))
            {
                // Add is false for a tile already known, so each tile is queued once. Only blocked
                // tiles bound the search, and they must enclose the hero's ground for it to end.
                if (!navigator.IsTileTavrinBlocked(next) && reach.Add(next))
                    frontier.Enqueue(next);
            }
        }

        return reach;
    }

    /// <summary>
    /// Rounding matters beyond neatness: HeroReach compares tiles in a hash set, where a fraction
    /// would make two positions on one tile differ.
    /// </summary>
    private static Vector2 TileOf(SceneObject thing) => Tiles.Round(MapGeometry.ToIso(thing.Position));

    private static List<SceneObject> Owners<T>()
        where T : Component => Find.All<T>().ConvertAll(component => component.Owner);
}
