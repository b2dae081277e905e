/*
 * Pins down the order in which the world calls its components, from creation through frames to
 * destruction, and what searches and messages find meanwhile. Most tests build probes that write
 * "name event" into Calls, step the world, and compare the list. Destruction takes effect at the
 * end of a frame, so tests step before they look for its results. The time tests rest on 60 frames
 * and 50 physics steps to a second.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Objects;

public class LifecycleTests : WorldTest
{
    [Fact]
    public void A_frame_runs_its_steps_in_order_and_each_by_priority()
    {
        // Not every frame holds a physics step; with this one spent, the next frame has the one
        // the expected calls need.
        Step();
        var late = AddProbe("late");
        // Made second but with the lower priority, so it comes first within each step of the
        // frame.
        var early = AddProbe("early", priority: -1);
        late.After(0, () => late.Note("routine"));
        var graph = new AnimatorGraph();
        graph.Loop("Idle").At(0, _ => late.Note("animate"));
        late.Owner.Add(new Animator { Graph = graph });
        // Destroyed before the frame runs, yet it still goes through all of it and hears destroy
        // last.
        early.Owner.Destroy();

        Step();

        AssertCalls("early start", "late start", "early physics", "late physics", "early frame", "late frame", "late routine",
            "late animate", "early after", "late after", "early destroy");
    }

    [Fact]
    public void A_body_dies_with_its_object_and_the_component_after_it_is_told()
    {
        var owner = AddProbe("first").Owner;
        var body = owner.Add(new Body());
        bool told = false;
        // Added after the body, so it shows that the body's own end does not cut short the calls
        // to later components.
        owner.Add(new Probe(Calls).On("destroy", () => told = true));

        owner.Destroy();
        Step();

        Assert.True(told);
        Assert.False(body.IsAlive());
    }

    [Fact]
    public void A_template_is_created_only_when_it_is_whole_and_its_prototype_never()
    {
        var template = new Template("Wall", root =>
        {
            // The child is added only on the next line, so this passes only if create waits until
            // the whole builder has run.
            root.Add(new Probe(Calls).On("create", () => Assert.NotNull(root.FindChild("Sprite"))));
            root.AddChild("Sprite").Add(new Probe(Calls, priority: -1));
        });

        Assert.NotNull(template.Prototype.Get<Probe>());
        // The prototype holds a probe, as just seen, but searches must not find it.
        Assert.Null(Find.One<Probe>());
        var wall = template.Spawn(new Vector2(3, 4));

        // The child's probe has priority -1 and so is created and enabled before the one on its
        // parent.
        AssertCalls("Sprite create", "Sprite enable", "Wall(Clone) create", "Wall(Clone) enable");
        Assert.Equal(new Vector2(3, 4), wall.Copy().Position);
    }

    [Fact]
    public void A_disabled_component_waits_with_its_start_but_is_found_and_hears_messages()
    {
        var probe = SceneObject.Create("a").Add(new Probe(Calls) { Enabled = false });
        Step();
        probe.Owner.AddChild("child").SendUp<Probe>(static receiver => receiver.Note("message"));
        Assert.Equal(["a create", "a message"], Calls);
        Assert.Same(probe, Find.One<Probe>());

        probe.Enabled = true;
        Step();
        // Switching off and on again must not bring a second start; the expected calls hold just
        // one.
        probe.Enabled = false;
        probe.Enabled = true;
        Step();

        AssertCalls("a start", "a frame", "a frame");
    }

    [Fact]
    public void A_destroyed_tree_counts_as_none_from_the_end_of_the_frame()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.AddChild("child").Add(new Probe(Calls));
        child.Owner.Tag = "Enemy";
        parent.Destroy(afterSeconds: 0.5f);

        // Half a second is 30 frames: after 29 the tree is still found, and the next one ends it.
        Step(29);
        Assert.Same(child.Owner, Find.Tagged("Enemy"));
        Step();

        Assert.False(child.IsAlive());
        Assert.Null(parent.OrNull());
        Assert.Null(Find.Tagged("Enemy"));
        AssertCalls("child disable", "child destroy");
    }

    [Fact]
    public void Searches_keep_their_order_when_objects_are_hidden_and_shown()
    {
        var (first, second) = (AddProbe("twin"), AddProbe("twin"));

        first.Owner.SetActive(false);
        Assert.Same(second.Owner, Find.Named("twin"));
        first.Owner.SetActive(true);

        // The order is that of making; if showing an object put it at the back, first would now
        // come second.
        Assert.Equal([first, second], Find.All<Probe>());
    }

    [Fact]
    public void A_type_first_searched_late_finds_what_is_shown_in_every_scene_in_the_order_of_making()
    {
        var kept = AddProbe("kept");
        kept.Owner.Persist();
        var hidden = AddProbe("hidden");
        hidden.Owner.SetActive(false);
        // Only the component is disabled while its object is shown, so the search must still find
        // it.
        var child = kept.Owner.AddChild("child").Add(new Probe(Calls) { Enabled = false });
        var last = AddProbe("last");

        Assert.Equal([kept, child, last], Find.All<Probe>());
        hidden.Owner.SetActive(true);
        last.Owner.SetActive(false);
        // The earlier search must not freeze the result: hidden now takes its place by age between
        // kept and child, and last drops out.
        Assert.Equal([kept, hidden, child], Find.All<Probe>());
    }

    [Fact]
    public void A_fault_in_one_step_or_message_is_logged_with_its_object_and_the_rest_go_on()
    {
        // Both handlers throw after the call is noted, so the broken probe still appears in Calls
        // and the fault must not keep its child from its turn.
        var broken = AddProbe("broken").On("frame", () => throw new InvalidOperationException()).On("message", () => throw new InvalidOperationException());
        broken.Owner.AddChild("sound").Add(new Probe(Calls));

        Step();
        broken.Owner.SendDown<Probe>(static receiver => receiver.Note("message"));

        AssertCalls("broken frame", "sound frame", "broken message", "sound message");
        Assert.Equal(2, Faults.Count);
        Assert.All(Faults, fault => Assert.EndsWith("on broken)", fault));
        Faults.Clear();
    }

    [Fact]
    public void Focus_pause_and_quit_reach_hidden_objects_and_quit_comes_before_any_destruction()
    {
        var hidden = AddProbe("hidden");
        Step();
        hidden.Owner.SetActive(false);

        World.SetFocus(false);
        World.SetPaused(true);
        // Made during the pause, so it hears the resume without having heard a pause.
        AddProbe("later");
        World.SetPaused(false);
        World.Dispose();

        // Compares the last quit with the first destroy, so that no object may be destroyed while
        // another has yet to hear quit.
        Assert.True(Calls.FindLastIndex(call => call.EndsWith(" quit", StringComparison.Ordinal)) < Calls.FindIndex(call => call.EndsWith(" destroy", StringComparison.Ordinal)));
        AssertCalls("hidden blur", "hidden pause", "hidden resume", "later resume", "hidden quit", "later quit");
    }

    [Fact]
    public void Stopped_time_stops_physics_but_not_frames()
    {
        AddProbe("a");
        Step(60);
        Assert.Equal(50, Calls.Count(call => call == "a physics"));
        Calls.Clear();

        Clock.Scale = 0;
        Step(60);

        Assert.DoesNotContain("a physics", Calls);
        Assert.Equal(60, Calls.Count(call => call == "a frame"));
        // The game clock stays at the first second while real time counts both; rounding hides the
        // small errors of adding up frames.
        Assert.Equal((1, 2), (Math.Round(Clock.Time, 4), Math.Round(Clock.RealTime, 4)));
    }

    [Fact]
    public void A_walker_moved_in_physics_steps_is_drawn_at_an_even_pace()
    {
        var walker = SceneObject.Create("walker");
        walker.Add(new Body { Velocity = new Vector2(60, 0) });
        Step(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = walker.DrawnPosition.X;
            Step();
            // A speed of 60 is 1 unit a frame, but a physics step moves the body 1.2 units and
            // some frames have no step, so the drawn position has to be smoothed between steps.
            Assert.Equal(1, walker.DrawnPosition.X - before, tolerance: 0.01);
        }
    }
}
