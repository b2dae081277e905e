/*
 * Plays with one finger, which either drags a prop, holds the stick, or taps and swipes.
 * _stickCentre is the state that lasts between calls: it is set while the finger is on the stick
 * and null otherwise. Walk puts the finger down only once and then moves it, so repeated orders
 * make one long drag. WorkOn calls Rest to lift it before pushing a button.
 */
namespace EmberCrest.Playtest.Playing;

/// <summary>Plays by touch, with the on-screen stick and action buttons.</summary>
public sealed class TouchHands(Playthrough game) : PointerHands(game)
{
    private const float StickThrow = 70;
    private const float LongestSwipe = 220;

    private Vector2? _stickCentre;

    private static TouchUIActionHandler Buttons => Find.One<TouchUIActionHandler>()!;

    public override bool Build(PropPlan plan, Vector2 tile)
    {
        LookAt(MapGeometry.ToScreen(tile));
        Game.TouchDown(Game.ScreenPoint(ButtonOf(plan)));
        // Under is asked again on each of the eight moves, so the finger's goal follows the view
        // if that shifts during the drag.
        for (int frame = 0; frame < 8; frame++)
            Game.TouchMove(Under(tile, plan));

        Game.TouchUp();
        Game.Step(2);
        if (NeedsTurning(plan))
            Push(Bar.propControlsTouch!);

        var prop = Held;
        // Lifting the finger does not settle the purchase: a prop at a valid position still has to
        // be accepted on its overlay. One that is still held after that is declined, which empties
        // the hand for the next Build.
        if (prop is { HasValidPosition: true })
            PushOverlay("Accept");

        bool placed = prop.IsAlive() && prop.propPlaced;
        if (Held is not null)
            PushOverlay("Decline");
        return placed;
    }

    public override void Walk(List<Vector2> way)
    {
        if (_stickCentre is not { } centre)
        {
            _stickCentre = centre = Game.ScreenPoint(Find.One<AnalogStickHandlerUI>()!.Owner);
            Game.TouchDown(centre);
        }

        Game.TouchMove(centre + WalkMap.Heading(Hero.Position, way) * StickThrow);
        // When the stick no longer reports being pressed, the finger is lifted and the centre
        // forgotten, so that the next Walk takes hold anew.
        if (Find.One<AnalogStickHandlerUI>() is not { presseActive: true })
            Rest();
    }

    public override void WorkOn(SceneObject target, List<Vector2> way)
    {
        if (!IsWithinReach(target) && way.Count > 1)
        {
            Walk(way);
            return;
        }

        Rest();
        Push((target.Tag == Tags.Enemy ? Buttons.actionButton : Buttons.repairButton).Owner);
    }

    public override void Rest()
    {
        if (_stickCentre is null)
            return;

        _stickCentre = null;
        Game.TouchUp();
    }

    public override void StartSuper() => Push(Find.One<SuperMoveActionTouch>()!.Owner);

    public override void TapSuper()
    {
        if (Buttons.superpowerAmplified.ActiveInHierarchy)
            Push(Buttons.superpowerAmplified);
    }

    protected override void Push(Vector2 point)
    {
        Game.Tap(point);
        Game.Step();
    }

    protected override void Scroll(Vector2 towards)
    {
        // The finger moves against the wanted direction, dragging the map along. For 300 pixels to
        // the right the length is cut to 220 and half is 110, so the swipe runs from 110 right of
        // the middle to 110 left of it. LookAt repeats this for the remainder.
        var half = towards.Normalized() * MathF.Min(towards.Length(), LongestSwipe) / 2;
        Game.Swipe(Screen.Size / 2 + half, Screen.Size / 2 - half);
    }

    private void PushOverlay(string button)
    {
        if (Find.One<PropOverlayButtonUI>()?.Owner.FindChild(button) is { ActiveInHierarchy: true } control)
            Push(control);
    }
}
