/*
 * Kills the hero with a puzzle open, the meter charged by 0.8 and the stick tilted, retries the
 * map, and checks that none of this reaches the new battle. The hero, camera and director are
 * looked up after the scene has loaded, so the checks read the new battle's state.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class RetryTests
{
    [Fact]
    public void A_death_in_mid_puzzle_leaves_the_retried_battle_with_a_fresh_hero_meter_and_camera()
    {
        using var arena = new HeroArena(Hands.Pad);
        var game = arena.Game;
        var gear = (AcidSpecial)arena.OpenPuzzle(SpecialAttackType.Acid);
        arena.Charge(0.8f);
        // The stick stays tilted through the death and is centred 3 seconds later, before the
        // retry.
        game.TiltRight(Vector2.UnitY);
        game.Step(5);

        arena.Hero.HeroHealth.TakeDamage(new Damage(-1000, null, false));
        game.Wait(3);
        game.TiltRight(Vector2.Zero);
        game.Fire(new RetryMapEvent());
        game.WaitForScene();
        game.ReachBattle();
        Find.One<AiDirector>()!.Enabled = false;
        game.Wait(1);

        var hero = arena.Hero;
        Assert.Equal((HeroState.Idle, true, 0f), (hero.CurrentState, hero.EnableMovement, arena.Skills.SuperMoveCharge));
        Assert.Equal(0.08f, arena.Meter.SuperMeter.FillAmount, 0.001f);
        // Apart from the repair ratchet, exactly one puzzle may be enabled, that of the chosen
        // special.
        var puzzles = arena.Meter.Owner.GetAll<SpecialAttackBase>().Where(puzzle => puzzle.Enabled && puzzle.Type != SpecialAttackType.Repair);
        Assert.Equal(arena.Skills.ActiveSpecialType, Assert.Single(puzzles).Type);

        var camera = Camera.Main!;
        var rested = camera.Position;
        game.TiltRight(Vector2.UnitX);
        game.Wait(0.5f);
        game.TiltRight(Vector2.Zero);
        Assert.NotEqual(rested, camera.Position);

        var puzzle = arena.Choose(SpecialAttackType.Drain);
        arena.Attack(arena.Enemy(health: 5000));
        arena.Puzzles.Play(puzzle);
    }
}
