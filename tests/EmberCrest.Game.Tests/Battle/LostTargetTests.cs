/*
 * Each case brings a unit or spell to a chosen moment with WaitUntil, takes away or changes what
 * it was acting on, and then checks that it carries on or ends properly. For marching units,
 * carrying on means passing tile 10 on the far side of the field. WaitUntil serves as the check as
 * well, so many tests end with no further assertion.
 */
using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

/// <summary>Targets that vanish, hide or turn out to be something else, at the worst moment.</summary>
public class LostTargetTests
{
    [Theory]
    [InlineData("BossHeavy", "Special")]
    [InlineData("BossMute", "Attack")]
    [InlineData("CWBrute", "Walk")]
    [InlineData("CWBrute", "Rush")]
    [InlineData("CWShield", "Idle")]
    [InlineData("CWHealer", "Attack")]
    public void A_unit_whose_target_vanishes_in_mid_move_marches_on(string name, string move)
    {
        using var arena = new Arena();
        var wall = arena.Put("Wall01_Stone_1", -7, 0, health: 3000);
        var unit = arena.March(name);
        var animator = unit.GetInChildren<Animator>()!;
        // Both conditions must hold in the same step, or the wall would go before the move has
        // begun and the case would test nothing.
        arena.Game.WaitUntil(() => unit.Target == wall && animator.IsInState(move));

        wall.Destroy();

        arena.Game.WaitUntil(() => unit.isoObject.Tile.X > 10, 30);
        Assert.Empty(arena.Errors);
    }

    [Fact]
    public void Everyone_marches_on_after_a_pause()
    {
        using var arena = new Arena();
        var names = new[] { "CWSoldier", "CWArcher", "CWBrute", "CWFlyer", "CWMage", "BossWarMachine", "BossVorsk" };
        var units = names.Select(name => arena.March(name, y: -6)).ToList();
        arena.Game.Wait(1);

        arena.Game.Press(Key.Escape);
        arena.Game.Wait(1);
        Assert.Equal(0, Clock.Scale);
        arena.Game.Press(Key.Escape);

        arena.Game.WaitUntil(() => units.All(unit => unit.isoObject.Tile.X > 10));
    }

    [Fact]
    public void Healers_left_to_themselves_keep_to_their_route_instead_of_following_each_other()
    {
        using var arena = new Arena();
        // Either healer could take the other for a unit to follow, and then neither would reach
        // the far side.
        AiUnit[] healers = [arena.March("CWHealer"), arena.March("CWHealer", -10)];

        arena.Game.WaitUntil(() => healers.All(healer => healer.isoObject.Tile.X > 10), 30);
    }

    [Fact]
    public void A_healer_marches_on_when_the_unit_that_it_followed_is_gone()
    {
        using var arena = new Arena();
        var patient = arena.Dummy("CWSoldier", -8, 2);
        var healer = arena.March("CWHealer");
        arena.Game.Wait(6);
        // Shows that the healer really is following, two tiles below its patient, before that
        // patient is killed.
        Assert.InRange(Vector2.Distance(healer.isoObject.positionXY, patient.isoObject.positionXY - new Vector2(0, 2)), 0, 1.5f);

        Hurt(patient, 9000);

        arena.Game.WaitUntil(() => healer.isoObject.Tile.X > 10, 30);
    }

    [Fact]
    public void An_archer_does_not_walk_round_to_a_hidden_target_but_shoots_what_it_can_see()
    {
        using var arena = new Arena();
        var hidden = arena.Put("Wall01_Stone_1", -7, 0, health: 3000).Require<HealthComponent>();
        var archer = arena.March("CWArcher");
        arena.Game.WaitUntil(() => Lost(hidden) > 0);
        var post = archer.Position;

        var screen = SceneObject.Create("Rock");
        // Set halfway between archer and wall on the props layer, the rock blocks the line of
        // sight but leaves the wall standing and in range.
        screen.Position = Vector2.Lerp(post, hidden.Position, 0.5f) + Tiles.CornerToMiddle;
        screen.Layer = Layer.Props.ToIndex();
        screen.Add(new CircleCollider { Radius = 10 });
        // Arrows already in the air may still land, so the loss is read after two seconds. In the
        // eight that follow neither it nor the archer's position may change.
        arena.Game.Wait(2);
        var lost = Lost(hidden);
        arena.Game.Wait(8);
        Assert.Equal((post, lost), (archer.Position, Lost(hidden)));

        var inView = arena.Put("Wall01_Stone_1", -12, 4).Require<HealthComponent>();
        arena.Game.WaitUntil(() => Lost(inView) > 0, 4);
    }

    [Fact]
    public void A_charge_that_meets_another_wall_on_its_way_hurts_that_wall()
    {
        using var arena = new Arena();
        var aimedAt = arena.Put("Wall01_Stone_1", 0, 0).Require<HealthComponent>();
        var brute = (AiBrute)arena.March("CWBrute");
        arena.Game.WaitUntil(() => brute.IsCharging);

        // Placed one tile ahead while the charge is under way, so the brute cannot have chosen it.
        // The full charge must land here, the first wall must lose nothing, and the brute must
        // take the new wall as its target.
        var inTheWay = arena.Put("Wall01_Stone_1", (int)brute.isoObject.Tile.X + 1, (int)brute.isoObject.Tile.Y).Require<HealthComponent>();
        arena.Game.WaitUntil(() => !brute.IsCharging);

        Assert.Equal((brute.chargeAttackStrength, 0, inTheWay.Owner), (Lost(inTheWay), Lost(aimedAt), brute.Target));
    }

    [Theory]
    [InlineData(ObjectPoolManager.SpawnObject.HealSpell)]
    [InlineData(ObjectPoolManager.SpawnObject.AoeSpell)]
    public void A_spell_without_a_target_hurts_nothing_and_ends(ObjectPoolManager.SpawnObject kind)
    {
        using var arena = new Arena();

        // The hero stands right where the spell goes off, so a spell that struck whatever was near
        // would show in the hero's health.
        BattleEffects.Show(kind, arena.Hero.Position + Tiles.CornerToMiddle);
        var spell = Find.One<Spell>()!;

        arena.Game.WaitUntil(() => !spell.Owner.ActiveSelf, 2);
        Assert.Equal(0, Lost(arena.Hero));
    }

    [Fact]
    public void A_unit_killed_while_frozen_still_falls_and_drops_its_source()
    {
        using var arena = new Arena();
        var unit = arena.March("CWSoldier", y: -10);
        unit.TryAttach<FreezeHeroTag>(BattleTagType.BATTLETAG_HERO_FREEZE);
        arena.Game.Step(5);

        Hurt(unit, 9000);

        // The death animation and the drop must both be there within 0.2 seconds, so neither may
        // wait for the freeze to run out.
        arena.Game.WaitUntil(() => unit.GetInChildren<Animator>()!.IsInState("Dying") && Find.One<SourcePickup>() is not null, 0.2f);
    }
}
