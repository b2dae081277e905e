using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

/// <summary>What the things on the field hear of one another: all that they act on, and not the buildings that only stand near.</summary>
public class HearingTests
{
    [Fact]
    public void A_building_hears_enemies_and_helpers_but_not_the_buildings_and_cannonballs_beside_it()
    {
        using var arena = new Arena();
        var helper = arena.Put("Helper02", 2, 0);
        var turret = arena.Put("Cannon01", 0, 0);
        var neighbour = arena.Put("Cannon06", 0, 2);
        var wall = arena.Put("Wall01", 2, 2);
        var (turretHeard, wallHeard) = (turret.Add(new Ear()).Heard, wall.Add(new Ear()).Heard);
        var unit = arena.Dummy("CWSoldier", -4, 0);

        arena.Game.WaitUntil(() => Lost(unit) > 0, 3);
        arena.Game.Wait(1);

        Assert.True(turret.Require<TurretControl>().HasBattleTag());
        Assert.Equal(Names([helper, unit.Owner]), Names(turretHeard));
        Assert.DoesNotContain(wallHeard, thing => thing == turret || thing == neighbour || thing.Tag == Tags.Projectiles);
    }

    private static string Names(IEnumerable<SceneObject> things) => string.Join(", ", things.Select(thing => thing.Name).Distinct().Order());

    /// <summary>Notes the things whose colliders touch its object's, in every step of a touch.</summary>
    private sealed class Ear : Component
    {
        public List<SceneObject> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add(other.Entity());

        protected override void OnTriggerStay(Collider other) => Heard.Add(other.Entity());

        protected override void OnContactEnter(Collider other) => Heard.Add(other.Entity());

        protected override void OnContactStay(Collider other) => Heard.Add(other.Entity());
    }
}
