/*
 * Registers the templates for impacts, smoke, pickups, craters, trails and the revealer. Pooled
 * flashes share one table and one builder, and switch themselves off when their clip ends, while
 * craters and revealers destroy themselves. PlayOnce is also used by the healing shot, which adds
 * a state of its own to the graph it gets back.
 */
namespace EmberCrest.Content.Battle.Effects;

/// <summary>Impacts, puffs, craters and dropped source.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Name gives both the clip and the template, so "DustImpact" plays Effects/DustImpact and is
    /// registered as Pooled/DustImpactVFX. Seconds is the clip's length and also the time until the
    /// object is switched off.
    /// </summary>
    private static readonly (string Name, float Seconds, int Sparks)[] s_pooled =
    [
        ("DustImpact", 0.45f, 0),
        ("SlowImpact", 0.5f, 0),
        ("AcidImpact", 0.5f, 0),
        ("SplashImpact", 0.45f, 4),
        ("FlameImpact", 0.6f, 14),
        ("GungnirImpact", 0.5f, 18),
        ("AcidBubbles", 0.7f, 0),
        ("SlowBubbles", 0.7f, 0),
        ("FlakSmoke", 0.7f, 6),
        ("RevealCannon", 0.6f, 0),
        ("SourcePop", 0.4f, 0),
        ("Drain", 0.5f, 0),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, seconds, sparks) in s_pooled)
            catalog.AddTemplate($"Pooled/{name}VFX", root => Flash(root, name, seconds, sparks));

        catalog.AddTemplate("Pooled/SourcePickup", Pickup);
        catalog.AddTemplate("Vfx/Crater", Crater);
        catalog.AddTemplate("Vfx/VorskTrail", Trail);
        catalog.AddTemplate("Vfx/revealerVFX", Revealer);
        catalog.AddTemplate("Test/DebugDisplayTowerRange", root => Show(root, "RangeRing", SortingLayers.Grid));
    }

    /// <summary>Plays one clip from its start each time the object is shown.</summary>
    internal static AnimatorState PlayOnce(SceneObject owner, string clip, float seconds, out AnimatorGraph graph)
    {
        // Returns the playing state and the graph so that a caller can add what follows, even
        // though the animator already holds the graph.
        graph = new AnimatorGraph();
        var playing = graph.Once("Playing", seconds, clip);
        owner.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        owner.Add(new Animator { Graph = graph });
        return playing;
    }

    private static void Flash(SceneObject root, string name, float seconds, int sparks)
    {
        PlayOnce(root, $"Effects/{name}", seconds, out _);
        // Switched off rather than destroyed, so the object can be used again; the sparks play on
        // enable for the same reason.
        root.Add(new InactiveByTime { lifetime = seconds });
        if (sparks > 0)
            Bursts.AddSparks(root, sparks, 130, playOnEnable: true);
    }

    private static void Show(SceneObject owner, string clip, string sortingLayer)
    {
        owner.Add(new SpriteRenderer { SortingLayer = sortingLayer });
        owner.Add(new Flipbook { Clip = $"Effects/{clip}" });
    }

    private static void Pickup(SceneObject root)
    {
        // The picture hangs 8 above the body, so the small trigger circle stays on the ground.
        Show(root.AddChild("Sprite", new Vector2(0, 8)), "SourcePickup", SortingLayers.Effects);
        root.Add(new Body());
        root.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        root.Add(new SourcePickup { speed = 150, pickupSound = BattleRig.Sfx("Pickup") });
    }

    private static void Crater(SceneObject root)
    {
        Show(root, "Crater", SortingLayers.Grid);
        root.Add(new FadeAndDestroy { startFadeAfter = 1.5f, lifetime = 2 });
    }

    private static void Trail(SceneObject root)
    {
        var poses = Resources.Frames("Effects/VorskTrail");
        root.Add(new SpriteRenderer());
        // Always hands over two sprites, the first and the last frame. A single frame is used
        // twice, and no frames give two nulls.
        root.Add(new VorskTrail { movementSprites = poses is [] ? [null, null] : [poses[0], poses[^1]], lifeTime = 0.5f });
    }

    private static void Revealer(SceneObject root)
    {
        var graph = new AnimatorGraph();
        var waiting = graph.Loop("Waiting", clip: "");
        waiting.To(graph.Once("Reveal", 0.6f, "Effects/Revealer"), When.Trigger(HashHelper.RevealHashParam));
        root.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        root.Add(new Animator { Graph = graph });
        // Leaves 0.05 seconds beyond the 0.6 second reveal, so the trigger has to come almost at
        // once.
        root.Add(new DestroyByTime { lifetime = 0.65f });
    }
}
