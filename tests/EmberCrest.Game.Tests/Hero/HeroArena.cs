/*
 * Sets up a small battle and turns an intent such as attacking or repairing into the click, tap,
 * button or key that the current Hands value calls for. The constructor builds the map through
 * AddScene, starts the battle and lets it settle; a test then places enemies and props around the
 * hero and acts on them. ActOn, Use, Cycle and Push depend on Hands, so the switching methods
 * change the device or setting and that value together. Hero, Skills, Meter and Beacon are looked
 * up anew at each use. Dispose ends the playthrough, so an arena belongs in a using declaration.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>A battle on an empty field, with every power unlocked and nobody in it but the hero and what a test puts there.</summary>
public sealed class HeroArena : IDisposable
{
    public HeroArena(Hands hands, int checkpoint = 190, bool withBeacon = false, Action<SceneObject>? alterHero = null)
    {
        // Hands has to be set before the options are built, because ByTouch reads it to decide
        // Mobile.
        Hands = hands;
        Game = Playthrough.InBattle(new PlaythroughOptions
        {
            Checkpoint = checkpoint,
            Source = 1000,
            Rows = [new() { Checkpoint = checkpoint, Day = 3, CurrentScene = "Arena_01", BattleTime = 600 }],
            Driver = new DriverOptions { WithPad = hands == Hands.Pad, Mobile = ByTouch, Extend = c => AddScene(c, withBeacon, alterHero) },
        });
        Find.One<AiDirector>()!.Enabled = false;
        ControllerManager.Instance.ActionTouchControl = hands != Hands.TouchTaps;
        Game.Wait(1.2f);
    }

    public Playthrough Game { get; }

    public Hands Hands { get; private set; }

    public HeroController Hero => GameManager.Instance.HeroController!;

    public HeroSkillController Skills => Hero.HeroSpecialSkillController;

    public SuperMoveControl Meter => Find.One<SuperMoveControl>()!;

    /// <summary>
    /// The nearest objective at the moment of reading, so keep it in a variable before the hero
    /// walks off. It is null when the arena was built without a beacon.
    /// </summary>
    public InteractableObjective Beacon =>
        Find.All<InteractableObjective>().MinBy(point => Vector2.Distance(point.Position, Hero.Position))!;

    public PuzzlePlayer Puzzles => new(this);

    private bool ByTouch => Hands is Hands.TouchButtons or Hands.TouchTaps;

    private static TouchUIActionHandler ActionButtons => Find.One<TouchUIActionHandler>()!;

    public void Dispose() => Game.Dispose();

    /// <summary>A clockwork that stands still and does not hit back.</summary>
    public HealthComponent Enemy(int health, Vector2? offset = null)
    {
        var enemy = Resources.Template(AiDirector.EnemyPath("CWSoldier"))!.Spawn(Hero.Position + (offset ?? new Vector2(28, 0)));
        var life = enemy.Require<HealthComponent>();
        life.maxHealth = health;
        enemy.Require<AiUnit>().guardMode = true;
        enemy.Require<TreadwinAgent>().Paused = true;
        Find.One<AiDirector>()!.AddToSpawnedList(enemy);
        Game.Step();
        // The unit gets one frame enabled, already guarding and with its agent paused, before it
        // is switched off.
        enemy.Require<AiUnit>().Enabled = false;
        Game.Step(3);
        return life;
    }

    /// <summary>
    /// By default the wall stands 32 units to the left and an enemy 28 to the right, so a test can
    /// have both at hand without their overlapping.
    /// </summary>
    public HealthComponent Wall(int health, int maxHealth, Vector2? offset = null) =>
        Prop(PropPaths.Of(PropCategory.Wall, PropList.PropType.Wall01), health, maxHealth, offset ?? new Vector2(-32, 0));

    public HealthComponent Prop(string path, int health, int maxHealth, Vector2 offset)
    {
        var life = Resources.Template(path)!.Spawn(OnTile(offset)).Require<PropHealthComponent>();
        life.maxHealth = maxHealth;
        Game.Step();
        // The change is relative to maxHealth, so it relies on the prop being at full health after
        // the step: 80 of 100 applies -20. For 110 of 100 it applies +10, which is why the ceiling
        // is raised first.
        life.totalMaxHealth = Math.Max(health, maxHealth);
        life.ChangeHealth(health - maxHealth, showDamageText: false);
        Game.Step(3);
        return life;
    }

    public void Attack(Component enemy) => ActOn(enemy, PadControl.South, () => ActionButtons.actionButton);

    public void Repair(Component wall) => ActOn(wall, PadControl.North, () => ActionButtons.repairButton);

    /// <summary>
    /// Capturing shares its pad button with attacking, but its touch button with repairing.
    /// </summary>
    public void Capture(Component point) => ActOn(point, PadControl.South, () => ActionButtons.repairButton);

    /// <summary>Cycles to a special, and returns the minigame that wins it.</summary>
    public SpecialAttackBase Choose(SpecialAttackType special)
    {
        // The number of presses is the enum value, which counts on the first special being
        // selected. A second call in the same arena would start from the wrong place and fail the
        // assertion.
        for (int i = 0; i < (int)special; i++)
            Cycle(Key.Q, PadControl.RightBumper, selector => selector.specialButtonMainIcon);
        Assert.Equal(special, Skills.ActiveSpecialType);
        // By touch one minigame serves whichever special is chosen. Otherwise the meter must own
        // exactly one of the type, or Single throws.
        return ByTouch ? Find.One<DefaultSpecialAttack>()! : Meter.Owner.GetAll<SpecialAttackBase>().Single(game => game.Type == special);
    }

    /// <summary>Chooses a special and attacks the enemy, or a sturdy new one, until its minigame is up.</summary>
    public SpecialAttackBase OpenPuzzle(SpecialAttackType special, Component? enemy = null)
    {
        var puzzle = Choose(special);
        Attack(enemy ?? Enemy(health: 5000));
        Puzzles.Await(puzzle);
        return puzzle;
    }

    public void Choose(SuperMoveTypes super)
    {
        for (int i = 0; i < (int)super; i++)
            Cycle(Key.E, PadControl.LeftBumper, selector => selector.superButtonMainIcon);
        Assert.Equal(super, Skills.ActiveSuper);
    }

    public void Charge(float charge) => Game.Fire(new SuperMeterEvent(charge / Skills.SuperMoveChargeRate));

    public void StartSuper() => Use(PadControl.LeftTrigger, () => Find.One<SuperMoveActionTouch>()!, () => Meter.SuperMoveStartButton);

    public void TapSuper() => Use(PadControl.South, () => ActionButtons.superpowerAmplified.Rect(), () => Meter.SuperMoveSpamUI!);

    public void Push(Component control) => Push(Game.ScreenPoint(control.Owner));

    public void SwitchToMouse()
    {
        Game.UnplugPad();
        Hands = Hands.Mouse;

        // Losing the pad opens the pause menu.
        Game.Wait(1);
        Game.Press(Key.Escape);
        Game.Wait(1);
    }

    /// <summary>Plugs a pad in, with the controller setting on, and hands the game to it by a press.</summary>
    public void SwitchToPad()
    {
        ControllerManager.Instance.ControllerReady = true;
        Game.PlugPad();
        Hands = Hands.Pad;
        Game.Press(PadControl.LeftStickButton);
    }

    /// <summary>Turns the touch action buttons on or off, as the settings do.</summary>
    public void SetActionButtons(bool on)
    {
        // Hands follows the setting so that later actions use the matching scheme. This suits only
        // an arena built for touch, since Mobile is fixed at construction.
        ControllerManager.Instance.ActionTouchControl = on;
        Hands = on ? Hands.TouchButtons : Hands.TouchTaps;
        Game.Step();
    }

    /// <summary>
    /// Returns the signed difference at the first change seen: -10 for a blow from 50 to 40, 8 for
    /// a repair from 50 to 58.
    /// </summary>
    public int NextChangeOf(HealthComponent life)
    {
        int before = life.currentHealth;
        Game.WaitUntil(() => life.currentHealth != before, 1);
        return life.currentHealth - before;
    }

    private static void AddScene(Catalog catalog, bool withBeacon, Action<SceneObject>? alterHero)
    {
        // The replaced rows must keep the 24 characters of the others. The route runs between the
        // 1 and the m of the top row, and the beacon line refers to the b beside the @.
        string[] rows = [.. Enumerable.Repeat(new string('.', 24), 24)];
        rows[0] = "1......................m";
        rows[12] = "............@b..........";
        string features = withBeacon ? "capture Beacon:2 b m" : "";
        catalog.AddText(
            $"{MapFile.Folder}/Arena", $"land Farmland\ngrid\n{string.Join('\n', rows)}\nend\nroute north 1 m\nmap Arena_01\n{features}");
        catalog.AddScene("Arena_01", () =>
        {
            LevelScenes.Build(MapFile.Load("Arena"), "Arena_01");
            // Hooked up while the scene is being built, so the change is made on loading, when the
            // player can be found by his tag.
            if (alterHero is not null)
                Stage.SceneLoaded += _ => alterHero(Find.Tagged(Tags.Player)!);
        });
    }

    /// <summary>
    /// Snaps the point to its tile and converts back, so a prop may stand slightly off the offset
    /// asked for.
    /// </summary>
    private Vector2 OnTile(Vector2 offset) => IsoWorld.Current.IsoToScreen(Tiles.At(Hero.Position + offset));

    private void Push(Vector2 point)
    {
        if (ByTouch)
            Game.Tap(point);
        else
            Game.Click(point);
    }

    private void ActOn(Component target, PadControl padButton, Func<Component> touchButton)
    {
        Game.Step(2);
        // Only a direct click or tap names the target, aimed 18 units above its base. With a pad
        // or touch buttons the game picks the target itself, so the test must place the wanted one
        // within reach.
        if (Hands is Hands.Mouse or Hands.TouchTaps)
            Push(Game.WorldToScreen(target.Position + new Vector2(0, 18)));
        else
            Use(padButton, touchButton, touchButton);
    }

    /// <summary>
    /// The controls come as functions so that only the one in use is looked up; the others may not
    /// exist for these hands.
    /// </summary>
    private void Use(PadControl padButton, Func<Component> actionButton, Func<Component> pointerButton)
    {
        if (Hands == Hands.Pad)
            Game.Press(padButton);
        else
            Push(Hands == Hands.TouchButtons ? actionButton() : pointerButton());
    }

    private void Cycle(Key key, PadControl padButton, Func<PowerSelectionTouchUI, Component> touchButton)
    {
        if (ByTouch)
            Push(touchButton(Find.One<PowerSelectionTouchUI>()!));
        else if (Hands == Hands.Pad)
            Game.Press(padButton);
        else
            Game.Press(key);
        // The pause separates one press from the next when Choose cycles several times.
        Game.Wait(0.4f);
    }
}
