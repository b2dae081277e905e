/*
 * Runs a HeroArena through two rules of the hero's powers: wall health decides whether a repair
 * opens the ratchet panel and how many swings it asks for, and a running super accepts neither a
 * change of kind nor new charge. Both tests act through the arena and then read the game's own
 * objects, so the waits must come before the checks.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>The ratchet's opening rule, and what stays fixed while a super runs.</summary>
public sealed class PowerLockTests
{
    /// <summary>
    /// The maximum is 100, so health reads as percent and the cases stand on either side of the
    /// steps: 88 opens no panel, 87 and 60 ask for one swing, 59 and 30 for two, 29 for three.
    /// </summary>
    [Theory]
    [InlineData(88, 0)]
    [InlineData(87, 1)]
    [InlineData(60, 1)]
    [InlineData(59, 2)]
    [InlineData(30, 2)]
    [InlineData(29, 3)]
    public void The_ratchet_asks_for_more_swings_the_worse_the_damage(int health, int swings)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var wall = arena.Wall(health, maxHealth: 100);
        var ratchet = Find.One<RepairSpecial>()!;
        arena.Repair(wall);

        if (swings == 0)
        {
            arena.Game.Wait(1.5f);
            Assert.Equal(PuzzleState.InActive, ratchet.CurrentState);
            Assert.True(wall.currentHealth > health, "The repair does not go on without the panel.");
            return;
        }
        arena.Puzzles.Await(ratchet);
        Assert.EndsWith($"sa{swings}_png", ratchet.numberUI.Sprite!.Name);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    public void A_running_super_keeps_its_kind_and_hits_during_it_leave_the_meter_empty(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var game = arena.Game;
        arena.Choose(SuperMoveTypes.Goo);
        arena.Charge(1);
        arena.StartSuper();
        Assert.True(arena.Skills.IsActiveSuper);

        // Goo has to survive three presses for the next super, and the 0.3 charged after each must
        // be gone when it ends.
        for (int i = 0; i < 3; i++)
        {
            if (hands == Hands.Pad)
                game.Press(PadControl.LeftBumper);
            else
                game.Press(Key.E);
            game.Wait(0.4f);
            arena.Charge(0.3f);
        }
        Assert.Equal(SuperMoveTypes.Goo, arena.Skills.ActiveSuper);

        game.WaitUntil(() => !arena.Skills.IsActiveSuper, 8);
        game.Step(2);
        Assert.Equal((SuperMoveTypes.Goo, 0f), (arena.Skills.ActiveSuper, arena.Skills.SuperMoveCharge));
        Assert.Equal(0.08f, arena.Meter.SuperMeter.FillAmount, 0.001f);
        Assert.False(arena.Meter.SuperMoveStartButton.Interactable);

        // With the meter empty a start must be ignored, and 0.3 more charge is still too little to
        // make it ready.
        arena.StartSuper();
        Assert.False(arena.Skills.IsActiveSuper);
        arena.Charge(0.3f);
        Assert.False(arena.Meter.IsReady);
    }
}
