namespace EmberCrest.Engine.Drawing;

/// <summary>Throws out short-lived sprites, which stay in the world where they were emitted.</summary>
public class ParticleEmitter() : Renderer(SortingLayers.Effects)
{
    private const int MostParticles = 1024;

    // Decoration has a random source of its own, so that changing an effect never changes how a seeded battle goes.
    private static readonly PerRun<Random> s_random = new(() => new Random(1));

    private Particle[] _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _emitting;

    /// <summary>Each particle shows one of these; with none, a plain square.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds in a cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public float Lifetime { get; set; } = 1;

    public float Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan around the direction.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Particles start within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The fastest turning, in degrees a second either way.</summary>
    public float Spin { get; set; }

    /// <summary>A particle's width at birth, in world units.</summary>
    public float StartSize { get; set; } = 4;

    public float EndSize { get; set; } = 4;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>The share by which speed, size and lifetime differ from one particle to the next.</summary>
    public float Variation { get; set; } = 0.3f;

    public bool Additive { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public int Count { get; private set; }

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => _emitting || Count > 0;

    public override Rect Bounds
    {
        get
        {
            var (min, max) = (Position, Position);
            foreach (ref var particle in _particles.AsSpan(0, Count))
            {
                var reach = new Vector2(Math.Max(StartSize, EndSize) * particle.Scale);
                min = Vector2.Min(min, particle.Position - reach);
                max = Vector2.Max(max, particle.Position + reach);
            }

            return new Rect(min, max);
        }
    }

    public void Play()
    {
        _emitting = true;
        _elapsed = 0;
    }

    /// <summary>Stops emitting; living particles play out.</summary>
    public void Stop() => _emitting = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        var total = Math.Min(Count + count, MostParticles);
        if (total > _particles.Length)
        {
            Array.Resize(ref _particles, Math.Max(total, 2 * _particles.Length));
        }

        while (Count < total)
        {
            _particles[Count++] = NewParticle();
        }
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var age = particle.Age / particle.Lifetime;
            var scale = Calc.Lerp(StartSize, EndSize, age) * particle.Scale / particle.Sprite.Size.X;
            painter.Place(Placement.Of(particle.Position, new Vector2(scale), particle.Spin * particle.Age));
            var ink = Ink.Of(Colour.Lerp(StartColour, EndColour, age), additive: Additive);
            painter.Stretched(particle.Sprite, Rect.Around(Vector2.Zero, particle.Sprite.Size), ink);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var delta = Clock.Delta;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity.Y -= Gravity * particle.Scale * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _particles[--Count];
            }
        }

        if (_emitting && delta > 0)
        {
            EmitDue(delta);
        }
    }

    private static float Signed() => s_random.Value.NextSingle() * 2 - 1;

    private void EmitDue(float delta)
    {
        _owed += Rate * delta + (_elapsed == 0 ? Burst : 0);
        Emit((int)_owed);
        _owed %= 1;
        _elapsed += delta;
        if (_elapsed >= Duration)
        {
            _elapsed = 0;
            _emitting = Loop;
        }
    }

    private Particle NewParticle()
    {
        var random = s_random.Value;
        var scale = Math.Abs(Owner.Scale.Y);
        var heading = Vector2.UnitX.Rotated(Owner.Rotation + Direction + Signed() * Spread / 2);
        return new Particle
        {
            Sprite = (Sprites.Count > 0 ? Sprites[random.Next(Sprites.Count)] : null) ?? Sprite.White,
            Position = Position + Vector2.UnitX.Rotated(Signed() * 180) * Radius * scale * MathF.Sqrt(random.NextSingle()),
            Velocity = heading * Speed * scale * (1 + Signed() * Variation),
            Lifetime = Math.Max(Lifetime * (1 + Signed() * Variation), 0.01f),
            Scale = scale * (1 + Signed() * Variation),
            Spin = Signed() * Spin,
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Spin;
    }
}
