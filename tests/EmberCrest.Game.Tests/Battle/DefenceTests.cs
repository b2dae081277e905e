/*
 * Checks traps, turrets and helpers in real battles, with a fresh Arena for each case. Dummies
 * stand still with plenty of health while a defence acts on them, and Lost shows the damage so
 * far. WaitUntil states what must happen within a time. TryWaitUntil returns whether it did, so it
 * also serves to show that something does not happen.
 */
using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

public class DefenceTests
{
    /// <summary>
    /// Affected kinds are joined in this order, so the expected strings in the rows must follow it.
    /// </summary>
    private static readonly string[] s_kinds = ["Soldier", "Mage", "Flyer", "Burrower", "Phantom"];

    /// <summary>Five kinds of trap, each with a unit that sets it off.</summary>
    private static readonly (string Trap, string Unit)[] s_fiveTraps =
        [("Trap01", "CWSoldier"), ("Trap02", "CWSoldier"), ("Trap03", "CWSoldier"), ("Trap04", "CWMage"), ("Trap06", "CWSoldier")];

    [Theory]
    [InlineData("Cannon01", "hurts", "Soldier Mage")]
    [InlineData("Cannon02", "hurts", "Soldier Mage")]
    [InlineData("Cannon03", "slows", "Soldier Mage")]
    [InlineData("Cannon04", "hurts", "Soldier Mage")]
    [InlineData("Cannon05", "hurts", "Flyer")]
    [InlineData("Cannon06", "hurts", "Soldier Mage")]
    [InlineData("Trap01", "hurts", "Soldier Mage")]
    [InlineData("Trap02", "freezes", "Soldier Mage")]
    [InlineData("Trap03", "weakens", "Soldier Mage")]
    [InlineData("Trap04", "silences", "Mage")]
    [InlineData("Trap05", "hurts", "Burrower")]
    [InlineData("Trap06", "hurts", "Soldier Mage")]
    [InlineData("Helper01", "reveals", "Phantom")]
    public void Each_defence_works_on_its_own_kinds_and_no_others(string defence, string effect, string kinds)
    {
        using var arena = new Arena();
        List<string> affected = [];
        foreach (var kind in s_kinds)
        {
            var isTrap = defence.StartsWith("Trap", StringComparison.Ordinal);
            // Traps need the unit on the next tile, while turrets get it four tiles away.
            var unit = arena.Dummy("CW" + kind, isTrap ? -1 : -4, 0);
            (unit as AiBurrower)?.BurrowDown(true);
            // Read before the defence is placed, because Put already steps the game and the effect
            // could begin there.
            var (blow, wasInvisible) = (unit.attackDamage, unit.IsInvisible);
            var prop = arena.Put(defence, 0, 0);

            // Each check reads the unit anew whenever it is polled. The last one, for "reveals",
            // wants a unit that was invisible, has become visible and hits harder than before.
            Func<bool> shows = effect switch
            {
                "hurts" => () => Lost(unit) > 0,
                "slows" => () => unit.NavAgent.MaxSpeed < unit.NavAgent.DefaultSpeed,
                "freezes" => () => unit.IsFrozen,
                "weakens" => () => unit.attackDamage < blow,
                "silences" => () => unit.IsSilenced,
                _ => () => wasInvisible && !unit.IsInvisible && unit.attackDamage > blow,
            };
            if (arena.Game.TryWaitUntil(shows, 1.5f))
                affected.Add(kind);

            // Unit and defence both go, and the wait lets leftovers end before the next kind
            // arrives.
            unit.Owner.Destroy();
            prop.Destroy();
            arena.Game.Wait(2);
        }

        Assert.Equal(kinds, string.Join(' ', affected));
        Assert.Empty(arena.Errors);
    }

    [Fact]
    public void A_flak_cannon_that_fires_counts_toward_setting_off_six_kinds_of_trap()
    {
        using var arena = new Arena();
        // Looks the achievement up in the save at each call, so it can be asked before and after
        // the sixth kind.
        var sprung = () => arena.Game.Save.achievementStats.achievementsTriggered[(int)AchievementManager.Achievement.ACH_SPRUNG] == 1;
        foreach (var (trap, kind) in s_fiveTraps)
        {
            var unit = arena.Dummy(kind, -1, 0);
            var prop = arena.Put(trap, 0, 0);
            arena.Game.WaitUntil(() => prop.Require<TrapControl>().IsSprung, 1.5f);
            unit.Owner.Destroy();
            prop.Destroy();
            arena.Game.Wait(1);
        }

        // Five kinds are not enough. The flak cannon's first hit supplies the sixth.
        Assert.False(sprung());
        arena.Put("Cannon05", 0, 0);
        var flyer = arena.Dummy("CWFlyer", -4, 0);
        arena.Game.WaitUntil(() => Lost(flyer) > 0, 3);
        Assert.True(sprung());
    }

