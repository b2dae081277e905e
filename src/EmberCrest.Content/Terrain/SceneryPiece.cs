namespace EmberCrest.Content.Terrain;

/// <summary>One thing standing on a ground, by the lowest tile of its footprint. The variant is a suffix of its picture's name.</summary>
public sealed record SceneryPiece(SceneryKind Kind, Vector2 Corner, string Variant = "")
{
    public IEnumerable<Vector2> Footprint => MapGeometry.Block(Corner, Kind.Footprint);

    /// <summary>Of a kind with several pictures, the place decides which one shows.</summary>
    public string Picture => Kind.PictureNumber((int)(MapGeometry.Chance(Corner, 77) * Kind.Variants)) + Variant;

    /// <summary>Gives an object the piece's picture.</summary>
    public void ShowOn(SceneObject holder)
    {
        var renderer = holder.Add(new SpriteRenderer());
        if (Kind.LiesFlat)
            (renderer.SortingLayer, renderer.Order) = (SortingLayers.Ground, 2);

        if (Kind.FramesPerSecond > 0)
            holder.Add(new Flipbook { Clip = Picture, FramesPerSecond = Kind.FramesPerSecond, Offset = MapGeometry.Chance(Corner, 78) });
        else
            renderer.Sprite = Resources.Sprite(Picture);
    }
}
