/*
 * Outlines a circle whose radius follows the larger axis of the scale: 0.5 under (2, -3) becomes
 * 1.5.
 */
namespace EmberCrest.Engine.Collision;

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void Outline(Shape shape, Matrix3x2 toWorld)
    {
        var scale = Vector2.Abs(Owner.Scale);
        shape.SetCircle(toWorld.Translation, Radius * MathF.Max(scale.X, scale.Y));
    }
}
