namespace EmberCrest.Engine.Collision;

/// <summary>Makes the colliders on and below its object one thing that can move and touch others.</summary>
public sealed class Body : Component
{
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Owner?.Moved();
        }
    }

    /// <summary>While false the body's colliders touch nothing and queries miss them.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Owner?.Moved(regrouped: true);
        }
    } = true;

    /// <summary>World units a second, applied in each physics step.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>After everything that may set its velocity.</summary>
    protected override int Priority => int.MaxValue;

    public void MoveTo(Vector2 position) => Position = position;

    protected override void OnCreate() => Owner.Moved(regrouped: true);

    protected override void OnPhysicsStep()
    {
        if (Simulated && Kind != BodyKind.Static && Velocity != Vector2.Zero) Position += Velocity * Clock.PhysicsDelta;
    }

    protected override void OnDestroy()
    {
        // An owner that is being destroyed is walking its components, and has no colliders left to regroup.
        if (!Owner.ActiveInHierarchy) return;
        Owner.Remove(this);
        Owner.Moved(regrouped: true);
    }
}
