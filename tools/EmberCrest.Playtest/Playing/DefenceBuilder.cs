/*
 * Spends source and time in a fixed order of priority, so that what comes first is still
 * affordable. Build sets a target for each kind of prop, and BuildUpTo repeats a build step until
 * the count is reached or the step fails. Each step ends in Place, which asks the SitePlanner for
 * a tile and has the PlayerHands put the prop there. Counts come from the props that stand, so
 * survivors of earlier days count towards the targets.
 */
using static EC_Constants.PropList;
using Kind = EC_Constants.EnemyConstants.EnemyTypes;

namespace EmberCrest.Playtest.Playing;

/// <summary>Spends a build phase: repairs, the answers to the day's enemies, then guns, walls and traps.</summary>
public sealed class DefenceBuilder(Playthrough game, PlayerHands hands, Random whim)
{
    /// <summary>
    /// With this much of the phase left or less, no further prop is mended and no further site is
    /// tried.
    /// </summary>
    private const float SecondsInHand = 15;
    private const int PlacesToTry = 4;

    /// <summary>The guns in the order in which they are bought, as far as they are unlocked and affordable.</summary>
    private static readonly PropType[] s_guns =
        [PropType.Cannon01, PropType.Cannon01, PropType.Cannon02, PropType.Cannon06, PropType.Cannon01, PropType.Cannon04];

    /// <summary>
    /// One planner serves the whole builder, so a site refused in one step is known to it in the
    /// next.
    /// </summary>
    private readonly SitePlanner _sites = new(whim);

    private static ProgressionManager Progress => ProgressionManager.Instance;

    private static IEnumerable<PropInteraction> Guns => SitePlanner.Standing.Where(prop => prop.Get<TurretControl>() is not null);

    private bool HasTime => game.Manager.CurrentLevelManager!.GetModeRemainingTime() > SecondsInHand;

    public void Build()
    {
        // ToList takes a snapshot, because mending runs the game while the loop goes on. The clock
        // is read again before each prop.
        foreach (var prop in SitePlanner.Standing.Where(IsWorthMending).ToList().TakeWhile(_ => HasTime))
            hands.Mend(prop);

        int lanes = _sites.LaneCount;
        BuildUpTo(2, () => Guns.Count(), BuildGun);
        if (Expects(Kind.CW_FLYER))
            BuildTowers(PropType.Cannon05, lanes > 2 ? 2 : 1);
        if (Expects(Kind.CW_PHANTOM))
            BuildTowers(PropType.Helper01, lanes > 2 ? 2 : 1);
        if (game.Manager.IsMeriselDefenseMode || game.Manager.IsStoryMeriselDefenseMap)
            BuildUpTo(3, () => CountOf(PropCategory.Ally), () => BuildOnTheLanes(PropType.SwordKnight));

        // Source held back from the guns for walls: at most a quarter, and no more than the walls
        // still missing from one per lane plus one. With 400 source, 2 lanes, no walls and a price
        // of 50 it is min(100, 150) = 100. With 4 walls it is -50, which the next line raises to
        // 0.
        int forWalls = Math.Min(game.Source / 4, (lanes + 1 - CountOf(PropCategory.Wall)) * PlanOf(PropType.Wall03).Price);
        // The count stays at 0, so only a failed BuildGun ends this: no source beyond the reserve,
        // no time or no site.
        BuildUpTo(int.MaxValue, () => 0, () => BuildGun(keep: Math.Max(0, forWalls)));
        BuildUpTo(2 * lanes, () => CountOf(PropCategory.Wall), BuildWall);
        var trap = Expects(Kind.CW_BURROWER) && IsUnlocked(PropType.Trap05_UGAttack) ? PropType.Trap05_UGAttack : PropType.Trap01_Poison;
        BuildUpTo(lanes, () => CountOf(PropCategory.Trap), () => BuildOnTheLanes(trap));
    }

    private static bool IsWorthMending(PropInteraction prop) =>
        prop.Enabled && prop.Get<PropHealthComponent>() is { } health && health.GetHealthInPercentage() < 0.75f;

    private static int CountOf(PropCategory category) => SitePlanner.Standing.Count(prop => prop.propCategory == category);

    /// <summary>
    /// The unlock lists hold names, so the type is compared as text. Allies are not looked up in
    /// the progress and always pass.
    /// </summary>
    private static bool IsUnlocked(PropType type) =>
        Progress.TurretTypes.Concat(Progress.TrapTypes).Concat(Progress.HelperTypes).Concat(AllyTypes).Contains(type.ToString());

    /// <summary>The prop in the best material, which is the one that the build bar opens with.</summary>
    private static PropPlan PlanOf(PropType type, int rotation = 1) =>
        PropPlan.All.Last(plan => plan.Type == type && plan.Rotation == rotation && (int)plan.Material < Progress.MaterialTypes.Count);

    /// <summary>Whether the day brings this family of clockworks, in any tier.</summary>
    private bool Expects(Kind bronze) => EnemyConstants.EnemyAvailabilityFlags
        .Where((_, kind) => kind % EnemyConstants.KINDS_PER_TIER == (int)bronze)
        .Any(flag => (game.Manager.CurrentConfigData.AvailableEnemies & flag) != 0);

    /// <summary>
    /// The step after each success lets the game run before the props are counted again.
    /// </summary>
    private void BuildUpTo(int wanted, Func<int> count, Func<bool> build)
    {
        while (count() < wanted && build())
            game.Step();
    }

    private bool BuildGun() => BuildGun(keep: 0);

    /// <summary>
    /// The number of standing guns picks the next from the list, wrapping round: 2 guns give index
    /// 2, Cannon02, and 7 give index 1, Cannon01. If that one is locked or would eat into the
    /// reserve, Cannon01 is tried instead, under the same limit.
    /// </summary>
    private bool BuildGun(int keep)
    {
        var next = s_guns[Guns.Count() % s_guns.Length];
        var plan = PlanOf(IsUnlocked(next) && PlanOf(next).Price + keep <= game.Source ? next : PropType.Cannon01);
        return plan.Price + keep <= game.Source && Place(plan, () => _sites.ForTower(plan, Guns));
    }

    private void BuildTowers(PropType type, int wanted)
    {
        var plan = PlanOf(type);
        BuildUpTo(wanted, () => Built().Count(), () => IsUnlocked(type) && Place(plan, () => _sites.ForTower(plan, Built())));

        IEnumerable<PropInteraction> Built() => SitePlanner.Standing.Where(prop => prop.PropType == type);
    }

    private bool BuildOnTheLanes(PropType type) => IsUnlocked(type) && Place(PlanOf(type), () => _sites.OnTheLanes(PlanOf(type)));

    private bool BuildWall() => Place(() => _sites.ForWall(PlanOf));

    private bool Place(PropPlan plan, Func<Vector2?> findTile) =>
        plan.Price <= game.Source && Place(() => findTile() is { } tile ? (plan, tile) : null);

    /// <summary>
    /// False means that the caller should stop: no site, too little source, too little time or four
    /// refused tiles. The price is checked here too because a wall's plan is only known once its
    /// site is found.
    /// </summary>
    private bool Place(Func<(PropPlan Plan, Vector2 Tile)?> findSite)
    {
        for (int tried = 0; tried < PlacesToTry && HasTime; tried++)
        {
            if (findSite() is not var (plan, tile) || plan.Price > game.Source)
                return false;
            if (hands.Build(plan, tile))
                return true;

            // Without this the planner could offer the same tile again and use up the tries.
            _sites.Refuse(plan, tile);
        }

        return false;
    }
}
