namespace EmberCrest.Engine.Films;

/// <summary>What a film draws on: black at first, with the origin at the bottom left. A null sprite draws nothing.</summary>
public interface IFilmCanvas
{
    Vector2 Size { get; }

    void Fill(Rect area, Colour colour);

    void Gradient(Rect area, Colour bottom, Colour top);

    /// <summary>Draws a sprite with its pivot at a position.</summary>
    void Draw(Sprite? sprite, Vector2 position, float scale = 1, Colour? tint = null, float rotation = 0,
        bool flipX = false, bool additive = false);

    /// <summary>Stretches a sprite over an area.</summary>
    void Draw(Sprite? sprite, Rect area, Colour? tint = null, bool additive = false);

    /// <summary>Writes text, wrapped to a box.</summary>
    void Write(string text, Font font, float size, Rect box, Anchor alignment = Anchor.Centre, Colour? tint = null);
}
