/*
 * Opens special-attack puzzles in a HeroArena, interrupts them by a repair order, a pause, a
 * super, another special or a change of touch controls, and checks what is left of the puzzle and
 * the hero. PuzzlePlayer waits for a puzzle to become active, plays it and asserts the result, so
 * a win after the interruption proves that the puzzle is still playable. Waits for InActive
 * separate the interruption from the next order.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>What becomes of a puzzle when the hero, the player or the game turns to something else in the middle of it.</summary>
public sealed class PuzzleInterruptionTests
{
    [Fact]
    public void A_puzzle_broken_off_stays_hidden_and_keeps_its_tier_only_for_a_quick_return()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var enemy = arena.Enemy(health: 5000);
        var wall = arena.Wall(health: 50, maxHealth: 5000);
        var puzzle = (DamageSpecial)arena.Choose(SpecialAttackType.Damage);
        arena.Attack(enemy);
        arena.Puzzles.Play(puzzle);

        // The won round raises the tier to four buttons. A return after 0.2 seconds still finds
        // four, one after 1.5 seconds finds three.
        BreakOff();
        game.Wait(0.2f);
        arena.Attack(enemy);
        arena.Puzzles.Await(puzzle);
        Assert.Equal(4, ShownButtons());

        BreakOff();
        game.Wait(1.5f);
        Assert.Equal(PuzzleState.InActive, puzzle.CurrentState);
        Assert.False(puzzle.minigameUIRoot.Owner.ActiveSelf);
        arena.Attack(enemy);
        arena.Puzzles.Await(puzzle);
        Assert.Equal(3, ShownButtons());
        arena.Puzzles.Play(puzzle);

        // Waits for the puzzle to open first, because an earlier repair order would interrupt
        // nothing, and then for it to go, so that the pause after the call is counted from its
        // end.
        void BreakOff()
        {
            arena.Puzzles.Await(puzzle);
            arena.Repair(wall);
            game.WaitUntil(() => puzzle.CurrentState == PuzzleState.InActive, 2);
        }

        int ShownButtons() => PuzzlePlayer.ShownFromLeft(puzzle.buttons).Count;
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    public void The_countdown_stands_still_while_the_game_is_paused(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var game = arena.Game;
        var puzzle = arena.OpenPuzzle(SpecialAttackType.Freeze);
        game.Wait(1);

        TogglePause();
        // Read after the half second in TogglePause, so the pause has set in and the time must
        // match exactly ten seconds later.
        float left = puzzle.TimeLeft;
        game.Wait(10);
        Assert.Equal((PuzzleState.Active, left), (puzzle.CurrentState, puzzle.TimeLeft));

        TogglePause();
        arena.Puzzles.Play(puzzle);

        void TogglePause()
        {
            if (hands == Hands.Pad)
                game.Press(PadControl.Start);
            else
                game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }

    [Theory]
    [InlineData(SpecialAttackType.Damage)]
    [InlineData(SpecialAttackType.Acid)]
    [InlineData(SpecialAttackType.Freeze)]
    public void A_super_sends_the_puzzle_away_and_leaves_the_hero_free_when_it_ends(SpecialAttackType special)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var enemy = arena.Enemy(health: 5000);
        var puzzle = arena.OpenPuzzle(special, enemy);

        // Take hold of the dial or a tab, as a player in the middle of a move would.
        if (puzzle is AcidSpecial gear)
            game.Press(gear.gear.Position + new Vector2(55, 0));
        else if (puzzle is FreezeSpecial tabs)
            game.Press(PuzzlePlayer.ShownFromLeft(tabs.tabs)[0].Position);
        game.Release();

        // A charge of 0.6 is enough to start a super, and the state is checked before any wait, so
        // the hero must enter it at once.
        arena.Charge(0.6f);
        arena.StartSuper();
        Assert.Equal(HeroState.Super, arena.Hero.CurrentState);
        game.WaitUntil(() => puzzle.CurrentState == PuzzleState.InActive, 2);
        game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Idle, 5);
        Assert.Equal(0.08f, arena.Meter.SuperMeter.FillAmount, 0.001f);

        // Idle alone does not prove that he obeys, so he is sent 60 away and must cover more than
        // 20 within a second, then has to win a puzzle.
        var start = arena.Hero.Position;
        game.ClickWorld(start + new Vector2(0, 60));
        game.Wait(1);
        Assert.True(Vector2.Distance(start, arena.Hero.Position) > 20, "He does not walk after the super.");

        arena.Attack(enemy);
        arena.Puzzles.Play(puzzle);
    }

    [Fact]
    public void The_right_stick_turns_the_gear_not_the_camera_and_returns_to_it_when_the_gear_goes()
    {
        using var arena = new HeroArena(Hands.Pad);
        var game = arena.Game;
        var camera = Camera.Main!;
        var gear = (AcidSpecial)arena.OpenPuzzle(SpecialAttackType.Acid);

        var before = camera.Position;
        // The stick sweeps from 90 degrees towards -110 in steps of 10, then Turn centres it, so
        // the comparison sees the camera after the whole movement.
        arena.Puzzles.Turn(gear, gear.gear, 90, -10, steps: 20);
        Assert.Equal(before, camera.Position);

        // Choosing another special in the middle of the turn sends the gear away for good.
        game.Press(PadControl.RightBumper);
        game.WaitUntil(() => gear.CurrentState == PuzzleState.InActive, 2);
        game.Wait(1.5f);
        Assert.False(gear.Enabled);

        // The position is taken again once the gear is gone; the same stick must now move the
        // camera.
        var rested = camera.Position;
        game.TiltRight(Vector2.UnitX);
        game.Wait(0.5f);
        game.TiltRight(Vector2.Zero);
        Assert.NotEqual(rested, camera.Position);
    }

    [Fact]
    public void Choosing_away_and_straight_back_in_mid_puzzle_brings_the_puzzle_back()
    {
        using var arena = new HeroArena(Hands.Mouse, checkpoint: 40);
        var game = arena.Game;
        var puzzle = arena.OpenPuzzle(SpecialAttackType.Damage);

        // At checkpoint 40 the cycle holds two specials, Damage and Acid, so two presses lead back
        // to the start.
        game.Press(Key.Q);
        game.Wait(0.1f);
        game.Press(Key.Q);
        Assert.Equal(SpecialAttackType.Damage, arena.Skills.ActiveSpecialType);

        arena.Puzzles.Play(puzzle);
        Assert.True(puzzle.Enabled);
    }

    [Fact]
    public void Turning_the_action_buttons_on_in_mid_puzzle_hands_the_fight_to_the_touch_panel_and_back()
    {
        using var arena = new HeroArena(Hands.TouchTaps);
        var game = arena.Game;
        var enemy = arena.Enemy(health: 5000);
        var buttons = Find.One<DamageSpecial>()!;
        arena.Attack(enemy);
        arena.Puzzles.Await(buttons);

        // The switch alone must close the running buttons puzzle and disable it; the next attack
        // then opens the touch panel.
        arena.SetActionButtons(true);
        var touchPanel = Find.One<DefaultSpecialAttack>()!;
        game.WaitUntil(() => buttons.CurrentState == PuzzleState.InActive, 2);
        Assert.False(buttons.Enabled);
        arena.Attack(enemy);
        arena.Puzzles.Play(touchPanel);

        arena.SetActionButtons(false);
        Assert.True(buttons.Enabled);
        game.Wait(1);
        // The panel counts as hidden as soon as either its owner or its root is inactive in the
        // hierarchy.
        Assert.False(touchPanel.Owner.ActiveInHierarchy && touchPanel.minigameUIRoot.Owner.ActiveInHierarchy);
        arena.Attack(enemy);
        arena.Puzzles.Play(buttons);
    }
}
