/*
 * Registers a handful of try-out scenes with the catalog, each as a builder that does its work
 * when the scene is built. The local Add inside Register wraps every builder in the same frame: it
 * makes a stage object, puts a camera under it and then hands the stage over to be filled. The
 * soldier template is shared by the bouncing, collider and tap-to-move scenes. Outside debug
 * builds the names are still registered, but their builders return before creating anything.
 */
namespace EmberCrest.Content.DevTools;

/// <summary>Small scenes for trying out the engine. Nothing in the game leads to them, and outside debug builds they are empty.</summary>
public static class DemoScenes
{
    public const string Bouncing = "Demo Bouncing";
    public const string Colliders = "Demo Colliders";
    public const string StateMachine = "Demo State Machine";
    public const string Events = "Demo Events";
    public const string Changer = "Demo Scene Changer";

    /// <summary>Needs the base scene under it, for the input mode.</summary>
    public const string TapToMove = "Demo Tap To Move";

    /// <summary>
    /// The sprite is the first idle frame. With an empty list of frames the pattern does not match
    /// and the sprite stays null, while the collider is added all the same.
    /// </summary>
    private static readonly Template Soldier = new("Creature", root =>
    {
        root.AddChild("Sprite").Add(new SpriteRenderer { Sprite = Resources.Frames("Figures/CWSoldier/Idle_Front") is [var pose, ..] ? pose : null });
        root.Add(new CircleCollider { Radius = 8 });
    });

    public static void Register(Catalog catalog)
    {
        Add(Bouncing, stage => stage.Add(new IsoDemo { TemplateCreature = Soldier }));
        Add(Colliders, AddColliderBenchmark);
        Add(StateMachine, stage => stage.Add<FSMExample>());
        Add(Events, AddEventLogger);
        Add(TapToMove, AddTapToMove);
        Add(Changer, AddChanger);
        // The position in the list, plus one, picks the sign's row: the four signs hang at -110,
        // -180, -250 and -320, so they do not cover each other when several of these scenes are
        // loaded at once. Row 0, at -40, belongs to the changer's help text.
        foreach (var (row, name) in new[] { SceneChanger.SceneA, SceneChanger.SceneB, SceneChanger.SceneC, SceneChanger.NewLevel }.Index())
            Add(name, stage => Sign(stage, name, row + 1));

        void Add(string name, Action<SceneObject> build) => catalog.AddScene(name, () =>
        {
            if (!App.IsDebugBuild)
                return;

            var stage = SceneObject.Create(name);
            var camera = Stagecraft.AddCamera();
            // The camera belongs to the stage, which in the tap-to-move scene is the walking
            // character itself.
            camera.Owner.SetParent(stage);
            camera.Size = 150;
            camera.Background = UiColours.Slate;
            build(stage);
        });
    }

    private static void Sign(SceneObject stage, string text, int row) =>
        Widgets.Label(Widgets.MakeCanvas(stage.AddChild("Canvas")), "Sign", (Anchor.Top, 0, -40 - row * 70, 780, 60),
            Fonts.White, 20, text: text);

    /// <summary>The changer outlives the scenes that it loads.</summary>
    private static void AddChanger(SceneObject stage)
    {
        Sign(stage, "A, B, C: load (left Shift adds, right Shift unloads). 2, 3: load several. N, L: prepare a level for Space.", 0);
        stage.Add(new StartAction(stage.Persist));
        stage.Add<SceneChanger>();
    }

    /// <summary>
    /// The benchmark is given a soldier already placed under the stage, not the Template it was
    /// made from.
    /// </summary>
    private static void AddColliderBenchmark(SceneObject stage) => stage.Add(new TestColliderMovement
    {
        count = 100,
        templateObject = Soldier.Place(parent: stage),
        area = Rect.Around(Vector2.Zero, new Vector2(400, 200)),
        testWithRigidbody = true,
        testWithRigidMove = true,
        testWithRigidSim = true,
    });

    private static void AddEventLogger(SceneObject stage)
    {
        // This scene may be loaded while another one's event system is current, so it adds its own
        // just when there is none.
        if (UiEventSystem.Current is null)
            stage.Add<UiEventSystem>();
        var canvas = Widgets.MakeCanvas(stage.AddChild("Canvas"));
        var target = Widgets.TextButton(canvas, "Target", (Anchor.Centre, 0, 0, 300, 120), null, out var label).Owner;
        label.Text = "Press, drag, read the log";
        var logger = target.Add<TestEventTrigger>();
        var events = target.Add<UiPointerEvents>();
        events.Enter += logger.PointerEnter;
        events.Exit += logger.PointerExit;
        events.Down += logger.PointerDown;
        events.Up += logger.PointerUp;
        events.Clicked += logger.PointerClick;
        events.Dragged += logger.Drag;
        events.Selected += logger.Select;
        events.Deselected += logger.Deselect;
        events.Submitted += logger.Submit;
    }

    private static void AddTapToMove(SceneObject stage)
    {
        // The ground has to be built first, because the dummy and the character are both placed
        // from its "square" point.
        var home = GroundScene.Build("Millford").Point("square");
        var dummy = Soldier.Place(home + new Vector2(-24, 0));
        dummy.Tag = Tags.Enemy;
        dummy.Add(new HealthComponent { maxHealth = 100 });

        // The stage itself becomes the character. The dummy's circle of radius 8 stands 24 away,
        // so it overlaps the trigger from the start (20 + 8 = 28) but not the solid box, which
        // reaches 6 from the centre.
        stage.Position = home;
        stage.Add<Body>();
        stage.Add(new BoxCollider { Size = new Vector2(12) });
        stage.Add(new CircleCollider { Radius = 20, IsTrigger = true });
        stage.Add(new IsoObject { Size = new Vector3(0.5f, 0.5f, 2) });
        stage.Add(new TreadwinAgent { DefaultSpeed = 52 });
        var character = stage.Add<Character_Controller>();

        var graph = new AnimatorGraph();
        var idle = graph.Loop("Idle", 1.6f);
        var walk = graph.Loop("Walk", 0.6f);
        var attack = graph.Once("Attack", 0.7f);
        // No transition leads from walk to attack, so a moving character has to pass through idle
        // before it can strike. The damage comes from the attack's marker at 0.5, not from the
        // moment IsAttacking turns true.
        idle.To(walk, When.True("IsMoving"));
        walk.To(idle, When.False("IsMoving"));
        idle.To(attack, When.True("IsAttacking"));
        attack.At(0.5f, _ => character.CauseDamage());
        attack.Then(idle);

        var art = stage.AddChild("Sprite");
        art.Add<SpriteRenderer>();
        art.Add(new Animator
        {
            Graph = graph,
            Clips = "Figures/CWSoldier",
            View = static facing => facing is 0 or 1 or 7 ? "Back" : "Front",
        });
    }
}
