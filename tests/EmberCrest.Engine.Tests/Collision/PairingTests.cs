/*
 * Drives 68 colliders through 120 rounds of random changes and checks the contacts each has heard
 * against a plain search over all pairs. Each collider's object carries a Ledger, which turns
 * enter and exit calls into a set of open contacts and writes any call that does not fit into one
 * shared list. A round changes some colliders, steps the world, demands that the list is empty,
 * and then compares each ledger with what Touch says of the present state. Touch restates the
 * pairing rules on its own, so a change to those rules has to be made there too.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Collision;

public class PairingTests : WorldTest
{
    /// <summary>
    /// Shared by all ledgers and never cleared, so one misplaced call fails the round in which it
    /// came.
    /// </summary>
    private readonly List<string> _mismatches = [];

    [Fact]
    public void Heard_contacts_match_a_full_search_whatever_changes()
    {
        // Loose colliders, some static or without a body, and pairs of colliders on one body.
        var colliders = new List<Collider>();
        for (int i = 0; i < 60; i++)
        {
            var owner = Listened($"c{i}");
            // Every third owner gets no body, and of the rest those whose number divides by five
            // are static: 3 has none, 5 is static, 7 is kinematic.
            if (i % 3 != 0) owner.Add(new Body { Kind = i % 5 == 0 ? BodyKind.Static : BodyKind.Kinematic });
            colliders.Add(i % 4 == 0 ? owner.Add(new BoxCollider { Size = new Vector2(30) }) : owner.Add(new CircleCollider { Radius = 10 }));
        }
        for (int i = 0; i < 4; i++)
        {
            var body = SceneObject.Create($"pair{i}");
            body.Add<Body>();
            // The body sits on the parent and each collider on a child of its own, so each keeps
            // its own ledger while both share the body and must not touch each other.
            for (int k = 0; k < 2; k++) colliders.Add(Listened($"pair{i}.{k}", body).Add(new CircleCollider { Radius = 20 }));
        }

        for (int round = 0; round < 120; round++)
        {
            // Crowded, spread over many cells, and far out where the cells are clamped.
            float spread = (round / 10 % 3) switch { 0 => 300, 1 => 5000, _ => 40 };
            // The centre moves every 30 rounds and the spread every 10, so each spread is tried at
            // both centres: round 15 spreads 5000 about zero, round 45 the same far out.
            var centre = round / 30 % 2 == 0 ? Vector2.Zero : new Vector2(3e6f, -3e6f);
            foreach (var collider in colliders.Where(_ => Rng.Value < 0.3f)) Change(collider, centre, spread);
            if (Rng.Value < 0.1f) Physics.SetLayersCollide(Rng.Range(0, 4), Rng.Range(0, 4), Rng.Value < 0.6f);
            // Sixty frames hold only fifty physics steps, so a single frame may have none, while
            // two together have at least one.
            Step(2);

            Assert.Empty(_mismatches);
            foreach (var collider in colliders)
            {
                // The trigger flag is part of the entry, so when a touching collider turns into a
                // trigger the old contact must exit and a new one enter.
                var expected = colliders.Where(other => Touch(collider, other)).Select(other => (other, collider.IsTrigger || other.IsTrigger));
                Assert.True(expected.ToHashSet().SetEquals(collider.Owner.Require<Ledger>().Open), $"{collider.Name} in round {round}");
            }
        }
    }

    private static void Change(Collider collider, Vector2 centre, float spread)
    {
        var owner = collider.Owner;
        var body = owner.Get<Body>();
        switch (Rng.Range(0, 9))
        {
            case 0: owner.Position = centre + Rng.InsideUnitCircle * spread; break;
            case 1 when collider is CircleCollider circle:
                // Now and then the circle grows to thousands of units, far wider than the closer
                // spreads, so that it meets many others at once.
                circle.Radius = Rng.Value < 0.3f ? Rng.Range(1000f, 3000f) : Rng.Range(5f, 80f);
                break;
            case 1: ((BoxCollider)collider).Size = Rng.Value < 0.3f ? new Vector2(60_000, 40) : new Vector2(Rng.Range(5f, 100f)); break;
            case 2: collider.IsTrigger = !collider.IsTrigger; break;
            case 3: owner.Layer = Rng.Range(0, 4); break;
            case 4: collider.Enabled = Rng.Value < 0.7f; break;
            case 5: owner.SetActive(Rng.Value < 0.7f); break;
            // An owner without its own body matches neither this case nor the next and stays as it
            // is for the round.
            case 6 when body is not null: body.Simulated = Rng.Value < 0.7f; break;
            case 7 when body is not null: body.Kind = body.Kind == BodyKind.Static ? BodyKind.Kinematic : BodyKind.Static; break;
            case 8:
                // Out, and back in somewhere else, before the step.
                collider.Enabled = false;
                owner.Position = centre + Rng.InsideUnitCircle * spread;
                collider.Enabled = true;
                break;
        }
    }

    /// <summary>
    /// Two colliders without a body both have null here and so are refused by the body comparison,
    /// as they also would be as two statics.
    /// </summary>
    private static bool Touch(Collider a, Collider b) =>
        a != b && InWorld(a) && InWorld(b) && a.Body != b.Body && !(IsStatic(a) && IsStatic(b))
        && Physics.LayersCollide(a.Owner.Layer, b.Owner.Layer) && a.Overlaps(b);

    /// <summary>
    /// A missing body passes the pattern; only a body that is there and not simulated takes the
    /// collider out.
    /// </summary>
    private static bool InWorld(Collider collider) =>
        collider.Enabled && collider.Owner.ActiveInHierarchy && collider.Body is not { Simulated: false };

    private static bool IsStatic(Collider collider) => collider.Body is null or { Kind: BodyKind.Static };

    private SceneObject Listened(string name, SceneObject? parent = null)
    {
        var owner = parent?.AddChild(name) ?? SceneObject.Create(name);
        owner.Add(new Ledger(_mismatches));
        return owner;
    }

    /// <summary>Keeps the contacts that its object has heard begin and not yet end, and notes any step that does not fit.</summary>
    private sealed class Ledger(List<string> mismatches) : Component
    {
        public HashSet<(Collider, bool)> Open { get; } = [];

        protected override void OnDisable()
        {
            // A hidden object hears no more exits.
            if (!Owner.ActiveInHierarchy) Open.Clear();
        }

        protected override void OnTriggerEnter(Collider other) => Enter(other, true);

        protected override void OnContactEnter(Collider other) => Enter(other, false);

        protected override void OnTriggerStay(Collider other) => Stay(other, true);

        protected override void OnContactStay(Collider other) => Stay(other, false);

        protected override void OnTriggerExit(Collider other) => Exit(other, true);

        protected override void OnContactExit(Collider other) => Exit(other, false);

        private void Enter(Collider other, bool trigger)
        {
            if (!Open.Add((other, trigger))) mismatches.Add($"{Name} entered {other.Name} twice");
        }

        private void Stay(Collider other, bool trigger)
        {
            if (!Open.Contains((other, trigger))) mismatches.Add($"{Name} stays in {other.Name} without an enter");
        }

        private void Exit(Collider other, bool trigger)
        {
            if (!Open.Remove((other, trigger))) mismatches.Add($"{Name} left {other.Name} without an enter");
        }
    }
}
