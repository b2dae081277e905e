/*
 * Turns a wish to win or lose a minigame into mouse, touch or pad input. Play waits for the puzzle
 * to become active, picks the routine for its type and hands, then waits until it stops being
 * active and asserts the outcome. The routines read lights, sprites, scales and positions from the
 * board to find the right move, and a loss comes from a wrong move or from making none. Turn,
 * Await and the static readers also serve tests that stop halfway.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>Plays the minigames by real input, knowing only what their boards show.</summary>
public sealed class PuzzlePlayer(HeroArena arena)
{
    /// <summary>
    /// The order must match that of the glyphs in PressGlyphs, since one index is used for both.
    /// </summary>
    private static readonly PadControl[] FaceButtons = [PadControl.South, PadControl.East, PadControl.West, PadControl.North];

    private Driver Game => arena.Game;

    private bool OnPad => arena.Hands == Hands.Pad;

    /// <summary>Waits for the next puzzle and plays it to a win or a loss.</summary>
    public void Play(SpecialAttackBase puzzle, bool win = true)
    {
        Await(puzzle);
        switch (puzzle)
        {
            case DamageSpecial buttons when OnPad:
                PressGlyphs(buttons, win);
                break;
            case DamageSpecial buttons:
                // List order is the number order here, so the buttons are filtered but not sorted
                // by position.
                PressNumbers([.. buttons.buttons.Where(button => button.Owner.ActiveSelf)], win);
                break;
            case DefaultSpecialAttack touch:
                PressNumbers([.. touch.buttonData.Where(entry => !entry.disable.Owner.ActiveSelf).Select(entry => entry.button)], win);
                break;
            case AcidSpecial gear:
                // A positive scale is won clockwise, a mirrored one the other way, and a loss
                // reverses the direction. Ninety steps of 20 degrees allow five full rounds, and
                // Turn stops sooner if the puzzle ends.
                bool clockwise = gear.gear.Owner.LocalScale.X > 0 == win;
                Turn(gear, gear.gear, 90, clockwise ? -20 : 20, steps: 90);
                break;
            // A loss without a pad matches no case, as does a lost ratchet: nothing is pressed,
            // and the puzzle has to fail by itself within the 7 seconds below.
            case DrainSpecial sliders when win || OnPad:
                FillSliders(sliders, win);
                break;
            case FreezeSpecial tabs:
                FlipTabs(tabs, win);
                break;
            case RepairSpecial ratchet when win:
                Swing(ratchet);
                break;
        }
        Game.WaitUntil(() => puzzle.CurrentState != PuzzleState.Active, 7);
        Assert.Equal(win ? PuzzleState.Success : PuzzleState.Fail, puzzle.CurrentState);
    }

    public void Await(SpecialAttackBase puzzle) => Game.WaitUntil(() => puzzle.CurrentState == PuzzleState.Active, 5);

    /// <summary>Takes a dial round from an angle, with the right stick or by dragging, and lets go.</summary>
    public void Turn(SpecialAttackBase puzzle, UiRect dial, float from, float step, int steps)
    {
        // Both ends count, so 20 steps give 21 positions. The loop ends early with the puzzle, yet
        // the stick or pointer is let go below in either case, so no hold leaks into the next
        // action.
        for (int i = 0; i <= steps && puzzle.CurrentState == PuzzleState.Active; i++)
        {
            var direction = Vector2.UnitX.Rotated(from + step * i);
            if (OnPad)
                Game.TiltRight(direction);
            else if (i == 0)
                Game.Press(dial.Position + direction * 55);
            else
                Game.PointAt(dial.Position + direction * 55);
        }

        if (OnPad)
            Game.TiltRight(Vector2.Zero);
        else
            Game.Release();
    }

    public static List<UiButton> ShownFromLeft(List<UiButton> buttons) =>
        [.. buttons.Where(button => button.Owner.ActiveSelf).OrderBy(button => button.Position.X)];

    public static bool PointsUp(UiButton tab) => tab.Require<UiImage>().Sprite!.Name.Contains("Tab Up");

    public static List<UiSlider> SlidersOf(DrainSpecial puzzle) =>
        [.. puzzle.minigameUIRoot.Owner.GetAllInChildren<UiSlider>().OrderBy(slider => slider.Position.X)];

    private void PressNumbers(List<UiButton> inNumberOrder, bool win)
    {
        // A loss pushes just the last number, which is a wrong move only if more than one button
        // is shown.
        foreach (var button in win ? inNumberOrder : [inNumberOrder[^1]])
            arena.Push(button);
    }

    private void PressGlyphs(DamageSpecial puzzle, bool win)
    {
        var pads = ControllerManager.Instance;
        Sprite?[] glyphs = [pads.CombatB1, pads.CombatB2, pads.CombatB3, pads.CombatB4];
        // For a loss the index moves on by one and wraps: the fourth glyph, index 3, gives (3 + 1)
        // % 4 = 0, South instead of North.
        foreach (var button in ShownFromLeft(puzzle.buttons).Take(win ? 5 : 1))
            Game.Press(FaceButtons[(Array.IndexOf(glyphs, button.Require<UiImage>().Sprite) + (win ? 0 : 1)) % 4]);
    }

    private void FillSliders(DrainSpecial puzzle, bool win)
    {
        foreach (var slider in SlidersOf(puzzle))
        {
            bool rightwards = slider.Owner.LocalScale.X > 0 == win;
            // The handle is dragged to its mirror point across the middle and a tenth beyond: from
            // 50 left of the centre it ends 55 right of it.
            if (!OnPad)
                Game.Drag(slider.Handle!.Position, slider.Position + (slider.Position - slider.Handle.Position) * 1.1f);
            for (int push = 0; OnPad && push < 4 && slider.Value < 1; push++)
                Game.Press(rightwards ? PadControl.DPadRight : PadControl.DPadLeft);
        }
    }

    // The mouse goes from the right, to show that a drag acts on the tab that it holds.
    private void FlipTabs(FreezeSpecial puzzle, bool win)
    {
        var tabs = ShownFromLeft(puzzle.tabs);
        // ShownFromLeft builds a new list, so turning it round leaves the puzzle's own order
        // alone.
        if (!OnPad)
            tabs.Reverse();
        foreach (var tab in tabs.Take(win ? 5 : 1))
        {
            // A tab that points up is flipped up to win and down to lose.
            bool up = PointsUp(tab) == win;
            if (OnPad)
                Game.Press(up ? PadControl.DPadUp : PadControl.DPadDown);
            else
                Game.Drag(tab.Position, tab.Position + new Vector2(0, up ? 45 : -45), frames: 4);
        }
    }

    private void Swing(RepairSpecial puzzle)
    {
        for (int swing = 0; swing < 3 && puzzle.CurrentState == PuzzleState.Active; swing++)
        {
            // The lit side is read anew for each swing: left goes from 10 to 210 degrees, the
            // other way from 170 to -30, unless the puzzle ends first.
            bool leftwards = puzzle.leftLight.ActiveSelf;
            Turn(puzzle, puzzle.handle, leftwards ? 10 : 170, leftwards ? 20 : -20, steps: 10);
        }
    }
}
