/*
 * Turns a film's drawing calls into painter calls. FilmPlayer.Draw calls Begin first, which sets
 * the canvas size and view, and then hands this canvas to the film's Draw action. The drawing
 * methods each place their own transform before painting, so one call's position or rotation does
 * not leak into the next.
 */
namespace EmberCrest.Engine.Films;

/// <summary>Paints a film's picture into its player's texture.</summary>
internal sealed class FilmCanvas(Painter painter) : IFilmCanvas
{
    private readonly TextLayout _layout = new();

    public Vector2 Size { get; private set; }

    public void Begin(Vector2 size, Texture target)
    {
        Size = size;
        var pixels = new Vector2(target.Width, target.Height);
        // Only the height sets the scale, which fits the width too because the player sizes its
        // texture to the film's shape: 1280 by 720 shown at 1920 by 1080 gives 1.5.
        painter.Look(Matrix3x2.CreateScale(pixels.Y / size.Y), new Rect(Vector2.Zero, pixels));
    }

    public void Fill(Rect area, Colour colour) => Gradient(area, colour, colour);

    public void Gradient(Rect area, Colour bottom, Colour top)
    {
        painter.Place(Matrix3x2.Identity);
        painter.Gradient(Sprite.White, area, Ink.Of(bottom), Ink.Of(top));
    }

    public void Draw(Sprite? sprite, Vector2 position, float scale, Colour? tint, float rotation, bool flipX, bool additive)
    {
        if (sprite is not null)
        {
            // Negating only the horizontal scale mirrors the sprite about its pivot, so it stays
            // at the same position.
            painter.Place(Placement.Of(position, new Vector2(flipX ? -scale : scale, scale), rotation));
            painter.Stretched(sprite, sprite.Bounds, Ink.Of(tint ?? Colour.White, additive: additive));
        }
    }

    public void Draw(Sprite? sprite, Rect area, Colour? tint, bool additive)
    {
        if (sprite is not null)
        {
            painter.Place(Matrix3x2.Identity);
            painter.Stretched(sprite, area, Ink.Of(tint ?? Colour.White, additive: additive));
        }
    }

    public void Write(string text, Font font, float size, Rect box, Anchor alignment, Colour? tint)
    {
        _layout.Arrange(text, font, size, box.Width, lineSpacing: 1);
        painter.Place(Matrix3x2.Identity);
        painter.Text(_layout, font, box, alignment, tint ?? Colour.White);
    }
}
