namespace EmberCrest.Assets.Scenery;

/// <summary>Small things that never keep still. Each loops as time runs from 0 to 1.</summary>
public static class Stirrings
{
    public static Model Fire(float time, float size = 1)
    {
        var fire = new Model();
        for (int tongue = 0; tongue < 5; tongue++)
        {
            float phase = (time + tongue * .37f) * Tau, height = (tongue == 0 ? 15 : 8.5f) + 2.5f * Sin(phase);
            var root = Dice.Round(tongue * 90 + 20, tongue == 0 ? 0 : 2.8f, 2);
            var paint = Paint.Patterned(p =>
                Vector3.Lerp(Paint.Rgb(0xFFD040), Paint.Rgb(0xF04C14), Math.Clamp(p.Z / height + .55f, 0, 1)), glow: 1);
            fire.Rod(root, root * 1.2f + new Vector3(Cos(phase) * 1.4f, -Cos(phase) * 1.4f, height), tongue == 0 ? 4 : 2.8f, .3f,
                paint);
        }
        return fire.Ball(new(1 + Sin(time * Tau), 0, 14 + time * 10), 1.1f * (1 - time) + .2f, Paint.Flat(0xFFB040, 0, 1))
            .Scaled(size);
    }

    public static Model Smoke(float time, int colour = 0xD8D4DC)
    {
        var smoke = new Model();
        for (int puff = 0; puff < 3; puff++)
        {
            // Each puff billows in three lumps, so that the column reads as smoke and not as a string of beads.
            float age = (time + puff) / 3, size = .4f + 4.4f * Sin(PI * age);
            var at = new Vector3(age * age * 7, -age * age * 5, age * 22);
            var paint = Paint.Flat(colour, 0, .3f);
            smoke.Ball(at, size, paint).Ball(at + new Vector3(size * .5f, size * .45f, size * .3f), size * .7f, paint)
                .Ball(at + new Vector3(-size * .45f, -size * .5f, size * .15f), size * .65f, paint);
        }
        return smoke;
    }

    /// <summary>A swallow-tailed flag that flies to the right of the screen from its top corner at the origin.</summary>
    public static Model Flag(float time, int colour, float length = 24, float depth = 14)
    {
        const int Strips = 10;
        var cloth = Paint.Rgb(colour);
        var flag = new Model();
        // The wave runs across the view as well as along it, so that the cloth is seen to ripple and not only to slide.
        Vector3 Along(float share) => new(share * length, Sin(share * 6 - time * Tau) * share * length * .13f,
            -depth / 2 - share * share * 2 + Sin(share * 5 - time * Tau + 1) * share * depth * .14f);
        for (int strip = 0; strip < Strips; strip++)
        {
            Vector3 from = Along((float)strip / Strips), way = Along((strip + 1f) / Strips) - from;
            float step = way.Length() + .2f, half = depth / 2 * (1 - strip * .07f), next = depth / 2 * (1 - (strip + 1) * .07f);
            float fold = 1 - .3f * way.Y / way.Length();
            var paint = Paint.Patterned(p => Abs(new Vector2(from.X + p.X - length * .3f, p.Z).Length() - depth * .17f) < depth * .07f
                ? Paint.Rgb(0xF8D060) : cloth * fold, glow: .2f);
            flag.Prism(from, [(0, -half), (step, -next), (step, next), (0, half)], .8f, paint, .05f,
                yaw: float.RadiansToDegrees(Atan2(way.Y, way.X)));
        }
        return flag.Turned(-55);
    }

    public static Model Flagpole(float time, int colour, float height, float length = 24) => new Model()
        .Rod(default, new(0, 0, height), 1.1f, Paint.Flat(0x7A4B2A)).Ball(new(0, 0, height + 1.5f), 2, Paint.Flat(0xE2AE45, 1))
        .Join(Flag(time, colour, length, length * .6f), new(0, 0, height - 1));
}
