namespace EmberCrest.Engine.Drawing;

/// <summary>A level's ground: one picture stretched over the map, whose top-left corner is at the object.</summary>
public class TileMap() : Renderer(SortingLayers.Ground)
{
    public int TilesWide { get; set; }

    public int TilesHigh { get; set; }

    /// <summary>The map's size in world units.</summary>
    public Vector2 PixelSize { get; set; }

    public Sprite? Ground
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prefetch();
        }
    }

    public override Rect Bounds => Area.Transformed(Owner.Transform);

    private Rect Area => new(new Vector2(0, -PixelSize.Y), new Vector2(PixelSize.X, 0));

    internal override void Draw(Painter painter)
    {
        if (Ground is not null)
        {
            painter.Place(Owner.Transform);
            painter.Stretched(Ground, Area, Vector4.One);
        }
    }
}
