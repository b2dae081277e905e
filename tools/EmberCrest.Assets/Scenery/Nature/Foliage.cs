namespace EmberCrest.Assets.Scenery.Nature;

/// <summary>The parts that plants are made of.</summary>
public static class Foliage
{
    public static readonly Paint Snow = Paint.Flat(0xE6EEFA);

    public static Paint Bark(int colour) =>
        Paint.Patterned(p => Paint.Rgb(colour) * (.72f + .5f * Grain.Noise(Atan2(p.Y, p.X) * 3.5f, p.Z * .13f)));

    /// <summary>From a dark shade at one height of a solid to a light one at another.</summary>
    public static Paint Fading(int dark, int light, float from, float to, float shine = 0, float glow = 0) => Paint.Patterned(
        p => Vector3.Lerp(Paint.Rgb(dark), Paint.Rgb(light), Math.Clamp((p.Z - from) / (to - from), 0, 1)), shine, glow);

    /// <summary>A clump of leaves, lighter towards its top; <paramref name="lift"/> lightens or darkens all of it.</summary>
    public static Model Puff(this Model model, Vector3 at, float radius, (int Dark, int Light) leaves, Dice dice, float lift = 0,
        float squash = .82f)
    {
        var tilt = Model.Pose(default, dice.Within(50), dice.Within(50), dice.Within(180));
        var paint = Paint.Patterned(p =>
        {
            float light = .42f + lift + Vector3.Transform(p, tilt).Z / radius * .42f
                + (Grain.Noise(p.X * .5f + p.Z * .3f, p.Y * .5f) - .5f) * .3f;
            return Vector3.Lerp(Paint.Rgb(leaves.Dark), Paint.Rgb(leaves.Light), Math.Clamp(Round(light * 5) / 5, 0, 1));
        });
        return model.Add(new PuffShape(radius, 5.2f), paint,
            tilt * Matrix4x4.CreateScale(1, 1, squash) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>Clumps heaped into a dome.</summary>
    public static Model Crown(this Model model, Vector3 at, float radius, float height, int clumps, (int, int) leaves, Dice dice)
    {
        model.Puff(at + new Vector3(0, 0, height * .2f), radius * .68f, leaves, dice, -.3f, height / radius * .8f);
        float start = dice.Within(180);
        for (int i = 0; i < clumps; i++)
        {
            float rise = float.Lerp(-.25f, 1, i / (clumps - 1f));
            var offset = Dice.Round(start + i * 137.5f, Sqrt(1.02f - rise * rise) * radius * dice.Between(.58f, .74f),
                rise * height * .72f);
            model.Puff(at + offset, radius * dice.Between(.38f, .5f), leaves, dice, rise * .3f - .05f);
        }
        return model;
    }

    /// <summary>A trunk with a bend in it and roots that grip the ground.</summary>
    public static Model Trunk(float radius, float height, Paint bark, Dice dice)
    {
        var bend = new Vector3(dice.Within(radius * .6f), dice.Within(radius * .6f), height * .5f);
        var trunk = new Model().Rod(default, bend, radius, radius * .78f, bark)
            .Rod(bend, new(0, 0, height), radius * .78f, radius * .6f, bark);
        for (int root = 0; root < 5; root++)
            trunk.Rod(new(0, 0, radius * 1.2f), Dice.Round(root * 72 + dice.Within(20), radius * 1.9f), radius * .6f, radius * .28f,
                bark);
        for (int bough = 0; bough < 3; bough++)
            trunk.Rod(bend, Dice.Round(bough * 150 + 140 + dice.Within(25), height * .32f, height), radius * .55f, radius * .3f,
                bark);
        return trunk;
    }

    /// <summary>A leaf that arches out along x and droops, with a toothed edge.</summary>
    public static Model Frond(float length, float width, float rise, float droop, Paint paint)
    {
        const int Joints = 5;
        var frond = new Model();
        var at = Vector3.Zero;
        for (int i = 0; i < Joints; i++)
        {
            float pitch = -rise + droop * i / (Joints - 1), step = length / Joints,
                half = width * Sin(PI * (i + 1f) / (Joints + .9f)) / 2;
            frond.Prism(at, [(-.4f, -half * .55f), (step * 1.15f, -half), (step, -half * .3f), (step * 1.5f, 0), (step, half * .3f),
                (step * 1.15f, half), (-.4f, half * .55f)], .8f, paint.Shaded(.86f + .06f * i), .3f, pitch, 90);
            at += Vector3.Transform(new Vector3(step, 0, 0), Model.Pose(default, pitch));
        }
        return frond;
    }

    /// <summary>Points spread over the side of a dome that faces the viewer, for fruit and blooms.</summary>
    public static Model Dotted(this Model model, Vector3 at, float radius, float height, int count, float size, Paint paint,
        Dice dice)
    {
        for (int i = 0; i < count; i++)
        {
            float rise = (i + .5f) / count;
            model.Ball(at + Dice.Round(130 + Grain.Frac(i * .618f) * 190 + dice.Within(8), radius * Sqrt(1 - rise * rise),
                rise * height), size, paint);
        }
        return model;
    }
}
