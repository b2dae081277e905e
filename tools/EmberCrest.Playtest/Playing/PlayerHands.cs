namespace EmberCrest.Playtest.Playing;

/// <summary>How a player's wishes become input on one kind of device. An order in battle is repeated until it is done.</summary>
public abstract class PlayerHands(Playthrough game)
{
    /// <summary>How near the hero goes to something before he is set to work on it.</summary>
    protected const float ArmsLength = 34;

    protected static BuildManager Builder => Find.One<BuildManager>()!;

    protected static BuildUI Bar => Builder.BuildMenuUI!;

    protected static PropInteraction? Held => Builder.selectedProp?.Get<PropInteraction>();

    protected Playthrough Game => game;

    protected HeroController Hero => game.Manager.HeroController!;

    public static PlayerHands For(Playthrough game) => game.Manager.inputMode switch
    {
        GameManager.InputMode.Controller => new PadHands(game),
        GameManager.InputMode.Touch => new TouchHands(game),
        _ => new MouseHands(game),
    };

    /// <summary>Buys a prop and puts it on a tile. False, with nothing spent, when the game refuses it there.</summary>
    public abstract bool Build(PropPlan plan, Vector2 tile);

    /// <summary>Pays for a prop's repair in the build phase.</summary>
    public abstract void Mend(PropInteraction prop);

    /// <summary>Sends the hero along a way, given as world points from the nearest on.</summary>
    public abstract void Walk(List<Vector2> way);

    /// <summary>Has the hero attack, repair or capture what stands at the end of a way.</summary>
    public abstract void WorkOn(SceneObject target, List<Vector2> way);

    /// <summary>Lets go of whatever is moving the hero.</summary>
    public virtual void Rest()
    {
    }

    public abstract void StartSuper();

    public abstract void TapSuper();

    /// <summary>The place of a prop's button in its row of the build bar.</summary>
    protected static int SlotOf(PropPlan plan)
    {
        var progress = ProgressionManager.Instance;
        List<string> shelf = plan.Category switch
        {
            PropCategory.Turret => progress.TurretTypes,
            PropCategory.Wall => progress.WallTypes,
            PropCategory.Trap => progress.TrapTypes,
            PropCategory.Helper => progress.HelperTypes,
            PropCategory.Ally => [.. PropList.AllyTypes],
            _ => throw new ArgumentOutOfRangeException(nameof(plan), plan.Category, $"{plan.Name} has no place on the build bar."),
        };
        return shelf.IndexOf(plan.Type.ToString());
    }

    /// <summary>Only walls have to lie the right way.</summary>
    protected static bool NeedsTurning(PropPlan plan) =>
        plan.Category == PropCategory.Wall && Held is { } held && held.rotation % 2 != plan.Rotation % 2;

    protected bool IsWithinReach(SceneObject target) => Vector2.Distance(Hero.Position, WalkMap.MiddleOf(target)) <= ReachOf(target);

    private static float ReachOf(SceneObject target) => target.Tag == Tags.Enemy ? ArmsLength : ArmsLength + 10;
}
