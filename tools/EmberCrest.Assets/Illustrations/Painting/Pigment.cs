/*
 * Turns 0xRRGGBB numbers into Skia colours and ready paints. Flat, Nib and Graded make a new paint
 * on each call, and the drawing methods in Strokes dispose of it, so a paint serves for one mark.
 * Nib starts from Flat, and the Graded that takes numbers converts them for the one that takes
 * colours with alpha.
 */
namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>Colours, given as 0xRRGGBB, and the paints made of them.</summary>
public static class Pigment
{
    /// <summary>
    /// Alpha is clamped and then cut to a whole byte, so .5 gives 127.
    /// </summary>
    public static SKColor Of(int rgb, float alpha = 1) => new SKColor((uint)rgb).WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    public static int Mix(int from, int to, float share)
    {
        // Clamping lets callers pass raw light values, which can fall below 0 or exceed 1.
        var mixed = Vector3.Lerp(Paint.Rgb(from), Paint.Rgb(to), Math.Clamp(share, 0, 1)) * 255;
        return (int)mixed.X << 16 | (int)mixed.Y << 8 | (int)mixed.Z;
    }

    public static SKPaint Flat(int rgb, float alpha = 1, float blur = 0) => new()
    {
        IsAntialias = true,
        Color = Of(rgb, alpha),
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Nib(int rgb, float width, float alpha = 1, float blur = 0)
    {
        var paint = Flat(rgb, alpha, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Evenly spaced colours from one height down to another.</summary>
    public static SKPaint Graded(float top, float bottom, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp),
    };

    public static SKPaint Graded(float top, float bottom, params int[] colours) =>
        Graded(top, bottom, Array.ConvertAll(colours, rgb => Of(rgb)));

    /// <summary>Makes a paint add its light to what is there.</summary>
    public static SKPaint Shining(this SKPaint paint)
    {
        // Changes the paint that is handed in and returns it for chaining.
        paint.BlendMode = SKBlendMode.Screen;
        return paint;
    }
}
