/*
 * Outlines a rectangle centred on the collider's origin by four corners, which go to the shape
 * with the world transform.
 */
namespace EmberCrest.Engine.Collision;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override void Outline(Shape shape, Matrix3x2 toWorld)
    {
        var half = Size / 2;
        shape.BeginPolygon();
        shape.AddPath([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toWorld);
    }
}
