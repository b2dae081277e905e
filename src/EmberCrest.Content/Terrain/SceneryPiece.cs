namespace EmberCrest.Content.Terrain;

/// <summary>One thing standing on a ground, by the lowest tile of its footprint. The variant is a suffix of its picture's name.</summary>
public sealed record SceneryPiece(SceneryKind Kind, Vector2 Corner, string Variant = "")
{
    public IEnumerable<Vector2> Footprint => MapGeometry.Block(Corner, Kind.Footprint);

    /// <summary>Gives an object the piece's picture.</summary>
    public void ShowOn(SceneObject holder)
    {
        var renderer = holder.Add(new SpriteRenderer());
        if (Kind.FramesPerSecond > 0)
            holder.Add(new Flipbook { Clip = Kind.Picture + Variant, FramesPerSecond = Kind.FramesPerSecond, Loop = true });
        else
            renderer.Sprite = Resources.Sprite(Kind.Picture + Variant);
    }
}
