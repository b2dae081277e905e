/*
 * Covers health, healing and death, the source pickups that enemies leave, and the grid overlay.
 * Hurt sends an amount to an object, a negative one being a heal, and Lost tells how far health is
 * below its start, so a negative loss means overhealing. Game time is then run on to let
 * regeneration, removal or blinking take place.
 */
using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

public class HealthTests
{
    [Fact]
    public void Hard_enemies_are_tougher_and_only_the_hero_can_be_overhealed()
    {
        using var arena = new Arena(hard: true);
        var soldier = arena.Dummy("CWSoldier", 0, 0, health: 33);

        Hurt(soldier, -30);
        Hurt(arena.Hero, -30);

        // The soldier's 33 health is 39 on hard, and the heal of 30 adds nothing to it. The hero
        // ends 16 above the start.
        Assert.Equal((39, 9), (soldier.HealthComponent.currentHealth, soldier.attackDamage));
        Assert.Equal(-16, Lost(arena.Hero));
    }

    [Fact]
    public void Nothing_revives_the_dead_and_a_prop_falls_only_once()
    {
        using var arena = new Arena();
        var wall = arena.Put("Wall01", 0, 0, health: 100);
        var falls = wall.Add(new FallCounter());
        var ally = arena.Put("Veteran", 4, 4).Require<HealthComponent>();
        // With no delay before regeneration, the wait below would show an ally that regenerates
        // after death.
        ally.regenWaitTime = 0;

        Hurt(falls, 40);
        Assert.Equal([true, false, false], wall.FindChild("Damage")!.Children.Take(3).Select(decal => decal.ActiveSelf));
        // The 60 uses up what the first 40 left of 100. The next blow must not count as a second
        // fall, and the heal must not bring the wall back.
        foreach (var amount in new[] { 60, 10, -50 })
            Hurt(falls, amount);
        Hurt(ally, ally.currentHealth);
        Hurt(ally, -50);
        arena.Game.Wait(1.2f);

        Assert.Equal((1, 0, 0), (falls.Count, wall.Require<HealthComponent>().currentHealth, ally.currentHealth));
        Assert.False(Navigator.instance!.IsTileBlocked(Vector2.Zero));
    }

    [Fact]
    public void An_object_with_any_tag_can_have_health_and_be_removed_at_its_death()
    {
        using var arena = new Arena();
        var villager = SceneObject.Create("Villager");
        villager.Tag = Tags.NPC;
        var bar = HealthBars.Add(villager, Vector2.Zero, 20, HealthBars.Friendly);
        var health = villager.Add(new CharacterHealthComponent { maxHealth = 50, healthBar = bar });
        villager.Add(new DestroyAfterDeath());
        arena.Game.Wait(0.3f);

        Hurt(health, 20);
        // 20 lost of 50 leaves 30, which is 0.6 of the bar.
        Assert.Equal(0.6f, bar.NormalizedValue, 0.001f);
        Hurt(health, 30);
        arena.Game.WaitUntil(() => !villager.IsAlive(), 1.3f);
    }

    [Fact]
    public void Source_blinks_before_it_is_lost_and_comes_back_from_the_pool_visible()
    {
        using var arena = new Arena();
        BattleEffects.DropSource(70, At(10, -10));
        var pickup = Find.One<SourcePickup>()!;
        var sprite = pickup.GetInChildren<SpriteRenderer>()!;
        var before = arena.Game.Source;
        arena.Game.Wait(7.5f);
        // The pickup is collected just while it is blinked out, so it goes back to the pool with
        // an alpha of 0 that the next drop has to undo.
        arena.Game.WaitUntil(() => sprite.Colour.A == 0, 1);

        arena.Hero.Require<TreadwinAgent>().position = pickup.Position;
        arena.Game.Step(4);
        Assert.Equal(before + 70, arena.Game.Source);

        BattleEffects.DropSource(70, At(-16, 16));
        Assert.True(pickup.Owner.ActiveSelf && sprite.Colour.A == 1);
        // The reused pickup must get its whole lifetime again, a little over ten seconds, and not
        // the remainder of the first.
        arena.Game.Wait(10);
        Assert.True(pickup.Owner.ActiveSelf);
        arena.Game.WaitUntil(() => !pickup.Owner.ActiveSelf, 0.7f);
    }

    [Fact]
    public void A_custom_grid_stretches_its_rows_and_columns_over_its_size()
    {
        using var arena = new Arena();
        var overlay = SceneObject.Create("Grid").Add(new SpriteRenderer { Sprite = Sprite.White });
        overlay.Owner.Add(new CustomGrid { Overlay = overlay, GridSize = new Vector2(120, 60), Columns = 4, Rows = 3 });

        arena.Game.Step();

        // The sprite repeats four times across and three times down, so over 120 by 60 each cell
        // comes out 30 wide and 20 high.
        Assert.Equal(Sprite.White.Size * new Vector2(4, 3), overlay.TiledSize);
        Assert.True(Vector2.Distance(new Vector2(120, 60), overlay.Bounds.Size) < 0.01f);
    }

    private sealed class FallCounter : Component, IOnPropDestroyed
    {
        public int Count { get; private set; }

        public void OnPropDestroyed() => Count++;
    }
}
