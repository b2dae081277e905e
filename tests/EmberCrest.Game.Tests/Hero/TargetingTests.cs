/*
 * Sets up two candidates in a HeroArena, one on each side of the origin, presses one button and
 * reads the next health change of the candidate that should have been chosen. A rise means that it
 * was repaired and a fall that it was hit.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>Which of several things in reach a button press sets him to work on.</summary>
public sealed class TargetingTests
{
    [Theory]
    [InlineData(Hands.Pad, true)]
    [InlineData(Hands.Pad, false)]
    [InlineData(Hands.TouchButtons, true)]
    [InlineData(Hands.TouchButtons, false)]
    public void The_repair_button_picks_the_damaged_wall_beside_a_whole_one(Hands hands, bool wholeOneFirst)
    {
        // Both walls stand 32 away from the origin, and the two orders of building them rule out a
        // choice that rests on which was made first.
        using var arena = new HeroArena(hands);
        var whole = new Vector2(-32, 0);
        var damaged = new Vector2(32, 0);
        HealthComponent wall;
        if (wholeOneFirst)
        {
            arena.Wall(health: 500, maxHealth: 500, whole);
            wall = arena.Wall(health: 100, maxHealth: 500, damaged);
        }
        else
        {
            wall = arena.Wall(health: 100, maxHealth: 500, damaged);
            arena.Wall(health: 500, maxHealth: 500, whole);
        }

        arena.Repair(wall);

        Assert.True(arena.NextChangeOf(wall) > 0, "The damaged wall is not repaired.");
    }

    [Theory]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.TouchButtons)]
    public void The_attack_button_passes_over_a_dying_enemy_to_a_live_one(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var dying = arena.Enemy(health: 100, new Vector2(20, 0));
        var live = arena.Enemy(health: 100, new Vector2(-30, 0));
        // The blow takes all 100 health, and the step lets it take effect before the button is
        // pressed. At 20 against 30 the dying enemy is the nearer to the origin, so distance alone
        // would favour it.
        dying.TakeDamage(new Damage(-100, null, false));
        arena.Game.Step();

        arena.Attack(live);

        Assert.True(arena.NextChangeOf(live) < 0, "The live enemy is not hit.");
    }
}