    /// <summary>
    /// Cannon01 does 22 without a damage boost, and Helper04 raises that to 29. With Helper03 it
    /// does its plain 22 but reaches eight tiles. The last row is the counterpart: beside Helper02
    /// the same cannon does not reach that far.
    /// </summary>
    [Theory]
    [InlineData("Helper04", "Cannon01", "CWSoldier", -4, 29)]
    [InlineData("Helper04", "Cannon05", "CWFlyer", -4, 13)]
    [InlineData("Helper04", "Cannon04", "CWSoldier", -4, 15)]
    [InlineData("Helper05", "Cannon04", "CWSoldier", -4, 17)]
    [InlineData("Helper03", "Cannon01", "CWSoldier", -8, 22)]
    [InlineData("Helper03", "Cannon05", "CWFlyer", -9, 10)]
    [InlineData("Helper02", "Cannon01", "CWSoldier", -8, 0)]
    public void Helpers_boost_the_turret_beside_them(string helper, string turret, string enemy, int x, int firstHit)
    {
        using var arena = new Arena();
        arena.Put(helper, 2, 0);
        arena.Put(turret, 0, 0);
        // Gives the helper time to act on the turret before there is anything to shoot at.
        arena.Game.Step(5);
        var unit = arena.Dummy(enemy, x, 0);

        // The result is ignored because one row expects no hit. The damage is compared right after
        // the first hit, before a second can add to it.
        arena.Game.TryWaitUntil(() => Lost(unit) > 0, 3);

        Assert.Equal(firstHit, Lost(unit));
    }

    [Fact]
    public void A_repair_helper_mends_turrets_but_not_walls_and_stops_when_it_falls()
    {
        using var arena = new Arena();
        var helper = arena.Put("Helper02", 2, 0).Require<HealthComponent>();
        var turret = arena.Put("Cannon01", 0, 0).Require<TurretControl>();
        var wall = arena.Put("Wall01", 2, 2).Require<HealthComponent>();
        Hurt(turret, 50);
        Hurt(wall, 50);
        arena.Game.Wait(3.2f);
        // The turret got 8 of its 50 back, the wall nothing.
        Assert.Equal((42, 50), (Lost(turret), Lost(wall)));

        Hurt(helper, 1000);
        // The helper's tag leaves the turret at once, not when it would next mend.
        Assert.False(turret.HasBattleTag());
        arena.Game.Wait(4);
        Assert.Equal(42, Lost(turret));
    }

    [Theory]
    [InlineData("Cannon01", "CWSoldier")]
    [InlineData("Cannon05", "CWFlyer")]
    public void Rubble_does_not_fire(string turret, string enemy)
    {
        using var arena = new Arena();
        // The turret falls before the unit arrives, so no earlier shot can be in the air.
        Hurt(arena.Put(turret, 0, 0).Require<HealthComponent>(), 1000);
        var unit = arena.Dummy(enemy, -4, 0);

        arena.Game.Wait(2.5f);

        Assert.Equal(0, Lost(unit));
    }

    [Fact]
    public void A_turret_takes_the_newest_shield_first_then_the_newest_arrival_whatever_becomes_of_its_targets()
    {
        using var arena = new Arena();
        var turret = arena.Put("Cannon01", 0, 0).Require<TurretControl>();
        // Holding fire while the four units arrive one after another makes their order certain
        // before the first target is chosen.
        turret.DisableFiring(true);
        AiUnit[] units = [.. new[] { "CWShield", "CWShield", "CWSoldier", "CWSoldier" }.Select((name, y) => arena.Dummy(name, -4, y))];
        turret.DisableFiring(false);

        // The first shield gives up its place at the head to the second and waits among the others.
        foreach (var next in new[] { 1, 3, 2, 0 })
        {
            // The order is the second shield, the second soldier, the first soldier and then the
            // first shield.
            arena.Game.WaitUntil(() => turret.CurrentTarget == units[next], 2);

            // The target goes with the shot in the air.
            arena.Game.WaitUntil(() => Find.One<BasicCannonBall>() is not null, 2);
            // Waiting for the ball to disappear afterwards keeps the next round from mistaking it
            // for a new shot.
            units[next].Owner.Destroy();
            arena.Game.WaitUntil(() => Find.One<BasicCannonBall>() is null, 1);
        }
    }

