namespace EmberCrest.Engine.Rendering;

/// <summary>
/// Pictures too large for the atlas are drawn from textures of their own, which go to the graphics card when first drawn. A
/// ground's picture takes tens of milliseconds to copy, so a host copies them while the loading screen still shows.
/// </summary>
public static class LargePictures
{
    /// <summary>The loaded pictures of a scene that will not go into the atlas even shown at full size.</summary>
    public static List<Texture> In(Scene scene)
    {
        var found = new List<Texture>();
        foreach (var root in scene.Roots)
        {
            foreach (var holder in root.GetAllInChildren<ISpriteHolder>(includeInactive: true)) Add(holder.Sprite, found);
            foreach (var map in root.GetAllInChildren<TileMap>(includeInactive: true)) Add(map.Ground, found);
        }
        return found;
    }

    private static void Add(Sprite? sprite, List<Texture> found)
    {
        if (sprite is { Texture: { IsReady: true } texture and not RenderTexture } && !Painter.SuitsAtlas(sprite, 1)
            && !found.Contains(texture))
        {
            found.Add(texture);
        }
    }
}
