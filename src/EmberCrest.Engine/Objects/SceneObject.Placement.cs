/*
 * Keeps an object's place relative to its parent and works out world values from it on demand.
 * Setters that change a local value call Moved, which marks the cached matrix stale here and in
 * the whole subtree and tells the colliders; the next read of Transform rebuilds it, pulling in
 * the parent's. Position changes also pass through NoteMove, whose record lets DrawnPosition trail
 * behind the true position between physics steps.
 */
namespace EmberCrest.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>A longer move in one physics step is a jump, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 24;

    private Matrix3x2 _transform;
    private bool _stale = true;
    /// <summary>
    /// The physics step to which _stepMove belongs, or -1 when there is no move to smooth.
    /// </summary>
    private long _movedInStep = -1;
    private Vector2 _stepMove;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            // Must come before the assignment, as the move is measured from the old value.
            NoteMove(value - field);
            field = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Moved();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Transform.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>From this object's own space to the world.</summary>
    public Matrix3x2 Transform
    {
        get
        {
            if (!_stale) return _transform;
            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0) local *= Matrix3x2.CreateRotation(LocalRotation * Calc.Deg2Rad);
            local.Translation = LocalPosition;
            _stale = false;
            // Vectors are rows, so the left matrix applies first: own scale, rotation and offset,
            // then the parent's transform.
            return _transform = Parent is null ? local : local * Parent.Transform;
        }
    }

    /// <summary>Where the object is shown: moves made in physics steps are spread evenly over the frames.</summary>
    public Vector2 DrawnPosition
    {
        get
        {
            var time = World.Time;
            var lag = Vector2.Zero;
            for (var item = this; item is not null; item = item.Parent)
            {
                if (item._movedInStep == time.PhysicsStep) lag += item._stepMove;
            }
            bool smooth = lag != Vector2.Zero && lag.LengthSquared() < LongestSmoothedMove * LongestSmoothedMove;
            // Blend 0 shows the place before the step and 1 the true one. After a move of (8, 0),
            // a blend of 0.25 draws the object 6 units behind.
            return smooth ? Position - lag * (1 - time.PhysicsBlend) : Position;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Transform);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(world, inverse) : world - Position;

    /// <param name="regrouped">The colliders below may now belong to another body.</param>
    internal void Moved(bool regrouped = false)
    {
        _stale = true;
        if (_colliders is not null)
        {
            foreach (var collider in _colliders) collider.Invalidate(regrouped);
        }
        foreach (var child in _children) child.Moved(regrouped);
    }

    private void NoteMove(Vector2 move)
    {
        var time = World.Time;
        if (!time.InPhysicsStep)
        {
            // Rounding noise from writing a position back must not switch the smoothing off.
            if (move.LengthSquared() > 0.01f) _movedInStep = -1;
            return;
        }
        // Several moves in one step add up, so (2, 0) and then (3, 0) are smoothed as (5, 0); the
        // first move of a new step replaces the old sum.
        _stepMove = _movedInStep == time.PhysicsStep ? _stepMove + move : move;
        _movedInStep = time.PhysicsStep;
    }
}
