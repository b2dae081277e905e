namespace EmberCrest.Engine.Collision;

/// <summary>A shape that queries find and that touches other shapes. It belongs to the nearest body above it.</summary>
public abstract class Collider : Component
{
    private readonly Shape _shape = new();
    private bool _shapeIsStale = true;

    /// <summary>A trigger reports overlaps as trigger steps; two solid colliders report contact steps.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Rect Bounds => Shape.Bounds;

    public Body? Body => Running ? KnownBody : Owner.GetInParent<Body>();

    internal Body? KnownBody { get; private set; }

    internal bool IsStatic => KnownBody is null or { Kind: BodyKind.Static };

    internal Proxy Proxy { get; } = new();

    internal Shape Shape
    {
        get
        {
            if (_shapeIsStale) Outline(_shape, Matrix3x2.CreateTranslation(Offset) * Owner.Transform);
            _shapeIsStale = false;
            return _shape;
        }
    }

    protected override int Priority => First;

    /// <summary>Works whether or not the collider is enabled or simulated.</summary>
    public bool Contains(Vector2 point) => Shape.Contains(point);

    /// <summary>The point itself if it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    internal void Invalidate(bool regrouped = false)
    {
        _shapeIsStale = true;
        if (regrouped && Running) JoinOrLeave();
        else if (Proxy.InWorld) World.Collisions.Changed(this);
    }

    protected override void OnEnable() => JoinOrLeave();

    protected override void OnDisable() => World.Collisions.Remove(this);

    /// <summary>Puts the collider's outline, in world units, into the shape.</summary>
    private protected abstract void Outline(Shape shape, Matrix3x2 toWorld);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private void JoinOrLeave()
    {
        var body = Owner.GetInParent<Body>();
        if (body != KnownBody || body is { Simulated: false }) World.Collisions.Remove(this);
        KnownBody = body;
        if (Running && body is not { Simulated: false }) World.Collisions.Add(this);
    }
}