    [Fact]
    public void A_splash_ball_explodes_again_for_each_unit_that_walks_into_it_and_is_visible_when_it_is_used_again()
    {
        using var arena = new Arena();
        arena.Put("Cannon02", 0, 0);
        var first = arena.Dummy("CWSoldier", -4, 0);
        arena.Game.WaitUntil(() => Lost(first) > 0);
        var ball = Find.One<SplashDamageCannonBall>()!;
        Assert.Equal(42, Lost(first));

        var second = arena.Dummy("CWSoldier", -4, 0);
        // Puts the second unit where the ball went off, while the first still stands near enough
        // to be hit again.
        second.NavAgent.position = ball.Position - Tiles.CornerToMiddle;
        arena.Game.Wait(0.2f);
        // One blast does 42. The first unit has taken two and the second one.
        Assert.Equal((84, 42), (Lost(first), Lost(second)));

        // Sends the ball back to the pool, and the wait then looks for the very same object in use
        // again.
        ObjectPoolManager.Instance.DeactivateAllObjects();
        arena.Game.WaitUntil(() => ball.Owner.ActiveSelf);
        Assert.True(ball.Require<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void Goo_slows_to_its_own_figure_however_often_it_hits_and_then_wears_off()
    {
        using var arena = new Arena();
        var turret = arena.Put("Cannon03", 0, 0);
        var unit = arena.Dummy("CWSoldier", -4, 0);
        arena.Game.WaitUntil(() => unit.NavAgent.MaxSpeed < 40);

        // Watches five seconds for any speed other than 14. False means that repeated hits neither
        // added up nor let the effect lapse.
        Assert.False(arena.Game.TryWaitUntil(() => Math.Abs(unit.NavAgent.MaxSpeed - 14) > 0.01f, 5));
        turret.Destroy();
        // 40 is the unit's normal speed, and with the turret gone nothing renews the goo.
        arena.Game.WaitUntil(() => unit.NavAgent.MaxSpeed == 40, 4);
    }

    [Fact]
    public void A_unit_frozen_twice_thaws_with_the_last_tag()
    {
        using var arena = new Arena(hard: true);
        var unit = arena.Dummy("CWSoldier", 0, 0);
        unit.TryAttach<FreezeTrapTag>(BattleTagType.BATTLETAG_TRAP_FREEZE);
        // Two different tags freeze the unit, so the end of one must not thaw it while the other
        // lasts.
        unit.TryAttach<FreezeHeroTag>(BattleTagType.BATTLETAG_HERO_FREEZE)!.SetLifetime(4);

        // In this hard battle the thaw falls between 2.9 and 3.1 seconds, earlier than the 4 given
        // to SetLifetime.
        arena.Game.Wait(2.9f);
        Assert.True(unit.IsFrozen);
        arena.Game.Wait(0.2f);
        Assert.False(unit.IsFrozen);
    }

    [Fact]
    public void A_turret_shoots_over_walls_unless_told_not_to_and_even_then_answers_its_attacker()
    {
        using var arena = new Arena();
        var turret = arena.Put("Cannon01", 0, 0).Require<TurretControl>();
        arena.Put("Wall03_Stone_1", -2, -1);
        var unit = arena.Dummy("CWSoldier", -5, 0);
        // One plain hit of 22 shows that the wall does not stop the turret by default.
        arena.Game.WaitUntil(() => Lost(unit) == 22, 2);

        // With buildings set as blockers, the same unit in the same place is no longer shot at.
        turret.validLOSBlockers = Layer.BuildingLOSBlocker.ToMask();
        Assert.False(arena.Game.TryWaitUntil(() => Lost(unit) > 22, 3));

        // Naming the unit as the causer makes it the attacker, and the turret fires at it in spite
        // of the wall.
        Hurt(turret, 1, unit.Owner);
        arena.Game.WaitUntil(() => Lost(unit) > 22, 2);
    }
}
