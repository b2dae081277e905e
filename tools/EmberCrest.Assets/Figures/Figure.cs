namespace EmberCrest.Assets.Figures;

/// <summary>A character: a model for every moment of its acts, facing along x with its feet at the origin.</summary>
public abstract class Figure
{
    public abstract string Name { get; }

    public virtual Act[] Acts => [Act.Idle, Act.Walk, Act.Attack, Act.Death];

    public virtual Facing[] Facings => Facing.FrontAndBack;

    /// <summary>Texels to a unit.</summary>
    public virtual float Density => 3;

    /// <summary>The middle of the portrait and how many units it spans, for a figure that has one.</summary>
    public virtual (Vector3 Centre, float Span)? Portrait => null;

    public abstract Model Pose(Moment now);

    /// <summary>The figure at its best, for pictures.</summary>
    public virtual Model Showcase() => Pose(new(Act.Idle, 0));

    /// <summary>The figure as it sits for its portrait.</summary>
    public virtual Model Sitting() => Showcase();
}
