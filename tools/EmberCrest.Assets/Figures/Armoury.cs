/*
 * Builds weapons, shields, tools and loose effects as new Models out of simple solids, with no
 * state kept between calls. Z runs up the shaft and X points ahead, so a figure can join a tool to
 * its hand and tilt it. Staff is the base of Spear and Shovel, and Draw turns a moment of an
 * attack into the pull that Bow expects. Streak, Sparks and Puffs are effects that callers join
 * where a blow, a burst or smoke is wanted.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures;

/// <summary>Things to hold: upright, gripped at the origin, with the edge ahead.</summary>
public static class Armoury
{
    /// <summary>
    /// The blade is an outline of X and Z pairs given a thickness. Its point begins one width below
    /// the tip: length 20 and width 4 give edges that widen from 1.68 to 2 at height 16 and meet at
    /// 20. Without a blade paint it is Steel.
    /// </summary>
    public static Model Sword(float length, float width, Paint hilt, Paint? blade = null) => new Model()
        .Rod(new(0, 0, -3), new(0, 0, 3), .9f, Leather).Ball(new(0, 0, -3.8f), 1.4f, hilt)
        .Box(new(0, 0, 3), new(width + 4, 2.2f, 1.6f), hilt, .7f)
        .Prism(default, [(-width * .42f, 3), (width * .42f, 3), (width / 2, length - width), (0, length),
            (-width / 2, length - width)], 1.4f, blade ?? Steel, .7f);

    public static Model Sabre(float length, Paint hilt) => new Model()
        .Rod(new(0, 0, -3), new(0, 0, 3), .9f, Dark).Ring(new(.8f, 0, 0), 3, .6f, hilt, roll: 90)
        .Prism(default, Outline.Smooth([(1.2f, 3), (3, length * .5f), (1.5f, length * .85f), (-4, length), (-1.5f, length * .8f),
            (-.5f, length * .45f), (-1.2f, 3)], 1), 1.2f, Steel, .6f);

    /// <summary>
    /// The head starts at length - 9, below the shaft's end at length - 7, so the two overlap, and
    /// its tip stands 2 above the given length: 30 reaches 32.
    /// </summary>
    public static Model Spear(float length, Paint pennant) => Staff(length - 7, Timber)
        .Prism(new(0, 0, length - 8), [(0, -1), (2.3f, 2.5f), (0, 10), (-2.3f, 2.5f)], 1.5f, Steel, .7f)
        .Prism(new(0, 0, length - 12), [(0, 2.5f), (-10, 1.5f), (-6.5f, -.3f), (-9.5f, -2.5f), (0, -2.5f)], .8f, pennant);

    public static Model Staff(float length, Paint paint, float below = 13) =>
        new Model().Rod(new(0, 0, -below), new(0, 0, length), .85f, paint);

    public static Model Shovel(float length, Paint blade) => Staff(length - 6, Timber, 10)
        .Prism(new(0, 0, length - 8), [(-4, 0), (4, 0), (4.4f, 6), (0, 10), (-4.4f, 6)], 1.3f, blade, .6f, yaw: 60);

    /// <summary>How far the string is pulled back at a moment, from 0 to 1. It is let go on an attack's last frame.</summary>
    public static float Draw(Moment now) => now.During(Act.Attack, (.15f, 0), (.7f, 1), (.85f, 1), (.95f, 0));

    public static Model Bow(float half, Paint limb, Paint tips, float draw)
    {
        // At draw 0 the tip and the nock share X -6.5, so the string is straight. At draw 1 the
        // tip has bent to -8 and come 1 nearer the grip, while the nock is back at -12.5.
        Vector3 tip = new(-6.5f - draw * 1.5f, 0, half - draw), nock = new(-6.5f - draw * 6, 0, 0);
        var upper = new Model().Strand([new(.6f, 0, 0), new(.6f, 0, half * .35f), new(-2.2f, 0, half * .72f), tip], 1.3f, .7f, limb)
            .Ball(tip, 1.2f, tips).Rod(tip, nock, .25f, Linen);
        // The lower half is the upper one flipped in Z. The nock lies at height 0, so both halves
        // of the string meet there.
        var bow = new Model().Join(upper).Join(upper.Scaled(new Vector3(1, 1, -1)));
        // The arrow rides on the nock and exists only while the string is pulled; at draw 0 the
        // bow is returned bare.
        return draw > 0 ? bow.Rod(nock, nock + new Vector3(17, 0, 0), .45f, Linen)
            .Cone(nock + new Vector3(16, 0, 0), nock + new Vector3(21, 0, 0), 1.4f, Steel) : bow;
    }

    public static Model Quiver(Paint fletching) =>
        new Model().Drum(default, 2.2f, 2.8f, 12, Leather).Ring(new(0, 0, 5.5f), 2.6f, .6f, Brass)
        .Encircled(3, new Model().Rod(new(1, 0, 5), new(1.6f, 0, 9), .4f, Linen)
            .Ball(new(1.8f, 0, 10.5f), new Vector3(1.2f, .9f, 2.4f), fletching));

    /// <summary>
    /// Built lying flat with its boss towards +Z, then pitched by 90 degrees so that the boss faces
    /// ahead.
    /// </summary>
    public static Model RoundShield(float radius, Paint face, Paint rim) => new Model().Join(new Model()
        .Ball(default, new Vector3(radius, radius, 1.6f), face).Ring(default, radius - .4f, .8f, rim)
        .Ball(new(0, 0, 1.2f), radius * .3f, rim),
        new(2.6f, 1.4f, 0), 90, yaw: 28);

    public static Model KiteShield(Paint face, Paint rim, Model device)
    {
        (float, float)[] kite = [(-6, 6.5f), (0, 7.5f), (6, 6.5f), (5.8f, -1), (3.6f, -5.8f), (0, -9), (-3.6f, -5.8f), (-5.8f, -1)];
        // The face is the same outline at .8 of the size, which leaves a border of rim showing.
        // Scaling also shrinks its offset, from .9 to .72.
        var shield = new Model().Prism(default, kite, 1.6f, rim, .7f, yaw: 90)
            .Join(new Model().Prism(new(.9f, 0, 0), kite, 1.4f, face, yaw: 90).Scaled(.8f)).Join(device, new(1.4f, 0, .4f));
        return new Model().Join(shield, new(3, 1.2f, 0), yaw: 28);
    }

    public static Model Lantern(Paint light) =>
        new Model().Ring(new(0, 0, -2), 1.8f, .4f, Iron, roll: 90).Cone(new(0, 0, -5.5f), new(0, 0, -3), 3, Iron)
        .Drum(new(0, 0, -7.5f), 2, 2.3f, 4.2f, light).Drum(new(0, 0, -10), 2.7f, 2.5f, 1.1f, Iron);

    /// <summary>The pale crescent that a weapon leaves behind it, ending straight above the origin.</summary>
    public static Model Streak(float radius)
    {
        const int Steps = 7;
        var corners = new (float, float)[Steps * 2];
        for (int i = 0; i < Steps; i++)
        {
            var (sin, cos) = SinCos(-.1f - 1.0f * i / (Steps - 1));
            // The band is a fifth of the radius wide at the weapon and thins towards the tail.
            // Dividing by 6.1 rather than 6 leaves a sliver of width at the last step, so the
            // inner and outer corners do not coincide.
            float inner = radius * (1 - .2f * (1 - i / (Steps - .9f)));
            corners[i] = (radius * sin, radius * cos);
            // The inner edge is filled from the back of the array, so the corners run out along
            // one edge and home along the other as a single loop that does not cross itself.
            corners[^(i + 1)] = (inner * sin, inner * cos);
        }
        return new Model().Prism(default, corners, .7f, Spark);
    }

    /// <summary>Splinters of light flying from a point; <paramref name="size"/> is how far.</summary>
    public static Model Sparks(float size, Paint paint, float seed = 0)
    {
        var burst = new Model();
        // A size of .5 or less gives an empty model, so callers can pass 0 for no sparks.
        for (int i = 0; i < 6 && size > .5f; i++)
        {
            var way = Vector3.Normalize(new(Cos(i * 2.4f + seed), Sin(i * 2.4f + seed), .1f + 1.3f * Grain.Hash(i, seed)));
            burst.Rod(way * size * .55f, way * size, .3f, .5f + size * .04f, paint);
        }
        return burst;
    }

    /// <summary>Puffs that rise from the origin and shrink, once in an act.</summary>
    public static Model Puffs(Moment now, float size)
    {
        var puffs = new Model();
        for (int i = 0; i < 2 && now.Act != Act.Death; i++)
        {
            // The two puffs are half a cycle apart: at time 0 their ages are .2 and .7. A puff
            // starts at a quarter of the size, is fullest at an age of about .37 and shrinks back
            // to a quarter.
            float age = Grain.Frac(now.Time + i / 2f + .2f), radius = size * (.25f + .75f * Sin(PI * Pow(age, .7f)));
            var puff = new Model().Ball(default, radius * .75f, Smoke)
                .Encircled(3, new Model().Ball(new(radius * .7f, 0, -.2f * radius), radius * .55f, Smoke));
            puffs.Join(puff, new(-age * age * size * (now.IsMoving ? 4 : 2.6f), 0, age * size * 3.4f), 20, 0, 70 * i + 90 * age);
        }
        return puffs;
    }
}
