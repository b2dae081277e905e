/*
 * Tests the calls that touching colliders send and what physics queries find. Objects carry a
 * Probe that logs into the shared Calls list as listener, event, other, so "trap enter walker" is
 * what the trap heard. Contact tests change the objects, run Step and compare Calls, and a handler
 * set with On acts in the middle of a step. Query tests ask Physics directly, without a step after
 * a move.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Collision;

public class ContactTests : WorldTest
{
    [Theory]
    [InlineData("move away", true)]
    [InlineData("disable", true)]
    [InlineData("unsimulate", true)]
    [InlineData("part the layers", true)]
    [InlineData("hide", false)]
    [InlineData("destroy", false)]
    public void Every_way_of_leaving_a_trigger_sends_one_exit(string way, bool walkerHearsIt)
    {
        Circle("trap", x: 0, trigger: true, body: false);
        var walker = Circle("walker", x: 15);
        Step(3);
        AssertCalls("trap enter walker", "walker enter trap", "trap stay walker", "walker stay trap");

        switch (way)
        {
            case "move away": walker.Position = new Vector2(500, 0); break;
            case "disable": walker.Enabled = false; break;
            case "unsimulate": walker.Body!.Simulated = false; break;
            case "part the layers": Physics.SetLayersCollide(0, 0, false); break;
            case "hide": walker.Owner.SetActive(false); break;
            case "destroy": walker.Owner.Destroy(); break;
        }
        Step(5);

        // A hidden or destroyed walker hears nothing more, but the trap is still told, and only
        // once in five steps.
        AssertCalls(walkerHearsIt ? ["trap exit walker", "walker exit trap"] : ["trap exit walker"]);
    }

    [Fact]
    public void Two_walkers_that_move_together_stay_in_one_contact_which_the_bodys_object_hears_too()
    {
        var owner = AddProbe("owner").Owner;
        owner.Add(new Body { Velocity = new Vector2(300, 0) });
        owner.AddChild("foot").Add(new CircleCollider { Radius = 10 });
        // Reaches only to x = 1, while the friend's edge starts at 5. It does overlap the foot,
        // but colliders under one body must not report each other.
        owner.AddChild("hand").Add(new CircleCollider { Radius = 1, IsTrigger = true });
        Circle("friend", x: 15).Body!.Velocity = new Vector2(300, 0);

        Step(60);

        Assert.DoesNotContain(Calls, call => call.Contains("hand"));
        // The contact goes to the object that has the body, yet the friend is told of the collider
        // it touched, the foot. Equal velocities keep them together, so sixty steps give one bump
        // a side.
        AssertCalls("owner bump friend", "friend bump foot");
    }

    [Fact]
    public void A_shot_that_hides_itself_on_its_first_hit_reaches_nobody_else()
    {
        var shot = Circle("shot", x: 0, trigger: true);
        Circle("first", x: -15);
        Circle("second", x: 15);
        // Both neighbours overlap the shot from the start. Each entry hides it, so the test does
        // not depend on which is reported first.
        shot.Require<Probe>().On("enter first", () => shot.Owner.SetActive(false)).On("enter second", () => shot.Owner.SetActive(false));

        Step(3);

        Assert.Single(Calls, call => call.StartsWith("shot enter", StringComparison.Ordinal));
    }

    [Fact]
    public void Components_added_or_removed_while_in_a_contact_hear_from_the_next_step()
    {
        var trap = Circle("trap", x: 0, trigger: true, body: false);
        var walker = Circle("walker", x: 15);
        Step(2);
        walker.Owner.Add(new Probe(Calls));
        trap.Require<Probe>().Destroy();
        // What this step logs is cleared; the next must reach both of the walker's probes and no
        // longer the trap.
        Step();
        Calls.Clear();

        Step();

        AssertCalls("walker stay trap", "walker stay trap");
    }

    /// <summary>
    /// The trap is told first. If it hides then, the walker never hears an enter and neither side
    /// gets an exit. If the walker hides on its own enter, only the trap is left to hear the exit.
    /// </summary>
    [Theory]
    [InlineData("trap", new[] { "trap enter walker" })]
    [InlineData("walker", new[] { "trap enter walker", "walker enter trap", "trap exit walker" })]
    public void A_side_that_hides_itself_on_entering_leaves_no_exit_unmatched(string hider, string[] heard)
    {
        var trap = Circle("trap", x: 0, trigger: true, body: false);
        var walker = Circle("walker", x: 15);
        var (hiding, other) = hider == "trap" ? (trap, walker) : (walker, trap);
        hiding.Require<Probe>().On($"enter {other.Name}", () => hiding.Owner.SetActive(false));

        Step(3);

        Assert.Equal(heard, Calls.Where(call => call.Contains(" enter ") || call.Contains(" exit ")));
    }

    [Fact]
    public void Queries_see_a_move_at_once_and_respect_holes_layers_and_triggers()
    {
        var ring = SceneObject.Create("ring").Add(new PolygonCollider { Paths = [Square(100), Square(50)] });
        var ghost = Circle("ghost", x: 0, trigger: true);
        ghost.Owner.Layer = 3;

        Assert.Null(Physics.OverlapPoint(new Vector2(30, 0)));
        // The circle reaches x = 51, just past the hole's edge at 50. It also reaches the ghost,
        // whose edge is 20 away, so triggers must be left out.
        Assert.Same(ring, Physics.OverlapCircle(new Vector2(30, 0), 21, triggers: false));
        ghost.Position = new Vector2(-300, 0);
        Assert.Same(ghost, Physics.OverlapPoint(new Vector2(-295, 0), mask: 1 << 3));
        // The ghost's near edge is at -310 and the ring's at -100, so from -400 they are 90 and
        // 300 away, nearest first.
        Assert.Equal([90f, 300f], Physics.RaycastAll(new Vector2(-400, 0), Vector2.UnitX).Select(hit => hit.Distance));
        // A circle of radius 5 meets the edge at 50 once its centre has gone 45; a cast of 44
        // stops short.
        Assert.Equal(new Hit(ring, new Vector2(50, 0), -Vector2.UnitX, 45), Physics.CircleCast(Vector2.Zero, 5, Vector2.UnitX, 60));
        Assert.Null(Physics.CircleCast(Vector2.Zero, 5, Vector2.UnitX, 44));
        Assert.Same(ring, Physics.CircleCast(new Vector2(70, 0), 5, Vector2.Zero, 0)?.Collider);

        ring.Owner.Add(new Body { Simulated = false });
        Assert.Null(Physics.OverlapPoint(new Vector2(70, 0)));
        // Contains asks the shape alone, so it still answers when queries pass over the
        // unsimulated body.
        Assert.True(ring.Contains(new Vector2(70, 0)));

        static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(3000, 2)]
    public void Enters_and_exits_always_add_up_to_what_really_overlaps(float spread, int walls)
    {
        // Over a wide spread the biggest circles, and the walls, cover more cells than the hash files them under.
        var colliders = Enumerable.Range(0, 40).Select(i => (Collider)Circle($"c{i}", x: 0, trigger: true)).ToList();
        for (int i = 0; i < walls; i++)
        {
            var wall = AddProbe($"wall{i}").Owner;
            wall.Add<Body>();
            colliders.Add(wall.Add(new BoxCollider { Size = new Vector2(60_000, 40), IsTrigger = true }));
        }
        for (int round = 0; round < 50; round++)
        {
            foreach (var collider in colliders.Where(_ => Rng.Value < 0.4f))
            {
                collider.Position = Rng.InsideUnitCircle * spread;
                if (collider is CircleCollider circle) circle.Radius = Rng.Range(5f, spread * 0.4f);
                collider.Enabled = Rng.Value < 0.9f;
            }
            Step(2);

            // Counts ordered pairs, since both sides of a contact log their own enter: two
            // overlapping colliders make 2.
            int pairs = colliders.Sum(a => colliders.Count(b => a != b && a.Enabled && b.Enabled && a.Overlaps(b)));
            Assert.Equal(pairs, Calls.Count(call => call.Contains(" enter ")) - Calls.Count(call => call.Contains(" exit ")));
            // The balance runs over all the rounds, so enters and exits must stay in the log.
            Calls.RemoveAll(call => !call.Contains(" enter ") && !call.Contains(" exit "));
        }
    }

    [Fact]
    public void Queries_find_the_same_colliders_as_a_full_search_however_widely_they_are_spread()
    {
        var colliders = Enumerable.Range(0, 300).Select(i => (Collider)Circle($"c{i}", x: 0)).ToList();
        colliders.Add(SceneObject.Create("long wall").Add(new BoxCollider { Size = new Vector2(60_000, 40) }));
        for (int round = 0; round < 4; round++)
        {
            // Spreads over thousands of cells on both sides of the origin, then gathers, then disables some.
            float spread = round == 2 ? 300 : 30_000;
            foreach (var circle in colliders.Take(300))
            {
                circle.Position = Rng.InsideUnitCircle * spread;
                circle.Enabled = round < 3 || Rng.Value < 0.5f;
            }
            foreach (var (centre, radius) in colliders.Take(40).Select(c => (c.Position, 30f)).Append((Vector2.Zero, 2_000f)))
            {
                var expected = colliders.Where(c => c.Enabled && Vector2.Distance(c.ClosestPoint(centre), centre) <= radius);
                // The plain search keeps the list's order and the comparison is by sequence, so
                // the query must return colliders in the order they were created.
                Assert.Equal(expected, Physics.OverlapCircleAll(centre, radius));
            }
        }
    }

    /// <summary>
    /// Two of these at x = 0 and x = 15 overlap by 5, as their radii add up to 20.
    /// </summary>
    private CircleCollider Circle(string name, float x, bool trigger = false, bool body = true)
    {
        var owner = AddProbe(name).Owner;
        owner.Position = new Vector2(x, 0);
        if (body) owner.Add<Body>();
        return owner.Add(new CircleCollider { Radius = 10, IsTrigger = trigger });
    }
}
