namespace EmberCrest.Engine.Rendering;

/// <summary>Where a picture lies in a texture, in texture coordinates (which run from the top).</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static TextureRegion Of(Texture texture, float x, float y, float width, float height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new TextureRegion(texture, new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    /// <summary>The point at these shares of the width and height from the bottom left.</summary>
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;
}
