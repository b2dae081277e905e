/*
 * Describes one person by overriding the hooks of Person: face, clothes, height and resting pose
 * are plain values, while head, torso and arm are models built on demand. Torso and ArmThrough
 * start from the base result and add to it, so changes to Person carry through. The class is open
 * and Blackened is protected, so a derived figure can reuse the plate colour.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>Sarngard's marshal: black plate, a crimson cape and a very high collar.</summary>
public class Vorsk : Person
{
    // Dark, but not so dark that the ink between the plates is lost at the size of the battlefield.
    protected static readonly Paint Blackened = Paint.Flat(0x4C4A62, 1);

    protected override Visage Visage =>
        new(0xE6C0A6, 0x24202E, 0x6A8898) { Frown = 1, Smile = -.25f, Lids = .34f, Nose = 1.25f, Brows = .6f };

    protected override Outfit Outfit =>
        new(Blackened, Dark) { Girth = 6.2f, Hem = 4.5f, Cuffs = Brass, Gloves = Blackened, Boots = Blackened };

    protected override float Stature => 1.14f;

    protected override Stance Rest => new() { Lean = -3, Main = new(-25, 75, 36), Off = new(-8, 30, 20) };

    /// <summary>
    /// What is given to Paired is modelled for one side. The rods chained after it are placed just
    /// once, which is why the two reddish marks show only on the side where the first coordinate is
    /// negative.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now, 6).Ball(Visage.On(0, 6.2f, -.1f), new Vector3(1.5f, 2.2f, 2.6f), Visage.Hair, -40)
        .Paired(new Model().Rod(new(1.6f, 8, 3), new(-5, 7.4f, 4.6f), 1.3f, .7f, Paint.Flat(0x8C8C98))
            .Strand([Visage.On(.5f, -3.3f, .3f), Visage.On(2.8f, -3.7f, .5f), Visage.On(4.6f, -2.6f, 1)], .6f, .25f, Visage.Hair))
        .Rod(new(5.2f, 0, -6.4f), new(7, 0, -10.4f), 1.7f, .4f, Visage.Hair)
        .Rod(Visage.On(-4.4f, 4.2f), Visage.On(-4.9f, 1.9f), .25f, Paint.Flat(0xB06A62))
        .Rod(Visage.On(-5, -1.8f), Visage.On(-4.9f, -3.6f), .25f, Paint.Flat(0xB06A62));

    /// <summary>
    /// The crimson drum becomes a collar through the Cut: a dark drum with the same tilt, its radii
    /// 1 and .6 smaller, leaves a thin wall, and a box from x = 0 to 18 opens the front. Keep both
    /// drums at -14 degrees, or the wall turns uneven.
    /// </summary>
    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt(Dark)).Join(Sash(Crimson, 2.6f)).Drum(new(6.4f, 0, 8.4f), 2.2f, 2.2f, 1.4f, Brass, 78, teeth: 8)
        .Caped(new(-5, 0, 13), 17, 23, Crimson, now).Drum(new(-1.6f, 0, 17), 6, 10.6f, 8, Crimson, -14)
        .Cut(new Model().Drum(new(-1.6f, 0, 17.6f), 5, 10, 8.4f, Dark, -14).Box(new(9, 0, 18), new(18, 30, 20), Dark));

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) => base.ArmThrough(elbow, hand)
        .Ball(new(0, 1, 1), new Vector3(4.2f, 4.4f, 3.2f), Blackened, roll: -22).Ring(new(0, 1, .5f), 4.1f, .55f, Brass, roll: -22);
}
