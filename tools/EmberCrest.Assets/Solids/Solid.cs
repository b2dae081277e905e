namespace EmberCrest.Assets.Solids;

/// <summary>A painted shape, placed in a model.</summary>
public sealed record Solid(Shape Shape, Paint Paint, Matrix4x4 Place)
{
    /// <summary>Not drawn, but still hides and shades the rest.</summary>
    public bool IsOccluder { get; init; }

    public Vector3 Centre => Vector3.Transform((Shape.Min + Shape.Max) / 2, Place);

    /// <summary>The least and the greatest that its bounding box reaches along a direction.</summary>
    public (float From, float To) Extent(Vector3 direction)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(Place));
        float middle = Vector3.Dot(Centre, direction), reach = Shape.Reach(local);
        return (middle - reach, middle + reach);
    }
}
