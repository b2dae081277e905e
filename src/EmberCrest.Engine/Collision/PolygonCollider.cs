namespace EmberCrest.Engine.Collision;

/// <summary>One or more closed outlines, concave or not. An outline inside another is a hole.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[][] Paths
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The first outline; setting it makes it the only one.</summary>
    public Vector2[] Points
    {
        get => Paths.Length > 0 ? Paths[0] : [];
        set => Paths = [value];
    }

    private protected override void Outline(Shape shape, Matrix3x2 toWorld)
    {
        shape.BeginPolygon();
        foreach (var path in Paths) shape.AddPath(path, toWorld);
    }
}
