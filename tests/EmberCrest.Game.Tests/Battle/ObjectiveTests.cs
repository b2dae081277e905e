/*
 * Checks how battles are won and lost through objectives, and what the minimap shows of them. The
 * text given to Arena lays out the objectives, as kind, object with an optional number, and
 * places; the tests then damage, capture or outwait them and read the game's state. Destroy
 * targets are also kept in the static list DestroyObjective.ActiveDestroyObjectives, which has to
 * be right after a retry as well.
 */
using static EmberCrest.Game.Core.Flow.GameManager.GameState;
using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

public class ObjectiveTests
{
    [Theory]
    [InlineData("protect Mill m", true)]
    [InlineData("protect Miller a b", true)]
    [InlineData("line a b", true)]
    [InlineData("destroy CWKnight a", false)]
    [InlineData("capture Beacon a", false)]
    public void When_time_runs_out_only_what_had_to_be_kept_counts_as_done(string objective, bool won)
    {
        using var arena = new Arena(objective, row => row.BattleTime = 3);

        arena.Game.Wait(3.2f);

        // Things to be protected are still standing when time is up, so that is a victory, while a
        // target not yet destroyed or captured makes it a defeat.
        Assert.Equal(won ? Victory : GameOver, arena.Game.State);
    }

    [Theory]
    [InlineData("protect Mill:30 m")]
    [InlineData("protect Miller:20 a m")]
    [InlineData("line a b")]
    public void An_unopposed_soldier_loses_the_battle_for_the_player(string objective)
    {
        using var arena = new Arena(objective);
        arena.March("CWSoldier", y: 1);

        arena.Game.WaitUntil(() => arena.Game.State == GameOver, 40);

        // Assert.All accepts an empty list, so where the battle has no wards the state above is
        // the whole check.
        Assert.All(Find.All<ProtectObjective>(), ward => Assert.False(ward.healthComponent!.HasHealthLeft));
    }

    [Fact]
    public void A_fallen_prop_or_ward_loses_its_minimap_mark_as_it_falls_and_not_when_it_is_removed()
    {
        using var arena = new Arena("protect Miller:20 a");
        var wall = arena.Put("Wall01", 2, 2);
        var ward = Find.One<ProtectObjective>()!;
        int Marked(string kind)
        {
            var mark = Resources.Sprite(HudParts.Art("Mark" + kind));
            return Find.One<Minimap>()!.Owner.GetAllInChildren<UiImage>().Count(image => image.Sprite == mark);
        }

        // The wall's obstacle is tagged as a building too, and marked with it.
        Assert.Equal((2, 1), (Marked("Building"), Marked("Objective")));
        // The wall's obstacle is tagged as a building too, and marked with it.
        Assert.Equal((2, 1), (Marked("Building"), Marked("Objective")));

        Hurt(wall.Require<HealthComponent>(), 9000);
        Hurt(ward, 9000);
        arena.Game.Step(2);

        // Both objects are still in the scene here, which shows that the marks went with the fall
        // and not with the removal.
        Assert.True(wall.IsAlive() && ward.IsAlive());
        Assert.Equal((0, 0), (Marked("Building"), Marked("Objective")));
    }

    [Fact]
    public void The_last_target_wins_once_and_kills_even_the_protected_enemies_without_a_drop()
    {
        using var arena = new Arena("destroy CWKnight a b");
        var victories = 0;
        EventManager.Instance.Register<BattleVictoryEvent>(_ => victories++);
        var targets = Find.All<DestroyObjective>();
        var phantom = arena.Dummy("CWPhantom", 10, -10);

        // This one falls before it has been listed.
        Hurt(arena.March("BossSoldier", mustDie: true), 9000);
        Hurt(targets[0], 9000);
        arena.Game.Step(10);
        // Written out in full because plain Battle would mean this test's namespace and not the
        // game state.
        Assert.Equal(GameManager.GameState.Battle, arena.Game.State);
        Assert.Equal([targets[1]], DestroyObjective.ActiveDestroyObjectives);

        Hurt(targets[1], 9000);
        arena.Game.Wait(1);

        // The victory event must come once only, and the phantom, which nothing here struck, must
        // have died with the victory.
        Assert.Equal((1, false), (victories, phantom.HealthComponent.HasHealthLeft));
        Assert.DoesNotContain(Find.All<SourcePickup>(), pickup => pickup.sourceAmount == 110);
    }

