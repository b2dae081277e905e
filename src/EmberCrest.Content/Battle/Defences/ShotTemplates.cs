/*
 * Registers a template for each pooled shot, from cannon balls and spells to the arrow and the
 * healing glow. Most come from one table and go through Shot, while arrows and heals are built by
 * hand because their picture stands apart from the body. Arm gives all but the heal their tag,
 * layer, body, trigger circle and projectile.
 */
using Pooled = EmberCrest.Game.Core.Pools.ObjectPoolManager.SpawnObject;

namespace EmberCrest.Content.Battle.Defences;

/// <summary>Everything that is shot, thrown or dropped. Arrows and spells take their damage from whoever sends them.</summary>
public static class ShotTemplates
{
    private const float ChestHeight = 20;

    private static readonly int s_defenders = Layer.Player.ToMask() | Layer.Allies.ToMask() | Layer.Objectives.ToMask()
        | Layer.BuildingLOSBlocker.ToMask();

    /// <summary>
    /// Holds functions rather than projectiles, so that each object built from a template gets a
    /// component of its own.
    /// </summary>
    private static readonly (Pooled Kind, Func<Projectile> Create)[] s_shots =
    [
        (Pooled.CannonBall, () => new BasicCannonBall { damage = 22, speed = 340 }),
        (Pooled.SplashBall, () => new SplashDamageCannonBall { damage = 42, speed = 280, aoeRange = 42 }),
        (Pooled.SlowBall, () => new SlowDownCannonBall { speed = 260, aoeRange = 40 }),
        (Pooled.PoisonBall, () => new PoisonCannonBall { speed = 260, aoeRange = 34 }),
        (Pooled.GungnirBall, () => new GungnirCannonBall { damage = 140, speed = 560 }),
        (Pooled.RockSpell, () => new Spell { speed = 150 }),
        (Pooled.FireSpell, () => new Spell { speed = 170 }),
        (Pooled.AoeSpell, () => new Spell { speed = 130, aoeRange = 36, targetsMask = s_defenders }),
    ];

    public static void Register(Catalog catalog)
    {
        // create() is called inside the template's function, so it runs at each build and not once
        // at registration.
        foreach (var (kind, create) in s_shots)
            catalog.AddTemplate($"Pooled/{kind}", root => Shot(root, kind, create()));

        catalog.AddTemplate("Pooled/Arrow", Arrow);
        catalog.AddTemplate("Pooled/HealSpell", Heal);
    }

    private static void Shot(SceneObject root, Pooled kind, Projectile projectile)
    {
        root.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        root.Add(new Flipbook { Clip = $"Shots/{kind}", FramesPerSecond = 16 });
        Arm(root, projectile, projectile is Spell ? 8 : 4);
    }

    // An arrow flies along the ground, where the bodies are, and is drawn at chest height.
    private static void Arrow(SceneObject root)
    {
        root.AddChild("Sprite", new Vector2(0, ChestHeight)).Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        Arm(root, new ArrowProjectile { speed = 280 }, 5);
    }

    /// <summary>
    /// Only for show: it skips Arm, so it gets no body, circle, tag or layer here.
    /// OnProjectileImpactDone belongs to the 0.7 second glow.
    /// </summary>
    private static void Heal(SceneObject root)
    {
        var glow = EffectTemplates.PlayOnce(root.AddChild("Sprite", new Vector2(0, ChestHeight)), "Shots/HealSpell", 0.7f, out var graph);
        glow.With(() => new OnProjectileImpactDone()).Then(graph.Once("Done", 1, ""));
        root.Add(new Spell { visualOnly = true });
    }

    /// <summary>Arrows and spells may strike a building; a turret's shot strikes only enemies, so it is kept from buildings.</summary>
    private static bool StrikesBuildings(Projectile projectile) => projectile is ArrowProjectile or Spell;

    /// <summary>
    /// Sets the offset before the projectile joins the object. A shot's class alone decides its
    /// layer, so a new kind that should strike buildings must be added to StrikesBuildings.
    /// </summary>
    private static void Arm(SceneObject root, Projectile projectile, float radius)
    {
        root.Tag = Tags.Projectiles;
        root.Layer = (StrikesBuildings(projectile) ? Layer.EnemyProjectiles : Layer.Projectiles).ToIndex();
        root.Add(new Body());
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        projectile.targetOffsetY = 4;
        root.Add(projectile);
    }
}
