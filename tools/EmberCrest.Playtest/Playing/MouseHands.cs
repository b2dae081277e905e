/*
 * Carries out build, walk and work orders as mouse clicks and key presses. World places are
 * converted to screen points, and before most clicks IsCovered checks that no control would catch
 * them. ThingsAt tells what a click in the world would hit. An order may come to nothing when no
 * point can be clicked; Build reports that, while the others simply return and rely on being
 * called again.
 */
namespace EmberCrest.Playtest.Playing;

/// <summary>Plays with the mouse, and the keys that scroll, turn and cancel.</summary>
public sealed class MouseHands(Playthrough game) : PointerHands(game)
{
    /// <summary>Pixels from the screen's edge in which the mouse would take the camera off the hero.</summary>
    private const float ScreenMargin = 40;
    private const int TilesPerClick = 8;

    private static readonly int s_clickable = Layer.ClickableLayer.ToMask() | Layer.Interactable.ToMask();
    /// <summary>
    /// Offsets from a target's click point, the centre first.
    /// </summary>
    private static readonly Vector2[] s_aims = [new(0, 0), new(0, -12), new(0, 12), new(-8, 0), new(8, 0)];

    private readonly List<SceneObject> _controls = [];
    /// <summary>
    /// Refilled by each ThingsAt call, so a result must be read before the next one.
    /// </summary>
    private readonly List<Collider> _things = [];

    public override bool Build(PropPlan plan, Vector2 tile)
    {
        LookAt(MapGeometry.ToScreen(tile));
        Push(ButtonOf(plan));
        if (NeedsTurning(plan))
            Game.Press(Key.E);

        // Kept from before the click, because the check below asks this very prop whether it was
        // placed.
        var prop = Held;
        Game.PointAt(Under(tile, plan));
        if (!IsCovered(Under(tile, plan)))
            Push(Under(tile, plan));

        // Read before Q, which is pressed in either case so that a refused prop does not stay in
        // hand.
        bool placed = prop.IsAlive() && prop.propPlaced;
        Game.Press(Key.Q);
        return placed;
    }

    /// <summary>
    /// Clicks the farthest usable tile of the first eight, then tries the later ones in order. A
    /// way of 12 is tried as indexes 7 down to 0, then 8 to 11.
    /// </summary>
    public override void Walk(List<Vector2> way)
    {
        // A click on a turret or an enemy would be an order to work on it.
        foreach (var point in way.Take(TilesPerClick).Reverse().Concat(way.Skip(TilesPerClick)))
        {
            if (ThingsAt(point).Count == 0 && TryClick(point))
                return;
        }

        // With towers all round him, a held button steers.
        var ahead = Game.WorldToScreen(Hero.Position + WalkMap.Heading(Hero.Position, way) * ArmsLength);
        if (IsCovered(ahead))
            return;

        Game.Press(ahead);
        Game.Wait(0.5f);
        Game.Release();
    }

    public override void WorkOn(SceneObject target, List<Vector2> way)
    {
        // He is already on his way there, so another click would only repeat the order.
        if (Hero.CurrentTarget == target && Hero.CurrentState == HeroController.HeroState.Moving)
            return;

        // False sorts before true, so points that hit exactly one thing come first. The sort is
        // stable, which keeps the centre ahead among equals.
        var aims = s_aims.Select(aim => ClickPointOf(target) + aim).OrderBy(point => ThingsAt(point).Count != 1);
        // Beyond 16 tiles he walks nearer first. Any stops at the first click that succeeds.
        if (way.Count > 2 * TilesPerClick || !aims.Any(TryClick))
            Walk(way);
    }

    public override void StartSuper() => Push(Find.One<SuperMoveControl>()!.SuperMoveStartButton.Owner);

    public override void TapSuper()
    {
        // Here a hit is wanted: the click is made only if the hit test finds a control where the
        // button is.
        if (Find.One<SuperMoveControl>()!.SuperMoveSpamUI is { Owner.ActiveInHierarchy: true } button && IsCovered(button.Position))
            Push(button.Owner);
    }

    protected override void Push(Vector2 point) => Game.Click(point);

    protected override void Scroll(Vector2 towards)
    {
        List<Key> keys = [];
        if (towards.X != 0)
            keys.Add(towards.X > 0 ? Key.D : Key.A);
        if (towards.Y != 0)
            keys.Add(towards.Y > 0 ? Key.W : Key.S);

        // The keys go down together, so a diagonal scrolls both ways at once, and are released
        // after ten frames.
        keys.ForEach(Game.Hold);
        Game.Step(10);
        keys.ForEach(Game.Release);
    }

    private List<Collider> ThingsAt(Vector2 place) => Physics.OverlapPointAll(place, s_clickable, triggers: true, _things);

    private bool IsCovered(Vector2 point)
    {
        _controls.Clear();
        UiEventSystem.Current!.HitTest(point, _controls);
        return _controls.Count > 0;
    }

    private bool TryClick(Vector2 place)
    {
        var point = Game.WorldToScreen(place);
        // Clamping changes a point outside the margin, so inequality means too near the edge. On a
        // 1280 by 720 screen, x = 30 becomes 40 and is refused, while 40 to 1240 passes.
        if (point != Vector2.Clamp(point, new Vector2(ScreenMargin), Screen.Size - new Vector2(ScreenMargin)) || IsCovered(point))
            return false;

        Game.Click(point);
        return true;
    }
}