    [Fact]
    public void A_target_that_dies_after_the_defeat_wins_nothing_and_does_not_spoil_the_retry()
    {
        using var arena = new Arena("destroy CWKnight a");
        Hurt(arena.Hero, 9000);
        arena.Game.Step(3);
        Hurt(Find.One<DestroyObjective>()!, 9000);
        // Adds one more target after the defeat. Neither it nor the dead one may still be listed
        // after the retry, where Assert.Single expects just the knight of the new round.
        arena.March("BossSoldier", mustDie: true);
        arena.Game.Wait(3);
        Assert.Equal(GameOver, arena.Game.State);

        arena.Game.Fire(new RetryMapEvent());
        arena.Game.WaitForScene();
        arena.Game.ReachBattle();
        Assert.Single(DestroyObjective.ActiveDestroyObjectives);
        Hurt(Find.One<DestroyObjective>()!, 9000);

        arena.Game.WaitUntil(() => arena.Game.State == Victory, 1);
    }

    [Fact]
    public void A_capture_that_is_left_starts_again_and_the_last_one_wins()
    {
        using var arena = new Arena("capture Beacon:2 a b");
        var points = Find.All<InteractableObjective>();
        // Calls BeingCaptured in each step for the given time. The condition stays false on
        // purpose, so the work does not stop early when the point is taken.
        void Work(InteractableObjective point, float seconds) => arena.Game.TryWaitUntil(() =>
        {
            point.BeingCaptured();
            return false;
        }, seconds);

        // The minimap marks only the points that are still to be taken.
        var captureMark = Resources.Sprite(HudParts.Art("MarkCapture"));
        int Marked() => Find.One<Minimap>()!.Owner.GetAllInChildren<UiImage>().Count(mark => mark.Sprite == captureMark);
        Assert.Equal(2, Marked());

        Work(points[0], 1.5f);
        // A capture takes 2 seconds of work. The two spells of 1.5 would make 3 together, but the
        // pause wipes out the first, so the point is not yet taken; 0.6 more straight after the
        // second makes 2.1 and takes it.
        arena.Game.Wait(2.1f);
        Work(points[0], 1.5f);
        Assert.False(points[0].HasBeenCaptured());

        Work(points[0], 0.6f);
        Assert.NotEqual(Victory, arena.Game.State);
        Assert.Equal(1, Marked());
        Work(points[1], 2.1f);
        Assert.Equal(Victory, arena.Game.State);
    }

    [Fact]
    public void A_phantom_target_is_marked_on_the_minimap_only_while_it_shows()
    {
        using var arena = new Arena("destroy CWPhantom a");
        var target = Find.One<DestroyObjective>()!;
        Assert.False(target.MinimapSprite!.ActiveSelf);

        Hurt(target, 10);
        // The blow of 10 costs the phantom only 5, and it also brings the phantom into view, so
        // its mark appears until it hides again.
        Assert.Equal((true, 5), (target.MinimapSprite.ActiveSelf, Lost(target)));

        arena.Game.WaitUntil(() => !target.MinimapSprite.ActiveSelf, 4.1f);
    }

    [Fact]
    public void An_ambush_counts_as_live_enemies_once_it_has_sprung()
    {
        using var arena = new Arena("ambush CWArcher:12 a");
        Assert.Empty(arena.Director.enemiesSpawned);

        // The ambusher is missing from the director's list at first and has to join it by itself
        // when it springs.
        arena.Game.WaitUntil(() => arena.Director.enemiesSpawned.Count == 1, 12);
    }
}
