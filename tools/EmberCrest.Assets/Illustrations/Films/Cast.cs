using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Figures;
using EmberCrest.Assets.Figures.Clockworks;
using EmberCrest.Assets.Illustrations.Painting;

namespace EmberCrest.Assets.Illustrations.Films;

/// <summary>Poses that the films need and the game does not.</summary>
public static class Cast
{
    public static Soldier Worker => new(ClockworkTier.Bronze);

    public static Brute Hauler => new(ClockworkTier.Bronze);

    /// <summary>Striding along under a load, which rests at the given height.</summary>
    public static Model Bearing(this Biped bearer, Model load, float height, float step = .1f) => bearer
        .Posed(new(Act.Walk, step), stance => stance with { Lean = 0, Twist = 0, Main = new(165, 8, 26), Off = new(165, 8, 26) },
            isArmed: false)
        .Join(load, new(0, 0, height));

    /// <summary>Standing with something held out in both hands, and looking down at it.</summary>
    public static Model Holding(this Biped holder, Model thing, Vector3 at, float tilt = 0) => holder
        .Posed(default, stance => stance with { Nod = 20, Sway = tilt, Main = new(50, 35, 12), Off = new(50, 35, 12) }, isArmed: false)
        .Join(thing, at);

    public static Model Cheering(this Biped figure, bool isArmed = false) =>
        figure.Posed(default, stance => stance with { Lean = -5, Nod = -10, Main = new(150, 15, 48), Off = new(150, 15, 48) }, isArmed);

    public static Model Pointing(this Biped figure) => figure.Posed(default, stance => stance with { Off = new(100, 8, 35) });

    public static Model Walking(this Figure figure, float step = .05f) => figure.Pose(new(Act.Walk, step));

    /// <summary>On the road, with the hammer swinging low where it hides nothing.</summary>
    public static Model Strolling(this Biped figure) =>
        figure.Posed(new(Act.Walk, .05f), stance => stance with { Lean = 0, Nod = -4, Main = new(-22, 14, 34, 215) });

    public static Model Planks(int count) =>
        new(Enumerable.Range(0, count).SelectMany(i => Stock.Plank().Turned(Grain.Hash(i) * 14 - 7).Moved(new(0, 0, 1.2f + i * 2.6f))));

    /// <summary>A written sheet, upright and facing along x.</summary>
    public static Model Letter() => new Model().Box(default, new(.6f, 11, 14), Paint.Patterned(p =>
        Paint.Rgb(Abs(p.Y) < 3.8f && Abs(p.Z - 1) < 4 && Grain.Frac(p.Z / 2) < .25f ? 0x6A5A58 : 0xFFF6DC), glow: .5f), .2f)
        .Drum(new(0, 2, -4.6f), 1.6f, 1.6f, 1.4f, Paint.Flat(0xC9302B), pitch: 90);

    public static Model Teapot() => new Model().Ball(new(0, 0, 4), new Vector3(5, 5, 4.2f), Paint.Flat(0x58A8D8, .7f))
        .Ball(new(0, 0, 8.6f), 1.3f, Surfaces.Brass).Rod(new(0, 4, 3), new(0, 8.5f, 7), 1.4f, .8f, Paint.Flat(0x58A8D8, .7f))
        .Ring(new(0, -5.4f, 4.6f), 2.4f, .6f, Surfaces.Brass, pitch: 90);
}
