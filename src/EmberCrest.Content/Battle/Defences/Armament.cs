/*
 * Turns a prop into a working defence by adding its behaviour component, trigger circle, animated
 * top pieces and sounds. Fit is the way in: it adds a range circle where the type has one, asks
 * BehaviourOf for a new component, and lets the component's class choose the fitting step. Turrets
 * get one hidden gun object for each firing direction, flak and traps get an animator set off by a
 * trigger, and helpers get a looping picture. The behaviour is added to the root last, once its
 * fields are filled. Resting poses read the prop's rotation, so its IsoProp must be in place
 * before a turret or flak cannon is fitted.
 */
using static EC_Constants.PropList;
using Pooled = EmberCrest.Game.Core.Pools.ObjectPoolManager.SpawnObject;

namespace EmberCrest.Content.Battle.Defences;

/// <summary>Fits a turret, helper or trap with what it does in battle. Shot damage is in <see cref="ShotTemplates"/>.</summary>
public static class Armament
{
    private const float FiringSeconds = 0.45f;

    /// <summary>Between a tile's half width and its half height, because a circle on screen stands for one on the ground.</summary>
    private const float UnitsPerTile = 12;

    /// <summary>
    /// Measured from the prop's foot. Range circles, trap circles and the gun holder are all
    /// centred here, so they move together if it changes.
    /// </summary>
    private static readonly Vector2 s_footprintMiddle = new(0, 16);

    /// <summary>
    /// Muzzles are measured from the prop's foot. The order matters: FitTurret takes the guns of a
    /// GooCannon by position, and the resting poses are listed in the same order as the guns.
    /// </summary>
    private static readonly (string Way, Vector2 Muzzle)[] s_guns =
        [("Right", new(28, 80)), ("Up", new(0, 94)), ("Left", new(-28, 80)), ("Down", new(0, 66))];

    /// <summary>
    /// Radii of the trigger circles, in the same units as the offsets and not in tiles. Traps have
    /// no entry, because FitTrap gives them a circle worked out from their reach in tiles.
    /// </summary>
    private static readonly Dictionary<PropType, float> s_ranges = new()
    {
        [PropType.Cannon01] = 125,
        [PropType.Cannon02] = 130,
        [PropType.Cannon03] = 120,
        [PropType.Cannon04] = 120,
        [PropType.Cannon05] = 145,
        [PropType.Cannon06] = 180,
        [PropType.Helper01] = 130,
        [PropType.Helper02] = HelperConstants.HELPER_AUTOREPAIR_RADIUS,
        [PropType.Helper03] = HelperConstants.HELPER_RANGE_UP_RADIUS,
        [PropType.Helper04] = HelperConstants.HELPER_DAMAGE_UP_RADIUS,
        [PropType.Helper05] = HelperConstants.HELPER_DURATION_UP_RADIUS,
        [PropType.Helper06] = HelperConstants.HELPER_DAMAGE_UP_RADIUS,
    };

    /// <summary>In tiles from the middle of the plate, so that a trap also catches those who only brush past it.</summary>
    private static readonly Dictionary<PropType, float> s_trapReaches = new()
    {
        [PropType.Trap01_Poison] = TrapConstants.TRAP_POISON_RADIUS,
        [PropType.Trap02_Freeze] = TrapConstants.TRAP_FREEZE_RADIUS,
        [PropType.Trap03_Weaken] = TrapConstants.TRAP_WEAKEN_RADIUS,
        [PropType.Trap04_Silence] = TrapConstants.TRAP_SILENCE_RADIUS,
        [PropType.Trap05_UGAttack] = TrapConstants.TRAP_UGATTACK_RADIUS,
        [PropType.Trap06_Splash] = TrapConstants.TRAP_SPLASHDMG_RADIUS,
    };

    /// <summary>The reach of a turret or helper. Zero for anything else.</summary>
    public static float RangeOf(PropType type) => s_ranges.GetValueOrDefault(type);

