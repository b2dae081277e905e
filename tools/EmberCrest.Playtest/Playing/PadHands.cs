/*
 * Plays through stick tilts and button presses, reading the game's state back to decide when to
 * stop. Build steps the bar to the wanted prop, steers the build cursor to the tile, then picks
 * up, turns and puts down. In battle the caller repeats WorkOn: each call either tilts towards the
 * target or lets the stick go and presses the action button.
 */
namespace EmberCrest.Playtest.Playing;

/// <summary>Plays with a controller.</summary>
public sealed class PadHands(Playthrough game) : PlayerHands(game)
{
    /// <summary>The build bar ignores presses that come faster than this.</summary>
    private const float SecondsBetweenSteps = 0.36f;
    private const int LongestRow = 6;

    public override bool Build(PropPlan plan, Vector2 tile)
    {
        StepUntil(PadControl.RightBumper, () => Bar.GetCurrentPropType() == plan.Category);
        StepUntil(PadControl.DPadRight, () => Bar.GetCurrentSelectedProp()?.Contains(plan.Type.ToString()) == true);
        MoveCursorTo(tile);

        // With something under the cursor the button would lift that instead.
        if (Builder.Cursor?.currentProp is not null)
            return false;

        Game.Press(PadControl.South);
        // Rotation can be read only from a prop in hand, so this follows the pick-up. A wall held
        // at 1 but planned at 2 differs in parity and gets one turn; 1 and 3 count as alike.
        if (NeedsTurning(plan))
            Game.Press(PadControl.RightTrigger);

        if (Held is not { } prop)
            return false;

        Game.Press(PadControl.South);
        // Read through the reference taken before the press, because Held is null once the prop
        // has left the hand. A refused prop is still held, and East lets go of it.
        bool placed = prop.propPlaced;
        if (Held is not null)
            Game.Press(PadControl.East);
        return placed;
    }

    public override void Mend(PropInteraction prop)
    {
        MoveCursorTo(prop.isoObject.Tile);
        Game.Press(PadControl.North);
    }

    public override void Walk(List<Vector2> way) => Game.Tilt(WalkMap.Heading(Hero.Position, way));

    public override void WorkOn(SceneObject target, List<Vector2> way)
    {
        if (!IsWithinReach(target) && way.Count > 1)
        {
            Walk(way);
            return;
        }

        Rest();
        Game.Press(target.Tag == Tags.Building ? PadControl.North : PadControl.South);
    }

    public override void Rest() => Game.Tilt(Vector2.Zero);

    public override void StartSuper() => Game.Press(PadControl.LeftTrigger);

    public override void TapSuper() => Game.Press(PadControl.South);

    private void StepUntil(PadControl button, Func<bool> arrived)
    {
        // Testing before each press means that a bar already in the right place is left alone.
        for (int step = 0; step < LongestRow && !arrived(); step++)
        {
            Game.Wait(SecondsBetweenSteps);
            Game.Press(button);
        }
    }

    private void MoveCursorTo(Vector2 tile)
    {
        var place = MapGeometry.ToScreen(tile);
        // The direction is worked out afresh each frame from where the cursor has got to, until it
        // is within 3 units.
        for (int frame = 0; frame < 900 && Builder.Cursor is { } cursor && Vector2.Distance(cursor.Position, place) > 3; frame++)
            Game.Tilt((place - cursor.Position).Normalized());

        Game.Tilt(Vector2.Zero);
        Game.Step(3);
    }
}
