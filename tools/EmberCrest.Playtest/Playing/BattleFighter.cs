using HeroState = EmberCrest.Game.Hero.Control.HeroController.HeroState;

namespace EmberCrest.Playtest.Playing;

/// <summary>Leads the hero through a battle, looking up a few times a second. It leaves the minigames alone.</summary>
public sealed class BattleFighter(Playthrough game, PlayerHands hands)
{
    private const int FramesPerLook = 10;
    private const float RetreatBelow = 0.3f;
    private const float ReturnAbove = 0.65f;

    /// <summary>World units from a lane's end within which an enemy is gone after.</summary>
    private const float HomeGround = 260;

    /// <summary>World units from the nearest enemy at which the hero can rest.</summary>
    private const float SafeDistance = 170;

    private readonly HeroController _hero = game.Manager.HeroController!;
    private readonly List<Lane> _lanes = Lane.All();
    private readonly bool _holdsALine = Find.One<TriggerFailure>() is not null;
    private readonly WalkMap _walk = new();
    private List<AiUnit> _enemies = [];
    private bool _retreating;

    /// <summary>The least share of his health that the hero has had.</summary>
    public float LowestHealth { get; private set; } = 1;

    private HeroSkillController Skills => _hero.HeroSpecialSkillController;

    /// <summary>One look at the battle, and the order that follows from it.</summary>
    public void Act()
    {
        float health = _hero.HeroHealth.GetHealthInPercentage();
        LowestHealth = Math.Clamp(health, 0, LowestHealth);
        _retreating = health < (_retreating ? ReturnAbove : RetreatBelow);
        _enemies = Find.All<AiUnit>().FindAll(unit => unit.IsEnemyUnit && unit.HealthComponent.HasHealthLeft);
        _walk.Survey(Tiles.At(_hero.Position));

        if (Skills.IsActiveSuper)
        {
            hands.TapSuper();
        }
        else if (Skills.IsSuperReady && _enemies.Count(enemy => DistanceTo(enemy) < 160) >= (_retreating ? 1 : 4))
        {
            hands.Rest();
            hands.StartSuper();
        }
        else if (_retreating)
        {
            WalkTo(Refuge());
        }
        else if (ChooseWork() is { } target)
        {
            WorkOn(target);
        }
        else
        {
            WalkTo(Find.All<SourcePickup>().MinBy(DistanceTo)?.Position ?? Post());
        }

        game.Step(FramesPerLook);
    }

    private static bool CanBeFought(AiUnit enemy) =>
        enemy.IsAboveGround
        && (!enemy.IsInvisible || enemy.CurrentState == AiUnit.AiState.Attack || enemy.Get<DestroyObjective>() is not null);

    private float DistanceTo(Component thing) => Vector2.Distance(thing.Position, _hero.Position);

    private float StepsTo(Component thing) => _walk.StepsTo(_walk.TileNear(thing.Position));

    private float DistanceFromHome(AiUnit enemy) => _lanes.Min(lane => Vector2.Distance(lane.End, enemy.Position));

    private SceneObject? ChooseWork()
    {
        var foes = _enemies.FindAll(CanBeFought);
        var intruder = foes.Where(IsIntruder).MinBy(Urgency);
        if (Mission(foes) is not { } mission)
            return (intruder ?? Assailant(foes))?.Owner ?? MostDamagedProp();

        // A mission has its own clock, so he turns back only for what would lose the map first.
        if (intruder is not null && IsLosing(intruder))
            return intruder.Owner;

        // Any blow spoils a capture, so whoever is after him there has to be seen off first.
        return (mission is InteractableObjective && DistanceTo(mission) < 100 ? Assailant(foes) ?? mission : mission).Owner;
    }

    /// <summary>The nearest point to capture or enemy that must fall. A boss is awaited where the guns are.</summary>
    private Component? Mission(List<AiUnit> foes)
    {
        var points = Find.All<InteractableObjective>().Where(point => !point.HasBeenCaptured());
        bool mayWait = game.Manager.CurrentLevelManager!.GetModeRemainingTime() > game.Manager.CurrentConfigData.BattleTime * 0.75;
        var targets = foes.Where(foe => foe.Get<DestroyObjective>() is not null && (foe.guardMode || !mayWait || IsIntruder(foe)));
        return points.Concat<Component>(targets).MinBy(StepsTo);
    }

