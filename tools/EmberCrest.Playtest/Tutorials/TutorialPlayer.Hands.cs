/*
 * Carries out the tutorial's requests on whichever device is in use, branching between pad, touch
 * and mouse inside each method. Place gets a prop onto its marked spot, with Carry correcting the
 * pointer by where the prop really is, or PlaceByPad steering the build cursor. KeepAt repeats
 * Approach until the info box opens, and Approach uses Walk to bring the hero near before it
 * presses the action. On touch, Walk keeps a finger down between calls, so a walk has to end with
 * a zero direction.
 */
namespace EmberCrest.Playtest.Tutorials;

public sealed partial class TutorialPlayer
{
    private const float StrikingDistance = 30;

    /// <summary>
    /// Where the finger first touched the stick. Later moves are measured from here for as long as
    /// that touch lasts.
    /// </summary>
    private Vector2 _stickAnchor;

    private static SceneObject? Held => Find.One<BuildManager>()!.selectedProp;

    /// <summary>Clicks or taps.</summary>
    public void Push(Vector2 point)
    {
        if (game.Manager.TouchMode)
        {
            game.Tap(point);
        }
        else
        {
            game.Click(point);
        }

        game.Step(2);
    }

    public void Push(SceneObject target) => Push(game.ScreenPoint(target));

    private void Choose(UiButton button, PadControl control)
    {
        if (UsesPad)
        {
            game.Press(control);
        }
        else
        {
            Push(button.Owner);
        }
    }

    private void Place(UiButton button, SceneObject padHighlight, TutorialSpot spot)
    {
        var tutorial = Find.One<TutorialManagerBase>()!;
        // Counted before any input, since success is judged by the count rising above this value.
        int placed = tutorial.NumberBuildingsPlaced;
        var place = spot.Guide.Position;
        if (UsesPad)
        {
            PlaceByPad(padHighlight, place);
        }
        else if (game.Manager.TouchMode)
        {
            game.TouchDown(game.ScreenPoint(button.Owner));
            // Only the finger's moves matter here, as it lifts where the last one left it. The
            // mouse branch needs the returned point for its click.
            Carry(place, point => game.TouchMove(point));
            game.TouchUp();
            game.Step(2);
            Push(Find.One<PropOverlayButtonUI>()!.Owner.FindChild("Accept")!);
        }
        else
        {
            game.Click(button);
            game.Click(Carry(place, game.PointAt));
        }

        game.WaitUntil(() => tutorial.NumberBuildingsPlaced > placed, 1);
        game.Step(2);
    }

    private void PlaceByPad(SceneObject highlight, Vector2 place)
    {
        for (int step = 0; step < 6 && !highlight.ActiveSelf; step++)
        {
            game.Press(PadControl.DPadRight);
        }

        // South both picks up and puts down, so pressing it with a prop already in hand would
        // place that prop before the cursor had been steered.
        if (Held is null)
        {
            game.Press(PadControl.South);
        }

        Steer(Find.One<BuildCursor>()!.Owner, place, within: 3);
        game.Press(PadControl.South);
    }

    /// <summary>Moves the pointer until the held prop, which floats above it, is on a place. Gives the pointer's position.</summary>
    private Vector2 Carry(Vector2 place, Action<Vector2> moveTo)
    {
        var aim = place;
        for (int attempt = 0; attempt < 8; attempt++)
        {
            moveTo(game.WorldToScreen(aim));
            game.Step(3);
            var miss = place - (Held ?? throw game.Failure("No prop was handed over.")).Position;
            if (miss.Length() < 1)
            {
                break;
            }

            // Seven tenths of the miss is added to the aim each time. If the prop follows the
            // pointer one to one, a miss of 20 shrinks to 6, 1.8 and then 0.54, which ends the
            // loop on the fourth try.
            aim += miss * 0.7f;
        }

        return game.WorldToScreen(aim);
    }

    private void Steer(SceneObject cursor, Vector2 place, float within)
    {
        for (int frame = 0; frame < 600 && Vector2.Distance(cursor.Position, place) > within; frame++)
        {
            game.Tilt((place - cursor.Position).Normalized());
        }

        game.Tilt(Vector2.Zero);
        game.Step(3);
    }

    /// <summary>Has the hero attack or repair whatever the choice gives, until the next pages open.</summary>
    private void KeepAt(Func<SceneObject?> choose, PadControl action)
    {
        var box = Find.One<InfoUI>()!;
        var hero = game.Manager.HeroController!;
        // The limit of 90 seconds is set once in real time, and progress does not extend it.
        for (var end = Clock.RealTime + 90; !box.IsOpen;)
        {
            if (Clock.RealTime > end)
            {
                throw game.Failure($"The hero is getting nowhere; he is {hero.CurrentState}.");
            }

            // The target is chosen afresh each round, and null just means waiting for the next
            // one. A hero who is already attacking or repairing gets no new order, which could
            // break off his work.
            if (choose() is { } target && hero.CurrentState is not (HeroController.HeroState.Attacking or HeroController.HeroState.Repairing))
            {
                Approach(hero, target, action);
            }

            game.TryWaitUntil(() => box.IsOpen, 0.3f);
        }
    }

    private void Approach(HeroController hero, SceneObject target, PadControl action)
    {
        var middle = target.Position + new Vector2(0, 16);
        // With the mouse one click is the whole order, so there is no walking to steer.
        if (game.Manager.KeyboardAndMouseMode)
        {
            game.ClickWorld(middle + new Vector2(0, 10));
            return;
        }

        var box = Find.One<InfoUI>()!;
        // At most 60 frames are walked per call, so that KeepAt regains control to check its time
        // limit and choose again. An opening box ends the walk at once.
        for (int frame = 0; frame < 60 && !box.IsOpen && Vector2.Distance(hero.Position, middle) > StrikingDistance; frame++)
        {
            Walk((middle - hero.Position).Normalized());
        }

        // Comes before the check of the box, so that the stick is released on both ways out.
        Walk(Vector2.Zero);
        if (box.IsOpen)
        {
            return;
        }

        if (UsesPad)
        {
            game.Press(action);
        }
        else
        {
            var buttons = Find.One<TouchUIActionHandler>()!;
            game.Tap(action == PadControl.North ? buttons.repairButton : buttons.actionButton);
        }
    }

    private void Walk(Vector2 direction)
    {
        if (UsesPad)
        {
            game.Tilt(direction);
            return;
        }

        var stick = game.ScreenPoint(Find.One<AnalogStickHandlerUI>()!.Owner);
        if (Input.Touches.Count == 0)
        {
            _stickAnchor = stick;
            game.TouchDown(stick);
        }

        // A direction of (1, 0) holds the finger 60 pixels to the right of the anchor. Zero brings
        // it back to the anchor, and only then is it lifted.
        game.TouchMove(_stickAnchor + direction * 60);
        if (direction == Vector2.Zero)
        {
            game.TouchUp();
        }
    }
}
