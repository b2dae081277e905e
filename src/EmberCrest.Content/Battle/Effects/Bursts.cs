/*
 * Builds particle emitters for dust, sparks and solid pieces, and joins them into ready templates
 * for deaths and falls. The templates add a DestroyByTime that outlasts their particles, while the
 * Add methods only put an emitter on an object whose life is the caller's concern. A force of 1 is
 * the normal size, and larger values make a burst faster and wider.
 */
namespace EmberCrest.Content.Battle.Effects;

/// <summary>The particles that give hits and deaths their weight.</summary>
public static class Bursts
{
    private static readonly Colour s_dust = Colour.Hex(0xD8C8A8);

    /// <summary>A clockwork flying apart.</summary>
    public static Template Gears { get; } = new("Gears", root => Scatter(root, gears: 7, force: 1));

    /// <summary>A great machine flying apart.</summary>
    public static Template Wreckage { get; } = new("Wreckage", root => Scatter(root, gears: 26, force: 1.6f));

    /// <summary>Someone hitting the ground.</summary>
    public static Template Dust { get; } = new("Dust", root =>
    {
        // The dust is gone after about 0.05 + 0.75 = 0.8 seconds, well within the 1.2 the object
        // lives.
        AddDust(root, 6, 1);
        root.Add(new DestroyByTime { lifetime = 1.2f });
    });

    /// <summary>A spray of sparks that waits to be played.</summary>
    public static ParticleEmitter AddSparks(SceneObject owner, int count = 5, float speed = 85, bool playOnEnable = false) =>
        owner.Add(new ParticleEmitter
        {
            Sprites = [Resources.Sprite("Particles/Spark")],
            Burst = count,
            Duration = 0.05f,
            Lifetime = 0.3f,
            Speed = speed,
            Spread = 240,
            Radius = 4,
            Gravity = 260,
            StartSize = 6,
            EndSize = 2,
            StartColour = Colour.Hex(0xFFF0B0),
            EndColour = Colour.Hex(0xFF8030).WithAlpha(0.2f),
            Additive = true,
            PlayOnEnable = playOnEnable,
        });

    /// <summary>
    /// Force scales speed, radius and size but not lifetime: at 1.6 the speed is 35.2 and the size
    /// grows from 14.4 to 32. The slight negative gravity makes the dust drift up.
    /// </summary>
    public static ParticleEmitter AddDust(SceneObject owner, int count, float force) => owner.Add(new ParticleEmitter
    {
        Sprites = [Resources.Sprite("Particles/Dust")],
        Burst = count,
        Duration = 0.05f,
        Lifetime = 0.75f,
        Speed = 22 * force,
        Spread = 200,
        Radius = 7 * force,
        Gravity = -8,
        Spin = 60,
        StartSize = 9 * force,
        EndSize = 20 * force,
        StartColour = s_dust.WithAlpha(0.7f),
        EndColour = s_dust.WithAlpha(0),
    });

    /// <summary>Dust that keeps rising behind something that moves.</summary>
    public static void AddDustTrail(SceneObject owner)
    {
        // A count of 0 leaves out the burst, so the dust comes only from the steady rate set
        // below.
        var trail = AddDust(owner, 0, 0.6f);
        trail.Rate = 9;
        trail.Duration = 1;
        trail.Loop = true;
    }

    /// <summary>Solid pieces that are thrown up and fall.</summary>
    public static void AddPieces(SceneObject owner, string sprite, Colour colour, int count, float force) => owner.Add(new ParticleEmitter
    {
        Sprites = [Resources.Sprite(sprite)],
        Burst = count,
        Duration = 0.05f,
        Lifetime = 0.62f * MathF.Sqrt(force),
        Speed = 95 * force,
        Spread = 130,
        Radius = 6 * force,
        Gravity = 400,
        Spin = 600,
        StartSize = 7,
        EndSize = 6,
        StartColour = colour,
        EndColour = colour.WithAlpha(0.6f),
    });

    /// <summary>
    /// One number sets all the counts: 7 gears bring 7 puffs and 14 sparks. At force 1.6 the pieces
    /// last longest, about 0.62 * 1.26 + 0.05 = 0.83 seconds, so a much greater force would need a
    /// longer lifetime than 1.5.
    /// </summary>
    private static void Scatter(SceneObject root, int gears, float force)
    {
        AddDust(root, gears, force);
        var chest = root.AddChild("Chest", new Vector2(0, 20 * force));
        AddPieces(chest, "Particles/Gear", Colour.White, gears, force);
        AddSparks(chest, gears * 2, 120 * force, playOnEnable: true);
        root.Add(new DestroyByTime { lifetime = 1.5f });
    }
}
