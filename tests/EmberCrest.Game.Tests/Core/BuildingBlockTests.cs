/*
 * Pins down the small parts that the rest of the game leans on: the event bus, fade events, the
 * state machine, the shuffle bag and the object pools. Most tests write what happens into a string
 * or a list and compare it whole, so order and repetition count as much as content. The last two
 * pool tests run a tiny campaign, because they concern objects that are still active while the map
 * changes.
 */
namespace EmberCrest.Game.Tests.Core;

public class BuildingBlockTests
{
    [Fact]
    public void The_bus_delivers_a_snapshot_in_order_to_the_exact_class()
    {
        using var game = Playthrough.Boot();
        var bus = EventManager.Instance;
        var heard = "";
        void Last(Event e) => heard += "c";
        void First(Event e)
        {
            heard += "a";
            // Takes away one registration of Last per event, while that event is still being
            // delivered.
            bus.Unregister<ScoreEvent>(Last);
        }

        // Registered for the base class, so it must stay silent: a "!" in the result would mean
        // that delivery follows inheritance.
        bus.Register<Event>(_ => heard += "!");
        bus.Register<ScoreEvent>(First);
        bus.Register<ScoreEvent>(Last);
        bus.Register<ScoreEvent>(e => heard += e.score);
        bus.Register<ScoreEvent>(Last);
        for (var score = 1; score <= 3; score++)
            bus.Fire(new ScoreEvent(score));

        // The first event still reaches both copies of Last, as its list was fixed before First
        // removed one. The second finds one copy left, before the score, so the later one went
        // first. The third finds none.
        Assert.Equal("ac1c" + "ac2" + "a3", heard);
    }

    [Fact]
    public void A_fade_is_clear_without_a_colour_or_a_time_white_with_a_time_alone_and_never_without_a_direction()
    {
        FadeEvent[] fades =
        [
            new(0, null, 0.5f),
            new(-3, Colour.Red, null, 0),
            new(2, 1.5f, null, 0),
            new(-1, Colour.Black, 2.5f, null, 0),
        ];

        // Any direction shrinks to its sign, -3 to -1 and 2 to 1, and 0 counts as 1.
        Assert.Equal(
            [(1, Colour.Clear, 0f, 0.5f), (-1, Colour.Red, 0f, 0f), (1, new Colour(1, 1, 1, 1), 1.5f, 0f), (-1, Colour.Black, 2.5f, 0f)],
            fades.Select(fade => (fade.fadeDir, fade.color, fade.fadeTime, fade.fadeDelay)));
    }

    [Fact]
    public void The_state_machine_makes_each_state_once_and_re_enters_the_current_one()
    {
        List<string> steps = [];
        var machine = new FSM<List<string>>(steps);

        // An update before the first transition must pass without a state and without a step in
        // the list.
        machine.Update();
        machine.TransitionTo<Day>();
        machine.TransitionTo<Night>();
        machine.TransitionTo<Night>();
        machine.Clear();
        machine.TransitionTo<Day>();

        // Going from Night to Night leaves and enters it again without a second init. Clear
        // forgets the states made but not the current one: Day is made anew, and only then is
        // Night left.
        Assert.Equal(
            "init Day, >Day, init Night, Day>, Day>Night, Night>, Night>Night, init Day, Night>, Night>Day", string.Join(", ", steps));
    }

    [Fact]
    public void The_bag_gives_every_item_once_a_cycle_and_never_opens_with_the_last()
    {
        using var game = Driver.Start(new() { Scene = "" });
        // A plain shuffle would open with d one time in four, so twenty rounds would hide such a
        // fault in only about 0.3 percent of runs.
        for (var round = 0; round < 20; round++)
        {
            var bag = new ShuffleBag<char>();
            foreach (var item in "abcd")
                bag.Add(item, 1);

            var drawn = Enumerable.Range(0, 8).Select(_ => bag.Next()).ToArray();

            Assert.NotEqual('d', drawn[0]);
            // Eight draws are two full cycles, and each four of them, sorted, must give abcd
            // again.
            Assert.All(drawn.Chunk(4), cycle => Assert.Equal("abcd", string.Concat(cycle.Order())));
        }
    }

    [Fact]
    public void A_pool_reuses_hidden_copies_drops_destroyed_ones_and_grows_only_if_it_may()
    {
        using var game = Driver.Start(new() { Scene = "" });
        var pool = new ObjectPooler(new Template("Shot", _ => { }), 2, grows: false, "Shots");
        var (first, second) = (pool.PooledObjects[0], pool.PooledObjects[1]);
        first.SetActive(true);
        second.SetActive(true);
        Assert.Null(pool.GetPooledObject());

        first.SetActive(false);
        second.Destroy();
        // The destroyed copy needs a frame to be gone before the pool is asked again.
        game.Step();
        Assert.Same(first, pool.GetPooledObject());

        first.SetActive(true);
        pool.willGrow = true;
        // The expected list is built first, so the pool has already grown when its objects are
        // read. The destroyed copy is no longer among them.
        Assert.Equal([first, pool.GetPooledObject()!], pool.PooledObjects);
    }

    [Fact]
    public void Nothing_pooled_stays_in_flight_across_a_switch()
    {
        using var game = Playthrough.Start(TinyCampaign.Options());
        game.Lose();
        var text = ObjectPoolManager.Instance.GetPooledObject(ObjectPoolManager.SpawnObject.TextVFX)!;
        text.SetActive(true);

        game.Fire(new RestartMapEvent());

        Assert.False(text.ActiveSelf);
    }

    [Fact]
    public void What_the_old_map_drops_in_its_last_frames_is_put_away_too()
    {
        using var game = Playthrough.Start(TinyCampaign.Options());
        game.Manager.LoadNextScene();
        // The switch has been asked for but the old scene still runs, so this pickup becomes
        // active after the moment at which a single clean-up at the start would have run.
        var pickup = ObjectPoolManager.Instance.GetPooledObject(ObjectPoolManager.SpawnObject.SourcePickup)!;
        pickup.SetActive(true);
        game.WaitForScene();

        Assert.False(pickup.ActiveSelf);
    }

    private class Day : FSM<List<string>>.State
    {
        /// <summary>
        /// GetType names the real class, so Night logs under its own name although it inherits all
        /// three methods.
        /// </summary>
        public override void Init() => Context.Add($"init {GetType().Name}");

        public override void OnEnter(FSM<List<string>>.State? previous) => Context.Add($"{previous?.GetType().Name}>{GetType().Name}");

        public override void OnExit(FSM<List<string>>.State next) => Context.Add($"{GetType().Name}>");
    }

    private sealed class Night : Day;
}
