/*
 * Turns the ordinary Vorsk into his boss form by overriding selected pieces of the inherited
 * figure. Head, Visage and ArmThrough add to what the base returns, while Torso, LegThrough and
 * MainTool build their own models. The Special act is added here and answered in StanceAt with a
 * whirl. The red glow of s_stolenFire ties the wheel, the heart and the sword together.
 */
using EmberCrest.Assets.Figures.People;
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>Vorsk in the Crest's own harness: a wheel of blades at his back and a sword lit by the stolen fire.</summary>
public sealed class BossVorsk : Vorsk
{
    static readonly Paint s_stolenFire = Paint.Flat(0xFF4A3C, glow: 1);

    public override Act[] Acts => [.. base.Acts, Act.Special];

    public override float Density => 2.25f;

    public override (Vector3 Centre, float Span)? Portrait => (new(0, 0, 81), 54);

    protected override Physique Physique => new((4, 20), (10.4f, 15), new(1, 0, 24), 15, 1.8f);

    protected override Visage Visage => base.Visage with { EyeColour = 0xFF4A2C, Smile = .5f, Frown = 1.3f };

    protected override float WeaponLength => 30;

    protected override (float Main, float Off) ArmSwing => (8, 22);

    protected override Stance Rest =>
        new() { Lean = -2, Main = new(8, 50, 30, 34), Off = new(0, 60, 26), Left = new(-1), Right = new(2) };

    /// <summary>
    /// An act added to Acts needs its stance chosen here, as the whirl is for Special; other acts
    /// fall through to the base.
    /// </summary>
    protected override Stance StanceAt(Moment now) => now.Act == Act.Special ? Moves.Whirl(Rest, now) : base.StanceAt(now);

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    protected override Model Head(Moment now) => base.Head(now).Ring(new(-.6f, 0, 7), 7, .9f, Brass, -8)
        .Encircled(7, new Model().Cone(new(6.4f, 0, 7), new(7.6f, 0, 13.4f), 1.4f, Brass)).Scaled(.72f);

    protected override Model Torso(Moment now)
    {
        // The ring, the blade studs and the heart share this paint, so they go out together once
        // the death clip passes .3. The sword uses s_stolenFire directly and stays lit.
        var light = now.Act == Act.Death && now.Time > .3f ? Dark : s_stolenFire;
        // Eight blades stand 45 degrees apart and the wheel turns 45 in a clip, so the last frame
        // matches the first and the loop shows no jump.
        var wheel = new Model().Ring(default, 13, 1, Brass).Ring(default, 11, .45f, light)
            .Encircled(8, new Model()
                .Prism(default, [(12, -1.8f), (15, -2.2f), (23, 0), (15, 2.2f), (12, 1.8f)], 1.1f, Blackened, .5f, roll: 90)
                .Ball(new(15, 0, 0), 1.1f, light), 45 * now.Time);
        return new Model().Ball(new(0, 0, 11), new Vector3(7.4f, 9, 7.4f), Blackened).Drum(new(0, 0, 4), 4.8f, 5.6f, 6, Iron)
            .Ring(new(0, 0, 2.6f), 5.2f, 1.1f, Brass)
            .Encircled(6, new Model().Box(new(6.2f, 0, -1), new(1.4f, 5.6f, 7), Blackened, .6f, -20), 30)
            .Prism(new(6.6f, 0, 2), [(-2.6f, 0), (2.6f, 0), (2.6f, -10), (0, -13), (-2.6f, -10)], 1, Crimson, roll: 8, yaw: 90)
            .Join(Heart(now, 4, ClockworkTier.Elite with { Light = light }), new(7, 0, 11.4f))
            .Ring(new(.4f, 0, 17.6f), 4.2f, 1.3f, Brass)
            .Caped(new(-6, 0, 16), 22, 31, Crimson, now).Join(wheel, new(-9.5f, 0, 23), 84);
    }

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) =>
        base.ArmThrough(elbow, hand).Join(Pauldron(5.2f, ClockworkTier.Elite with { Plate = Blackened }));

    protected override Model LegThrough(Vector3 hip, Vector3 knee, Vector3 ankle) =>
        new Model().Rod(hip, knee, 3.3f, 2.4f, Iron).Tube(knee, ankle, 3.1f, 2.3f, Blackened).Ball(knee + Vector3.UnitX, 2.6f, Brass);

    protected override Model MainTool(Moment now) =>
        Armoury.Sword(31, 5.4f, Brass, Blackened).Box(new(0, 0, 15.5f), new(1.5f, 1.8f, 22), s_stolenFire, .7f);
}