    private AiUnit? Assailant(List<AiUnit> foes) =>
        foes.Where(foe => foe.Target == _hero.Owner && DistanceTo(foe) < 170).MinBy(foe => DistanceTo(foe) - Commitment(foe));

    private bool IsIntruder(AiUnit foe) =>
        !foe.guardMode && (DistanceFromHome(foe) < HomeGround * (_holdsALine ? 1.5f : 1) || foe.Target?.Tag == Tags.Building);

    private bool IsLosing(AiUnit intruder) =>
        intruder.Target is { Tag: Tags.Objective } objective && objective.Require<HealthComponent>().GetHealthInPercentage() < 0.6f;

    /// <summary>Lower is sooner: what is nearest to doing harm, and nearest to the hero.</summary>
    private float Urgency(AiUnit foe)
    {
        float harm = foe switch
        {
            { Target.Tag: Tags.Objective } => 120,
            AiShield => _holdsALine ? 0 : -100,
            { Target.Tag: Tags.Building } => _holdsALine ? -40 : 40,
            _ => 0,
        };
        return DistanceFromHome(foe) * (_holdsALine ? 1.5f : 0.6f) + 8 * StepsTo(foe) - harm - Commitment(foe);
    }

    /// <summary>A fight that has begun is worth finishing.</summary>
    private float Commitment(AiUnit foe) => _hero.CurrentTarget == foe.Owner ? 90 : 0;

    private SceneObject? MostDamagedProp()
    {
        if (Find.All<SourcePickup>().Exists(pickup => DistanceTo(pickup) > pickup.attractDistance))
            return null;

        return _hero.CurrentState == HeroState.Repairing
            ? _hero.CurrentTarget
            : Find.All<PropHealthComponent>()
                .Where(health => health.Tag == Tags.Building && health.HasHealthLeft && health.GetHealthInPercentage() < 0.9f)
                .MinBy(health => health.GetHealthInPercentage() + StepsTo(health) / 50)?.Owner;
    }

    /// <summary>Where he waits: a little way up the lane of the enemy that is nearest home.</summary>
    private Vector2 Post()
    {
        var next = _enemies.Where(enemy => !enemy.guardMode).MinBy(DistanceFromHome);
        if (next is null)
            return _hero.Position;

        var lane = _lanes.MinBy(lane => lane.Steps.Min(step => Vector2.DistanceSquared(MapGeometry.ToScreen(step), next.Position)))!;
        return MapGeometry.ToScreen(lane.Steps[Math.Min(_holdsALine ? 14 : 6, lane.Steps.Count - 1)]);
    }

    private Vector2 Refuge() => MapGeometry.ToScreen(_walk.Reachable.MaxBy(tile =>
    {
        var place = MapGeometry.ToScreen(tile);
        float clearance = SafeDistance;
        foreach (var enemy in _enemies)
            clearance = MathF.Min(clearance, Vector2.Distance(enemy.Position, place));

        return clearance - 2 * _walk.StepsTo(tile);
    }));

    private void WorkOn(SceneObject target)
    {
        // With a stick he strikes whatever is nearest, which need not be the one that he was sent to.
        bool atWork = _hero.CurrentState is HeroState.Attacking or HeroState.Repairing or HeroState.Interact
            && _hero.CurrentTarget is { } current
            && (current == target || (!game.Manager.KeyboardAndMouseMode && current.Tag == target.Tag
                && Vector2.Distance(target.Position, _hero.Position) < 36));
        if (!atWork)
            hands.WorkOn(target, _walk.WayTo(WalkMap.MiddleOf(target)));
    }

    private void WalkTo(Vector2 place)
    {
        if (_walk.WayTo(place) is { Count: > 1 } way)
            hands.Walk(way);
        else
            hands.Rest();
    }
}
