/*
 * Makes films whose every frame is worked out from the time alone. Of and Endless load their
 * sprites once and return a Film whose Draw callback first calls Paint for the enlarged, shifted
 * painting and then Embers for the sparks over it. Nothing is carried from one frame to the next,
 * so any moment can be drawn without the ones before it.
 */
namespace EmberCrest.Content.FrontEnd.Cinema;

/// <summary>Films made of paintings: the view drifts over each and dissolves into the next, behind rising embers.</summary>
public static class Slideshow
{
    private const float DissolveSeconds = 1.5f;
    private const float Zoom = 0.12f;
    private const int EmberCount = 46;

    /// <summary>Where the view closes in on each painting, in turn: low, so that the figures stay above the subtitles.</summary>
    private static readonly Vector2[] Drifts = [new(0.5f, 0.12f), new(0.35f, 0.05f), new(0.7f, 0.08f)];

    /// <summary>
    /// Needs at least one painting, since Draw holds its index to the last sprite.
    /// </summary>
    public static Film Of(IEnumerable<string> paintings, float secondsEach)
    {
        Sprite?[] sprites = [.. paintings.Select(Resources.Sprite)];
        var ember = Resources.Sprite("UI/Menu/Ember");
        return new Film
        {
            // The picture goes on moving under the closing fade.
            Length = sprites.Length * secondsEach + 2 * DissolveSeconds,
            Draw = (canvas, time) =>
            {
                // The last painting stays up through the extra time at the end: with three
                // paintings of 11 seconds, time 34 gives 3, which is held to 2.
                var index = Math.Min((int)(time / secondsEach), sprites.Length - 1);
                // The first painting has nothing to dissolve from. With 11 seconds each, time
                // 11.75 gives index 1 and a dissolve of 0.5, so painting 0 is drawn opaque and
                // painting 1 over it at half strength.
                var dissolve = index == 0 ? 1 : Calc.Clamp01((time - index * secondsEach) / DissolveSeconds);
                for (var shown = dissolve < 1 ? index - 1 : index; shown <= index; shown++)
                {
                    // Progress covers a painting's own time and the dissolve after it, so the
                    // outgoing picture keeps moving until it is covered. Even paintings zoom in
                    // and odd ones zoom out. The last one runs past 1 in the closing seconds,
                    // where an odd painting's zoom would turn negative and bare the canvas edges
                    // without the limit at 0.
                    var progress = (time - shown * secondsEach) / (secondsEach + DissolveSeconds);
                    var zoom = Zoom * (shown % 2 == 0 ? progress : MathF.Max(1 - progress, 0));
                    Paint(canvas, sprites[shown], zoom, Drifts[shown % Drifts.Length], shown == index ? dissolve : 1);
                }

                Embers(canvas, ember, time);
            },
        };
    }

    public static Film Endless(string painting)
    {
        var sprite = Resources.Sprite(painting);
        var ember = Resources.Sprite("UI/Menu/Ember");
        return new Film
        {
            Length = float.MaxValue,
            Draw = (canvas, time) =>
            {
                // The zoom starts at 0 and swings up to 0.04 and back, once in about 42 seconds.
                Paint(canvas, sprite, 0.02f - 0.02f * MathF.Cos(time * 0.15f), new Vector2(0.7f, 0.5f), 1);
                Embers(canvas, ember, time);
            },
        };
    }

    private static void Paint(IFilmCanvas canvas, Sprite? painting, float zoom, Vector2 towards, float alpha)
    {
        // The painting outgrows the canvas by the spare size, and towards divides that surplus:
        // 0.7 puts seven tenths of it beyond the left edge and the rest beyond the right. The
        // canvas stays covered while towards is within 0 to 1 and zoom is not negative.
        var spare = canvas.Size * zoom;
        var corner = -spare * towards;
        canvas.Draw(painting, new Rect(corner, corner + canvas.Size + spare), Colour.White.WithAlpha(alpha));
    }

    private static void Embers(IFilmCanvas canvas, Sprite? ember, float time)
    {
        for (var index = 0; index < EmberCount; index++)
        {
            // Multiples of irrational numbers scatter the embers evenly without a random source.
            float lane = index * 0.6180f % 1, nearness = index * 0.7549f % 1, phase = index * 0.5698f % 1;
            // Life is both the ember's height on the canvas and the phase of its glow. The glow is
            // zero at 0 and at 1, so the jump back to the start is not seen. Larger nearness makes
            // an ember faster and bigger.
            var life = (time * (0.035f + 0.06f * nearness) + phase) % 1;
            var x = lane + 0.12f * (0.5f - life) + 0.012f * MathF.Sin(time * (0.7f + nearness) + index);
            var glow = MathF.Sin(life * MathF.PI) * (0.7f + 0.3f * MathF.Sin(time * 5 + index * 2));
            var area = Rect.Around(new Vector2(x, life) * canvas.Size, new Vector2(6 + 14 * nearness * nearness));
            canvas.Draw(ember, area, Colour.White.WithAlpha(glow), additive: true);
        }
    }
}
