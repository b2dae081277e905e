namespace EmberCrest.Engine.Drawing;

/// <summary>A footprint on the ground. Every renderer under it sorts as this box, and then in hierarchy order.</summary>
public sealed class DepthBox : Component
{
    /// <summary>In tiles, growing up-right (x) and up-left (y) from the object's position. Zero sorts as a point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the object's position to the footprint's bottom corner, in world units.</summary>
    public Vector2 Offset { get; set; }

    internal Rect Footprint
    {
        get
        {
            var corner = ToTiles(Owner.DrawnPosition + Offset);
            return new Rect(corner, corner + Size);
        }
    }

    /// <summary>A tile is a diamond 32 units wide and 16 high.</summary>
    internal static Vector2 ToTiles(Vector2 world) => new(world.Y / 16 + world.X / 32, world.Y / 16 - world.X / 32);
}
