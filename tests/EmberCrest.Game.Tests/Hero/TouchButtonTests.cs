/*
 * Starts an attack with the on-screen button, breaks it off in one of three ways and checks that
 * the same button starts another. The icon and background of the button are read along the way,
 * because they show whether the touch controls went back to their attacking look.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class TouchButtonTests
{
    public enum Interruption { Stun, Super, RepairPress }

    [Theory]
    [InlineData(Interruption.Stun)]
    [InlineData(Interruption.Super)]
    [InlineData(Interruption.RepairPress)]
    public void The_attack_button_answers_again_after_his_attack_was_interrupted(Interruption interruption)
    {
        using var arena = new HeroArena(Hands.TouchButtons);
        var game = arena.Game;
        var buttons = Find.One<TouchUIActionHandler>()!;
        var enemy = arena.Enemy(health: 5000);
        var wall = arena.Wall(health: 50, maxHealth: 5000);
        arena.Attack(enemy);
        game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Attacking, 2);
        // Taken while he is attacking, this sprite is the reference for the later comparisons.
        var lit = buttons.repairButtonIcon.Sprite;

        switch (interruption)
        {
            case Interruption.Stun:
                arena.Hero.EnterDizzyState();
                break;
            case Interruption.Super:
                arena.Charge(0.6f);
                arena.StartSuper();
                Assert.Equal(HeroState.Super, arena.Hero.CurrentState);
                Assert.Same(lit, buttons.repairButtonIcon.Sprite);
                break;
            case Interruption.RepairPress:
                arena.Repair(wall);
                // Of the three interruptions, this is the one expected to switch the attack
                // button's background off, so the last assertion shows it coming back.
                Assert.False(buttons.actionButtonBG.Enabled);
                break;
        }
        // The new press must wait until he has left all three states, or the old attack could pass
        // for the new one.
        game.WaitUntil(() => arena.Hero.CurrentState is not (HeroState.Dizzy or HeroState.Super or HeroState.Attacking), 8);
        Assert.Same(lit, buttons.repairButtonIcon.Sprite);

        arena.Attack(enemy);
        game.Wait(0.2f);
        Assert.Equal(HeroState.Attacking, arena.Hero.CurrentState);
        Assert.True(buttons.actionButtonBG.Enabled);
    }
}
