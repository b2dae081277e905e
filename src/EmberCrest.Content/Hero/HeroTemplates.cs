namespace EmberCrest.Content.Hero;

/// <summary>Tavrin, his markers and the effects of his supers.</summary>
public static class HeroTemplates
{
    public const string Path = "Characters/Tavrin";

    /// <summary>One swing of the hammer. It sets the pace of fighting, repairing and charging the meter.</summary>
    private const float SwingSeconds = 0.4f;

    /// <summary>With an enemy's own body added, this stays within the distance at which a pad attack is dropped.</summary>
    private const float Reach = 36;

    private static readonly string[] Views = ["Up", "LeftUp", "Left", "LeftDown", "Down", "LeftDown", "Left", "LeftUp"];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Path, Tavrin);
        catalog.AddTemplate("UI/TargetMarker/TargetMarker", TargetMarker);
        catalog.AddTemplate("VFX/dizzyEffect", root => Effect(root, "Dizzy"));
        catalog.AddTemplate("Pooled/RepairMoveVFX", RepairGlow);
        foreach (var (kind, seconds) in new[] { ("Lightning1", 0.4f), ("Lightning2", 0.4f), ("Lightning3", 0.4f), ("AcidDrop", 0.6f) })
            catalog.AddTemplate($"Pooled/{kind}VFX", root => Flash(root, kind, seconds));
    }

    /// <summary>Puts the hero into the scene being built.</summary>
    public static HeroController Place(Vector2 position) => Resources.Template(Path)!.Place(position).Require<HeroController>();

    private static void Tavrin(SceneObject root)
    {
        root.Tag = Tags.Player;
        root.Layer = (int)Layer.Player;
        var art = root.AddChild("Sprite");
        var figure = art.Add(new SpriteRenderer());
        art.Add(new Animator { Graph = Motions(), Clips = "Figures/Tavrin", View = facing => Views[facing] });
        var ghost = art.AddChild("Ghost");
        ghost.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, CastsShadow = false });
        ghost.Add(new HeroGhost { figure = figure });
        AcidRain(root);

        root.Add(new Body());
        root.Add(new CircleCollider { IsTrigger = true, Radius = Reach });
        root.Add(new PolygonCollider { Points = [new(0, -4), new(8, 0), new(0, 4), new(-8, 0)] });
        root.Add(new IsoObject { Size = new Vector3(0.5f, 0.5f, 2) });
        root.Add(new TreadwinAgent { DefaultSpeed = 95 });

        // He is soon back on his feet, because waiting in a corner is no fun.
        root.Add(new CharacterHealthComponent { maxHealth = 300, regenHealth = true, regenInterval = 0.33f, alwaysDisplayHealth = true });
        root.Add(new HeroController
        {
            footStep = Resources.Sound("Sfx/Footstep"),
            deathSound = Resources.Sound("Sfx/HeroDeath"),
            hurtSound = Resources.Sound("Sfx/HeroHurt"),
            punchSound = Resources.Sound("Sfx/HeroHit"),
            cinematicPunchSound = Resources.Sound("Sfx/CinematicPunch"),
        });
        root.Add(new HeroSkillController
        {
            minigameTimeDataArray =
                [.. Enum.GetValues<SpecialAttackType>().Select(type => new HeroSkillController.MinigameTimeData { tpye = type })],
            soundLightningEffect = Resources.Sound("Sfx/SuperLightning"),
            soundGooEffect = Resources.Sound("Sfx/SuperGoo"),
            soundRepairEffect = Resources.Sound("Sfx/SuperRepair"),
            soundMoneyEffect = Resources.Sound("Sfx/SuperMoney"),
        });
    }

    private static AnimatorGraph Motions()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Loop("Idle", 1.6f);
        var run = graph.Loop("Run", 0.5f).With(() => new OnWalk());
        var walk = graph.Loop("Walk", 0.8f).With(() => new OnWalk());
        var attack = graph.Once("Attack", SwingSeconds).With(() => new OnAttackAnimFinished());
        var repair = graph.Once("Repair", SwingSeconds).With(() => new OnRepairAnimFinished());
        var super = graph.Loop("Super", 0.8f);
        var death = graph.Once("Death", 1.2f);

        // Each leads straight to each other, so that no order is answered a frame late.
        (AnimatorState State, When[] While)[] everyday =
        [
            (attack, [When.True("IsAttacking")]),
            (repair, [When.True("IsRepairing")]),
            (walk, [When.True("IsMoving"), When.True("IsWalking")]),
            (run, [When.True("IsMoving"), When.False("IsWalking")]),
            (idle, [When.False("IsMoving"), When.False("IsAttacking"), When.False("IsRepairing")]),
        ];
        foreach (var (from, _) in everyday)
        {
            foreach (var (to, conditions) in everyday.Where(other => other.State != from))
                from.To(to, conditions);
        }

        // A blow lands when its state is left, so these two leave and come back after every swing.
        attack.Then(attack);
        repair.Then(repair);
        super.To(idle, When.Trigger("EndSuper"));
        return graph
            .FromAny(death, When.Trigger("ActivateDying"))
            .FromAny(death, When.True("IsDead"))
            .FromAny(super, When.Trigger("ActivateSuper"));
    }

    // The arrow floats clear of the status icons; the hero lays the ring on the ground.
    private static void TargetMarker(SceneObject root)
    {
        var arrow = root.AddChild("Arrow", new Vector2(0, 14));
        var picture = Resources.Sprite("UI/TargetMarker/ControllerTargetIcon");
        arrow.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayers.Buttons });
        arrow.Add<Bobbing>();
        Effect(root.AddChild("Ring"), "TargetMarker", SortingLayers.Traps);
    }

    // The super puts its effects high beside each prop, and this picture rises from the ground.
    private static void RepairGlow(SceneObject root) => Effect(root.AddChild("Glow", new Vector2(-25, -85)), "RepairMove");

    // It travels with the hero, whom the camera follows, and so always fills the view.
    private static void AcidRain(SceneObject hero)
    {
        var sheet = hero.AddChild("Acid Rain").AddChild("Sheet");
        sheet.Layer = (int)Layer.Default;
        Effect(sheet, "AcidRain");
        sheet.Require<SpriteRenderer>().TiledSize = new Vector2(1536, 1024);
        sheet.SetActive(false);
    }

    private static void Effect(SceneObject root, string clip, string sortingLayer = SortingLayers.Effects)
    {
        root.Add(new SpriteRenderer { SortingLayer = sortingLayer });
        root.Add(new Flipbook { Clip = $"Effects/{clip}", FramesPerSecond = 14 });
    }

    private static void Flash(SceneObject root, string clip, float seconds)
    {
        var graph = new AnimatorGraph();
        graph.Once(clip, seconds);
        root.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        root.Add(new Animator { Graph = graph, Clips = "Effects" });
        root.Add(new InactiveByTime { lifetime = seconds });
    }
}
