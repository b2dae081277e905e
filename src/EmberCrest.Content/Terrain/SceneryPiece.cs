namespace EmberCrest.Content.Terrain;

/// <summary>
/// One thing standing on a ground, by the lowest tile of its footprint. The variant is a suffix of its picture's name.
/// </summary>
public sealed record SceneryPiece(SceneryKind Kind, Vector2 Corner, string Variant = "")
{
    public IEnumerable<Vector2> Footprint => MapGeometry.Block(Corner, Kind.Footprint);

    /// <summary>From 0 to 1: the deep wilderness is dimmed, which leads the eye to where the play is.</summary>
    public float Gloom { get; init; }

    /// <summary>Of a kind with several pictures, the place decides which one shows.</summary>
    public int PictureNumber => (int)(MapGeometry.Chance(Corner, 77) * Kind.Variants);

    public string Picture => Kind.PictureNumber(PictureNumber) + Variant;

    /// <summary>Gives an object the piece's picture.</summary>
    public void ShowOn(SceneObject holder)
    {
        var renderer = holder.Add(new SpriteRenderer
        {
            Colour = new Colour(1 - 0.3f * Gloom, 1 - 0.25f * Gloom, 1 - 0.16f * Gloom,
            1)
        });
        if (Kind.LiesFlat)
            (renderer.SortingLayer, renderer.Order) = (SortingLayers.Ground, 2);

        renderer.Sprite = Resources.Sprite(Picture);
        Animate(holder);
    }

    /// <summary>Sets its picture moving, if it is of a kind that moves. A building's moving parts are drawn over its body.</summary>
    public void Animate(SceneObject picture)
    {
        if (Kind.FramesPerSecond == 0)
            return;

        if (Kind.IsBuilding)
        {
            picture = picture.AddChild("Moving");
            picture.Add(new SpriteRenderer());
        }

        picture.Add(new Flipbook
        {
            Clip = Kind.IsBuilding ? $"{Picture}/Moving" : Picture,
            FramesPerSecond = Kind.FramesPerSecond,
            Offset = MapGeometry.Chance(Corner, 78),
        });
    }
}
