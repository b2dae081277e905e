/*
 * Runs 300 walkers in a square of side 1000 and demands that, after 1200 frames of warming up, a
 * run of 100 frames can pass without any allocation. Turner keeps them busy: it sends strays back
 * inside at each physics step, and turns a walker and fires its animation when it enters another.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Hosting;

public class FrameAllocationTests : WorldTest
{
    [Fact]
    public void Walkers_that_move_animate_and_turn_on_triggers_allocate_nothing_once_warmed_up()
    {
        const float Side = 1000;
        var graph = new AnimatorGraph();
        var walk = graph.Loop("Walk", 0.8f);
        graph.FromAny(graph.Once("Turn", 0.3f).Then(walk), When.Trigger("Turn"));
        for (int i = 0; i < 300; i++)
        {
            var walker = SceneObject.Create("Walker");
            walker.Position = new Vector2(Rng.Value, Rng.Value) * Side;
            walker.Add<SpriteRenderer>();
            var body = walker.Add(new Body { Velocity = Vector2.UnitX.Rotated(Rng.Range(0, 360)) * 40 });
            walker.Add(new CircleCollider { Radius = 16, IsTrigger = true });
            walker.Add(new Turner(body, walker.Add(new Animator { Graph = graph }), Side));
        }
        Step(1200);

        Assert.Equal(0, Allocations.Least(() => Step(100)));
        // Shows that turns were still being played, so the zero was not measured on an idle crowd.
        Assert.Contains(Find.All<Animator>(), animator => animator.IsInState("Turn"));
    }

    private sealed class Turner(Body body, Animator animator, float side) : Component
    {
        protected override void OnPhysicsStep()
        {
            var (at, way) = (Position, body.Velocity);
            body.Velocity = new Vector2(Inward(at.X, way.X), Inward(at.Y, way.Y));
        }

        protected override void OnTriggerEnter(Collider other)
        {
            // A quarter turn that keeps the speed: (40, 0) becomes (0, 40).
            body.Velocity = new Vector2(-body.Velocity.Y, body.Velocity.X);
            animator.SetTrigger("Turn");
        }

        /// <summary>
        /// Sets the sign instead of flipping it, so a walker still outside on the next step is not
        /// sent out again: at -3, both -40 and 40 give 40.
        /// </summary>
        private float Inward(float place, float speed) => place < 0 ? MathF.Abs(speed) : place > side ? -MathF.Abs(speed) : speed;
    }
}
