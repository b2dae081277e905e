/*
 * Fills a bare world with walkers and returns the cost of 600 of its steps. Bouncer keeps the
 * walkers moving within a square, so the load stays alike throughout the run, and runs of
 * different counts can be compared.
 */
namespace EmberCrest.Playtest.Benchmarks;

/// <summary>The engine alone: moving, animated objects with triggers, always at the same density.</summary>
public static class Swarm
{
    private const float RoomEach = 60;

    public static StepCost Measure(int count)
    {
        using var world = new World(new Catalog());
        var graph = new AnimatorGraph();
        graph.Loop("Walk", 0.8f, "Figures/CWSoldier/Walk_Front");
        // The side grows with the root of the count, so each walker has 3600 square units: 10,000
        // walkers get a side of 6000.
        float side = RoomEach * MathF.Sqrt(count);
        for (int i = 0; i < count; i++)
        {
            var walker = SceneObject.Create("Walker");
            walker.Position = new Vector2(Rng.Value, Rng.Value) * side;
            walker.Add<SpriteRenderer>();
            walker.Add(new Animator { Graph = graph });
            walker.Add(new CircleCollider { Radius = 16, IsTrigger = true });
            // The body is added first, as the bouncer needs it to steer.
            walker.Add(new Bouncer(walker.Add(new Body { Velocity = Vector2.UnitX.Rotated(Rng.Range(0, 360)) * 40 }), side));
        }
        return StepCost.Of(world, 600);
    }

    private sealed class Bouncer(Body body, float side) : Component
    {
        protected override void OnPhysicsStep()
        {
            var (at, way) = (Position, body.Velocity);
            body.Velocity = new Vector2(Inward(at.X, way.X), Inward(at.Y, way.Y));
        }

        /// <summary>
        /// A quarter turn, which keeps the speed.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => body.Velocity = new Vector2(-body.Velocity.Y, body.Velocity.X);

        /// <summary>
        /// Sets the sign rather than flipping it, so a walker still outside on the next step is not
        /// sent back out.
        /// </summary>
        private float Inward(float place, float speed) => place < 0 ? MathF.Abs(speed) : place > side ? -MathF.Abs(speed) : speed;
    }
}
