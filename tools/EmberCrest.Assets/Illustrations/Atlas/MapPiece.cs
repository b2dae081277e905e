/*
 * Renders a model's shadow and the model itself when constructed, and keeps both as images. Draw
 * only places them, shadow first, so one piece can be shared by many spots at different sizes.
 */
namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>A model in miniature with its shadow, rendered once and set down on the world map any number of times.</summary>
public sealed class MapPiece(Model model, float zoom)
{
    static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly (SKImage Image, SKRect Place)[] _layers =
    [
        Layer(GroundShadow.Render(model, new() { Zoom = zoom }) with { Density = 1 }),
        Layer(Sculptor.Render(model, new() { Zoom = zoom, Density = 2.5f, Ink = .55f })),
    ];

    public void Draw(SKCanvas canvas, Vector2 at, float size = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size);
        foreach (var (image, place) in _layers)
            canvas.DrawImage(image, place, s_smooth);
    }

    static (SKImage, SKRect) Layer(Raster raster)
    {
        // Dividing by the density turns pixels into map units, 250 pixels at 2.5 into 100, and
        // puts the pivot at the origin, where Draw sets the spot.
        Vector2 corner = -raster.Pivot / raster.Density, size = new Vector2(raster.Width, raster.Height) / raster.Density;
        return (raster.ToImage(), SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }
}