    /// <summary>The prop must already have its "Sprite" child and its interaction.</summary>
    public static void Fit(SceneObject root, PropType type, MaterialType material)
    {
        // A trap finds no entry, so it gets no circle here and range stays 0. A helper's range is
        // used again below, so a new helper needs an entry in the table.
        if (s_ranges.TryGetValue(type, out var range))
            root.Add(new CircleCollider { Radius = range, Offset = s_footprintMiddle, IsTrigger = true });

        switch (BehaviourOf(type))
        {
            case TurretControl turret:
                FitTurret(root, turret, type, material);
                break;
            case FlakCannon flak:
                FitFlak(root, flak, type);
                break;
            case TrapControl trap:
                FitTrap(root, trap, type);
                break;
            case HelperControl helper:
                helper.range = range;
                AddTopPiece(root, "Works").Add(new Flipbook { Clip = $"Props/{type}/Working", FramesPerSecond = 10 });
                root.Add(helper);
                break;
        }
    }

    /// <summary>
    /// Makes a new component on each call, which it must, since FitTurret then changes the firing
    /// interval in place. The intervals here are those of a wooden tower. A type without a row
    /// throws.
    /// </summary>
    private static Component BehaviourOf(PropType type) => type switch
    {
        PropType.Cannon01 => new BasicCannon { cannonBallType = Pooled.CannonBall, firingInterval = 1.1 },
        PropType.Cannon02 => new BasicCannon { cannonBallType = Pooled.SplashBall, firingInterval = 2 },
        PropType.Cannon03 => new GooCannon { cannonBallType = Pooled.SlowBall, firingInterval = 1.6 },
        PropType.Cannon04 => new GooCannon { cannonBallType = Pooled.PoisonBall, firingInterval = 2 },
        PropType.Cannon05 => new FlakCannon(),
        PropType.Cannon06 => new BasicCannon { cannonBallType = Pooled.GungnirBall, firingInterval = 2.7 },
        PropType.Helper01 => new RevealerHelper(),
        PropType.Helper02 => new RepairHelper(),
        PropType.Helper03 => new RangeHelper(),
        PropType.Helper04 => new DamageHelper(),
        PropType.Helper05 => new EffectHelper(),
        PropType.Helper06 => new DamageHelper(),
        PropType.Trap01_Poison => new PoisonTrap(),
        PropType.Trap02_Freeze => new FreezeTrap(),
        PropType.Trap03_Weaken => new WeakenTrap(),
        PropType.Trap04_Silence => new SilenceTrap(),
        PropType.Trap05_UGAttack => new UGAttackTrap(),
        PropType.Trap06_Splash => new SplashTrap(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only turrets, helpers and traps are armed."),
    };

    /// <summary>A sturdier tower reloads faster.</summary>
    private static double ReloadFactor(MaterialType material) => material switch
    {
        MaterialType.Wood => 1,
        MaterialType.Stone => 0.88,
        MaterialType.Metal => 0.77,
        MaterialType.Spiked => 0.68,
        _ => throw new ArgumentOutOfRangeException(nameof(material), material, "A tower of this material has no reload time."),
    };

    /// <summary>
    /// Expects the turret fresh from BehaviourOf, and adds it to the root only after its guns,
    /// resting picture, interval and sound are set.
    /// </summary>
    private static void FitTurret(SceneObject root, TurretControl turret, PropType type, MaterialType material)
    {
        var holder = root.AddChild("Guns", s_footprintMiddle);
        // The slice 1..2 holds one entry, "Up", so a GooCannon has a single gun whichever way it
        // shoots.
        var guns = turret is GooCannon ? s_guns[1..2] : s_guns;
        foreach (var (way, muzzle) in guns)
            AddGun(holder, $"Props/{type}/Gun_{way}", muzzle);

        var resting = AddTopPiece(root, "Resting Gun");
        resting.Require<SpriteRenderer>().Sprite = Resources.Sprite(RestingPose(root, type));
        // Each pose is the first frame of that gun's clip, or null when the clip has no frames, so
        // the list keeps the length and order of the guns.
        turret.restingGun = resting.Add(new RestingGun
        {
            poses = [.. guns.Select(gun => Resources.Frames($"Props/{type}/Gun_{gun.Way}") is [var pose, ..] ? pose : null)],
        });
        turret.towerBase = holder;
        // A stone Cannon01 fires every 1.1 * 0.88 = 0.968 seconds, a spiked one every 1.1 * 0.68 =
        // 0.748.
        turret.firingInterval *= ReloadFactor(material);
        turret.fireSound = BattleRig.Sfx(type.ToString());
        root.Add(turret);
    }

    // The gun object sits at the muzzle, where its shots start; the picture is drawn from the tower's foot.
    private static void AddGun(SceneObject holder, string clip, Vector2 muzzle)
    {
        var graph = new AnimatorGraph();
        var firing = graph.Once("Firing", FiringSeconds, clip).With(() => new OnTurretFireFinished());
        firing.Then(graph.Once("Done", 1, ""));

        // The holder already stands at the footprint's middle, so that offset is taken off the
        // muzzle, and the picture then goes back by the whole muzzle. For "Right", the gun is at
        // (28, 64) in the holder, which is (28, 80) from the foot, and the picture ends at (0, 0).
        var gun = holder.AddChild("Gun", muzzle - s_footprintMiddle);
        var art = gun.AddChild("Sprite", -muzzle);
        art.Add(new SpriteRenderer());
        art.Add(new Animator { Graph = graph });
        gun.SetActive(false);
    }

    private static void FitFlak(SceneObject root, FlakCannon flak, PropType type)
    {
        var graph = new AnimatorGraph();
        var resting = graph.Loop("Resting", clip: RestingPose(root, type));
        // The cast drops a remainder shorter than one delay, so only whole rounds are played.
        var rounds = (int)(TurretConstants.TURRET_ANTIAIR_DURATION / TurretConstants.TURRET_ANTIAIR_FX_DELAY);
        var next = resting;
        // Builds the chain from its end, because each round needs the state that follows it. With
        // three rounds, Round 3 leads to Resting, Round 2 to Round 3 and Round 1 to Round 2, which
        // leaves next at Round 1 for the trigger below.
        for (var round = rounds; round > 0; round--)
            next = graph.Once($"Round {round}", TurretConstants.TURRET_ANTIAIR_FX_DELAY, $"Props/{type}/Gun_Up").Then(next);
        resting.To(next, When.Trigger(HashHelper.TrapTriggerHashParam));

        AddTopPiece(root, "Gun").Add(new Animator { Graph = graph });
        flak.soundEffect = BattleRig.Sfx(type.ToString());
        root.Add(flak);
    }

    private static void FitTrap(SceneObject root, TrapControl trap, PropType type)
    {
        var graph = new AnimatorGraph();
        var armed = graph.Loop("Armed");
        // Only Armed has the trigger's transition; Sprung runs its 1.6 seconds and goes back to
        // Armed by itself.
        armed.To(graph.Once("Sprung", 1.6f).Then(armed), When.Trigger(HashHelper.TrapTriggerHashParam));
        Picture(root).Add(new Animator { Graph = graph, Clips = $"Props/{type}" });

        // Takes the part after the underscore, so Trap01_Poison plays "TrapPoison". A trap type
        // named without an underscore would fail here.
        trap.soundEffect = BattleRig.Sfx("Trap" + type.ToString().Split('_')[1]);
        // Turns tiles into units: a reach of 2 tiles would give a radius of 24. A trap without an
        // entry in the table throws.
        root.Add(new CircleCollider { Radius = s_trapReaches[type] * UnitsPerTile, Offset = s_footprintMiddle, IsTrigger = true });
        root.Add(trap);
    }

    /// <summary>
    /// The rotation is part of the picture's name, so it is written the same way in every culture.
    /// </summary>
    private static string RestingPose(SceneObject root, PropType type) =>
        FormattableString.Invariant($"Props/{type}/Rest_{root.Require<IsoProp>().rotation}");

    /// <summary>A picture on top of the body's, which is tinted with it and falls with it.</summary>
    private static SceneObject AddTopPiece(SceneObject root, string name)
    {
        var piece = Picture(root).AddChild(name);
        piece.Add(new SpriteRenderer());
        piece.Add(new MatchParentTint());
        return piece;
    }

    private static SceneObject Picture(SceneObject root) =>
        root.FindChild(PropParts.Sprite) ?? throw new InvalidOperationException($"{root.Name} has no picture to arm.");
}
