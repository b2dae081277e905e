/*
 * Paints a shape as raised metal straight onto the caller's canvas. Cast draws the shape into two
 * rasters of the same size, a coloured face and a grey height map, then relights the face texel by
 * texel from the slopes of the map. The finished face goes over a short stack of dark outlines
 * that gives it thickness.
 */
using EmberCrest.Assets.Illustrations.Painting;

namespace EmberCrest.Assets.Illustrations.Title;

/// <summary>Turns a flat shape into a piece of cast metal with a chiselled edge.</summary>
public static class Casting
{
    const float Density = 4;
    const int Contours = 40;

    /// <param name="metal">Its colours from top to bottom.</param>
    public static void Cast(this SKCanvas canvas, SKPath shape, float bevel, params int[] metal)
    {
        var box = SKRect.Inflate(shape.TightBounds, 2, 2);
        Raster Plate(Action<SKCanvas> draw) => Raster.Draw(Ceiling(box.Width), Ceiling(box.Height), plate =>
        {
            plate.Translate(-box.Left, -box.Top);
            draw(plate);
        }, Density, new(0, 1));

        var face = Plate(plate => plate.Daub(shape, Pigment.Graded(box.Top, box.Bottom, metal)));
        var relief = Plate(plate =>
        {
            plate.Clear(SKColors.Black);
            plate.ClipPath(shape, antialias: true);
            plate.Clear(SKColors.White);
            // Strokes run from wide and pale to narrow and dark, so the grey climbs from black at
            // the edge to white one bevel inside. In the other order the widest would cover the
            // rest.
            for (int contour = Contours; contour > 0; contour--)
                plate.Daub(shape, Pigment.Nib(0x010101 * (255 * (contour - 1) / Contours), 2 * bevel * contour / Contours));
        });

        float Level(int i) => (relief.Texels[i] & 255) / 255f * bevel * Density / 4;
        int row = face.Width;
        // Level reads two rows up and down, so two rows are left out at either end.
        for (int i = 2 * row; i < face.Texels.Length - 2 * row; i++)
        {
            uint texel = face.Texels[i];
            var slope = new Vector2(Level(i + 2) - Level(i - 2), Level(i + 2 * row) - Level(i - 2 * row));
            // Positive where the height rises to the right and downwards, so upper left edges
            // brighten and lower right ones darken.
            float light = Vector2.Dot(slope, new(.45f, .85f));
            var colour = new Vector3(texel & 255, texel >> 8 & 255, texel >> 16 & 255) / 255;
            colour *= .95f + .1f * Grain.Noise(i % row / 9f, i / row / 5f);
            colour = light > 0
                ? Vector3.Lerp(colour, new(1, .98f, .84f), light * .85f) : Vector3.Lerp(colour, new(.42f, .13f, .08f), -light * .8f);
            face.Texels[i] = Raster.Pack(colour, (texel >> 24) / 255f);
        }

        canvas.Save();
        for (int layer = 0; layer < 4; layer++)
        {
            canvas.Daub(shape, Pigment.Nib(0x1E1020, 3));
            canvas.Translate(0, bevel * .3f);
        }
        canvas.Restore();
        face.DrawOn(canvas, box.Left, box.Top);
    }
}
