/*
 * Spawns creatures one at a time up to a limit and moves them on each physics step, turning them
 * back at the border. Two lists run in parallel: the velocity at an index belongs to the creature
 * at that index, so anything added to or removed from one must be matched in the other.
 */
namespace EmberCrest.Game.DevTools.Demos;

/// <summary>A demo that fills the screen with bouncing sprites.</summary>
public sealed class IsoDemo : Component
{
    private static readonly Vector2 Border = new(200, 100);

    public Template TemplateCreature = null!;
    public int NbOfCreatures = 50;

    /// <summary>Seconds between two new creatures.</summary>
    public float TimeOfCration = 1;

    private readonly List<SceneObject> m_listCreatures = [];

    /// <summary>In world units for each physics step.</summary>
    private readonly List<Vector2> m_listVeloc = [];

    public IReadOnlyList<SceneObject> Creatures => m_listCreatures;

    public void CreateCreature()
    {
        if (m_listCreatures.Count >= NbOfCreatures)
            return;

        var creature = TemplateCreature.Spawn();
        creature.Name += m_listCreatures.Count;
        m_listCreatures.Add(creature);
        // Normalizing first makes the second random factor the speed, whatever the direction.
        m_listVeloc.Add(new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized() * Rng.Range(0.25f, 1.25f));
    }

    protected override void OnStart() => StartRoutine(KeepCreating());

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < m_listCreatures.Count; i++)
        {
            var position = m_listCreatures[i].Position += m_listVeloc[i];
            // Each axis flips alone, after the move: x going from 199.5 to 200.5 turns a velocity
            // of 1 into -1, and the next step is back at 199.5.
            m_listVeloc[i] *= new Vector2(MathF.Abs(position.X) > Border.X ? -1 : 1, MathF.Abs(position.Y) > Border.Y ? -1 : 1);
        }
    }

    private IEnumerator<Wait> KeepCreating()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeOfCration);
            CreateCreature();
        }
    }
}
