/*
 * Checks the minigames that strengthen the hero's attacks and repairs: how they are won and lost,
 * what a win grants, and how they get along with other input. A typical test chooses a special,
 * sets the hero to work so that its puzzle comes up, and has the arena's PuzzlePlayer win or lose
 * it, while some work the controls themselves. Grants are collected by subscribing a list to the
 * static EventOnSpecialActivated before the work starts. Puzzles return for as long as he keeps
 * working, so several can be played in one battle.
 */
using static EmberCrest.Game.Core.Progress.AchievementManager;

namespace EmberCrest.Game.Tests.Hero;

public sealed class MinigameTests
{
    /// <summary>
    /// Repair is left out because its puzzle comes up at a wall and not in a fight; the ratchet
    /// tests cover it.
    /// </summary>
    public static IEnumerable<object[]> EverySpecialInEveryHand =>
        from hands in new[] { Hands.Mouse, Hands.Pad, Hands.TouchButtons }
        from special in Enum.GetValues<SpecialAttackType>().Where(type => type != SpecialAttackType.Repair)
        select new object[] { hands, special };

    [Theory]
    [MemberData(nameof(EverySpecialInEveryHand))]
    public void A_lost_puzzle_grants_nothing_and_three_wins_climb_the_tiers(Hands hands, SpecialAttackType special)
    {
        using var arena = new HeroArena(hands);
        var enemy = arena.Enemy(health: 5000);
        var puzzle = arena.Choose(special);
        List<float> granted = [];
        HeroSkillController.EventOnSpecialActivated += granted.Add;
        arena.Attack(enemy);

        // The loss comes first, while the list is empty, so anything it granted would show.
        arena.Puzzles.Play(puzzle, win: false);
        Assert.Empty(granted);

        arena.Puzzles.Play(puzzle);
        // The effect is checked after the first win, before later and stronger ones can hide it.
        AssertLanded(arena, special, enemy);
        arena.Puzzles.Play(puzzle);
        arena.Puzzles.Play(puzzle);

        // One grant per win, rising with the tier. Acid's amounts are not compared.
        if (special != SpecialAttackType.Acid)
            Assert.Equal(special == SpecialAttackType.Damage ? [4, 5, 6] : [5, 7.5f, 10], granted);
        // Three wins complete the tiers and the puzzle is back at the first, not held at the top.
        Assert.Equal(1, puzzle.Tier);
        Assert.Equal(HeroState.Attacking, arena.Hero.CurrentState);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    public void The_ratchet_multiplies_a_repair_and_leaves_the_selected_special_alone(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var wall = arena.Wall(health: 100, maxHealth: 2000);
        // A special other than the ratchet is selected on purpose, to see that the repair does not
        // change it.
        arena.Choose(SpecialAttackType.Drain);
        var ratchet = Find.One<RepairSpecial>()!;
        List<float> granted = [];
        HeroSkillController.EventOnSpecialActivated += granted.Add;
        arena.Repair(wall);

        arena.Puzzles.Play(ratchet, win: false);
        Assert.Empty(granted);
        arena.Puzzles.Play(ratchet);

        // Unlike the attack puzzles, a single game of the ratchet grants all three steps.
        Assert.Equal([2, 3, 4], granted);
        // The last grant, 4, multiplies one tick of 8 into 32. The tick after it is back to 8, so
        // the bonus is spent once.
        Assert.Equal(32, arena.NextChangeOf(wall));
        Assert.Equal(8, arena.NextChangeOf(wall));
        Assert.False(arena.Hero.DamageBonusActive);
        Assert.Equal(SpecialAttackType.Drain, arena.Skills.ActiveSpecialType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ratchet_can_be_won_with_the_arrow_keys_or_the_wheel(bool wheel)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var ratchet = Find.One<RepairSpecial>()!;
        List<float> granted = [];
        HeroSkillController.EventOnSpecialActivated += granted.Add;
        arena.Repair(arena.Wall(health: 100, maxHealth: 2000));
        arena.Puzzles.Await(ratchet);

        // The frame limit ends the loop if the puzzle stops responding, and the assertion below
        // then fails instead of the test hanging.
        for (int frame = 0; frame < 120 && ratchet.CurrentState == PuzzleState.Active; frame++)
        {
            // The lit side is read afresh on each pass, as the direction asked for changes during
            // the game.
            bool leftwards = ratchet.leftLight.ActiveSelf;
            if (wheel)
            {
                game.TurnWheel(leftwards ? 0.1f : -0.1f);
                continue;
            }
            // The opposite key is let go first, so that the two are never held together.
            game.Release(leftwards ? Key.Right : Key.Left);
            game.Hold(leftwards ? Key.Left : Key.Right);
            game.Step();
        }
        game.Release(Key.Left);
        game.Release(Key.Right);

        Assert.Equal(PuzzleState.Success, ratchet.CurrentState);
        Assert.Equal([2, 3, 4], granted);
    }

    [Theory]
    [InlineData(SpecialAttackType.Damage)]
    [InlineData(SpecialAttackType.Acid)]
    [InlineData(SpecialAttackType.Drain)]
    [InlineData(SpecialAttackType.Freeze)]
    public void Each_attack_puzzle_can_be_won_on_the_keyboard(SpecialAttackType special)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var puzzle = arena.OpenPuzzle(special);

        switch (puzzle)
        {
            case DamageSpecial buttons:
                // The order comes from the positions on screen, but the key from the place in the
                // list: the third in the list is answered with D1 + 2, which is D3, wherever it is
                // shown.
                foreach (var button in PuzzlePlayer.ShownFromLeft(buttons.buttons))
                    game.Press(Key.D1 + buttons.buttons.IndexOf(button));
                break;
            case AcidSpecial gear:
                // The sign of the horizontal scale tells which way the gear must turn. The key
                // stays down until the puzzle ends.
                game.Hold(gear.gear.Owner.LocalScale.X > 0 ? Key.Right : Key.Left);
                break;
            case DrainSpecial sliders:
                // Five pushes fill the slider, and a mirrored one fills to the left. The first
                // tier shows just one, so index 0 is enough.
                for (int i = 0; i < 5; i++)
                    game.Press(PuzzlePlayer.SlidersOf(sliders)[0].Owner.LocalScale.X > 0 ? Key.Right : Key.Left);
                break;
            case FreezeSpecial tabs:
                foreach (var tab in PuzzlePlayer.ShownFromLeft(tabs.tabs))
                    game.Press(PuzzlePlayer.PointsUp(tab) ? Key.Up : Key.Down);
                break;
        }

        game.WaitUntil(() => puzzle.CurrentState != PuzzleState.Active);
        Assert.Equal(PuzzleState.Success, puzzle.CurrentState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_pushes_the_slider_it_pushed_last_until_a_push_finds_that_full(bool sameWay)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var puzzle = (DrainSpecial)arena.OpenPuzzle(SpecialAttackType.Drain);
        // One win moves on to the tier with two sliders, which the rest of the test needs.
        arena.Puzzles.Play(puzzle);
        arena.Puzzles.Await(puzzle);
        var (first, second) = PuzzlePlayer.SlidersOf(puzzle) is [var a, var b] ? (a, b) : throw new InvalidOperationException("Two sliders");
        // The second slider is given the same direction as the first, or the opposite one,
        // whatever the game had dealt.
        second.Owner.LocalScale = first.Owner.LocalScale * new Vector2(sameWay ? 1 : -1, 1);
        var towardsSecond = second.Owner.LocalScale.X > 0 ? Key.Right : Key.Left;

        // The first slider is filled by dragging, which moves no push on to the second.
        game.Drag(first.Handle!.Position, first.Position + (first.Position - first.Handle.Position) * 1.1f);
        game.Press(towardsSecond);
        // Facing the same way, this push is spent on finding the first slider full, so the second
        // stays at 0. Facing opposite ways, it still goes to the first, for which it is the wrong
        // direction, and the puzzle is lost.
        Assert.Equal((sameWay ? PuzzleState.Active : PuzzleState.Fail, 0f), (puzzle.CurrentState, second.Value));

        // Now the pushes reach the second slider, and five fill it. In the opposite case the
        // puzzle is already lost, so the loop does not run.
        for (int push = 0; sameWay && push < 5; push++)
            game.Press(towardsSecond);
        game.WaitUntil(() => puzzle.CurrentState != PuzzleState.Active);
        Assert.Equal(sameWay ? PuzzleState.Success : PuzzleState.Fail, puzzle.CurrentState);
    }

    [Fact]
    public void Gripping_the_gear_again_neither_loses_nor_gains()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var gear = (AcidSpecial)arena.Choose(SpecialAttackType.Acid);
        arena.Attack(arena.Enemy(health: 5000));
        HashSet<bool> directions = [];
        // The direction is up to the game, so puzzles are repeated until both have been seen.
        while (directions.Count < 2)
        {
            arena.Puzzles.Await(gear);
            bool clockwise = gear.gear.Owner.LocalScale.X > 0;
            directions.Add(clockwise);
            var turnsLeft = gear.display.Sprite;

            // Each grip starts again at 90 degrees and turns 5 steps of 20. Three of them make 300
            // degrees, short of a full turn, so the display must not change; counting the jump
            // back to the start would lose the puzzle or move the display.
            for (int grip = 0; grip < 3; grip++)
                arena.Puzzles.Turn(gear, gear.gear, 90, clockwise ? -20 : 20, steps: 5);

            Assert.Equal(PuzzleState.Active, gear.CurrentState);
            Assert.Same(turnsLeft, gear.display.Sprite);
            // Letting the puzzle time out is what brings up a new one, perhaps with the other
            // direction.
            arena.Game.WaitUntil(() => gear.CurrentState == PuzzleState.Fail);
        }
    }

    public static IEnumerable<object[]> EveryAttackPuzzleEitherWay =>
        from fromPad in new[] { true, false }
        from special in Enum.GetValues<SpecialAttackType>().Where(type => type != SpecialAttackType.Repair)
        select new object[] { fromPad, special };

    [Theory]
    [MemberData(nameof(EveryAttackPuzzleEitherWay))]
    public void A_puzzle_begun_with_one_pair_of_hands_can_be_won_with_the_other(bool fromPad, SpecialAttackType special)
    {
        using var arena = new HeroArena(fromPad ? Hands.Pad : Hands.Mouse);
        var puzzle = arena.OpenPuzzle(special);

        if (fromPad)
            arena.SwitchToMouse();
        else
            arena.SwitchToPad();
        // The game must have accepted the new device before the puzzle is played, or the win would
        // prove nothing.
        Assert.Equal(!fromPad, GameManager.Instance.ControllerMode);

        arena.Puzzles.Play(puzzle);
    }

    [Theory]
    [InlineData(Hands.TouchButtons)]
    [InlineData(Hands.TouchTaps)]
    public void Winning_all_four_specials_by_touch_earns_the_achievement(Hands hands)
    {
        using var arena = new HeroArena(hands);
        // The same puzzle object is played for all four specials; which one it is depends on the
        // touch scheme.
        SpecialAttackBase puzzle = hands == Hands.TouchButtons ? Find.One<DefaultSpecialAttack>()! : Find.One<DamageSpecial>()!;
        var earned = arena.Game.Save.achievementStats.achievementsTriggered;
        arena.Attack(arena.Enemy(health: 5000));

        for (int special = 0; special < 4; special++)
        {
            // Still unearned before each of the four games, so three different specials are not
            // enough.
            Assert.Equal(0, earned[(int)Achievement.ACH_SCRAPTACULAR]);
            arena.Puzzles.Play(puzzle);
            // Moves on to the next special, so that each win counts for a different one.
            arena.Push(Find.One<PowerSelectionTouchUI>()!.specialButtonMainIcon);
        }

        Assert.Equal(1, earned[(int)Achievement.ACH_SCRAPTACULAR]);
    }

    [Fact]
    public void The_repair_button_answers_a_puzzle_that_asks_for_it_and_otherwise_repairs()
    {
        using var arena = new HeroArena(Hands.Pad);
        var wall = arena.Wall(health: 50, maxHealth: 500);
        var puzzle = arena.Choose(SpecialAttackType.Damage);
        arena.Attack(arena.Enemy(health: 5000));

        // Two rounds of the tiers show 24 glyphs, so that button is among them.
        for (int i = 0; i < 6; i++)
            arena.Puzzles.Play(puzzle);
        // The wall stands within reach throughout, so a press meant for the puzzle that also
        // repaired would have raised its health.
        Assert.Equal(50, wall.currentHealth);

        arena.Repair(wall);
        Assert.Equal(HeroState.Repairing, arena.Hero.CurrentState);
    }

    [Fact]
    public void Working_the_pause_menu_touches_neither_the_puzzle_nor_the_hero()
    {
        using var arena = new HeroArena(Hands.Pad);
        var game = arena.Game;
        var puzzle = arena.OpenPuzzle(SpecialAttackType.Freeze);

        game.Press(PadControl.Start);
        game.Wait(1);
        // These controls have a use outside the menu: up and down answer this puzzle's tabs, and
        // the right bumper cycles the specials.
        foreach (var control in new[] { PadControl.DPadDown, PadControl.DPadUp, PadControl.LeftStickDown, PadControl.RightBumper })
            game.Press(control);

        Assert.Equal((PuzzleState.Active, HeroState.Attacking), (puzzle.CurrentState, arena.Hero.CurrentState));
    }

    [Fact]
    public void A_drag_that_outlasts_its_puzzle_is_no_click_on_what_lies_under_its_end()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var game = arena.Game;
        var wall = arena.Wall(health: 50, maxHealth: 500);
        var gear = (AcidSpecial)arena.OpenPuzzle(SpecialAttackType.Acid);

        // Takes hold of the gear 55 units above its centre and keeps the button down until time
        // runs out.
        game.Press(gear.gear.Position + new Vector2(0, 55));
        game.WaitUntil(() => gear.CurrentState == PuzzleState.Fail);
        game.PointAt(game.WorldToScreen(wall.Position + new Vector2(0, 18)));
        game.Release();

        // The release falls on the damaged wall. Taken for a click it would have turned him from
        // the enemy to repairing.
        Assert.Equal(HeroState.Attacking, arena.Hero.CurrentState);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.TouchButtons)]
    public void The_countdown_runs_without_a_time_record_or_an_image_to_show_it(Hands hands)
    {
        // The time records are emptied as the scene loads, and the missing record must be reported
        // without stopping the battle.
        using var arena = new HeroArena(hands, alterHero: hero => hero.Require<HeroSkillController>().minigameTimeDataArray = []);
        Assert.Contains("Type 'Damage' not found!", arena.Game.Errors);
        var puzzle = arena.Choose(SpecialAttackType.Damage);
        puzzle.progressTimer = null;
        // With no record to supply a limit, the test sets its own. The puzzle must be running at
        // 2.9 seconds and lost by 3.1.
        puzzle.timeLimit = 3;
        arena.Attack(arena.Enemy(health: 5000));
        arena.Puzzles.Await(puzzle);

        arena.Game.Wait(2.9f);
        Assert.Equal(PuzzleState.Active, puzzle.CurrentState);
        arena.Game.Wait(0.2f);
        Assert.Equal(PuzzleState.Fail, puzzle.CurrentState);
    }

    private static void AssertLanded(HeroArena arena, SpecialAttackType special, HealthComponent enemy)
    {
        if (special == SpecialAttackType.Damage)
        {
            // The first grant, 4, multiplies one blow of 10 into 40; the next is an ordinary 10
            // again.
            Assert.Equal(-40, arena.NextChangeOf(enemy));
            Assert.Equal(-10, arena.NextChangeOf(enemy));
            return;
        }

        // The other specials are recognised by the tag they leave on the enemy. Freeze falls to
        // the default case, which is enough because Repair is not passed in.
        Assert.NotNull(enemy.Require<AiUnit>().GetBattleTag(special switch
        {
            SpecialAttackType.Acid => BattleTagType.BATTLETAG_HERO_POISON,
            SpecialAttackType.Drain => BattleTagType.BATTLETAG_HERO_DRAIN,
            _ => BattleTagType.BATTLETAG_HERO_FREEZE,
        }));
    }
}
