/*
 * Turns the man-at-arms into a bulkier ally by way of an altered copy of Holdfast's livery. Armour
 * and cloth alone are replaced, so the name still ends in _Ally and the badge is still the tower.
 * The head is built without cowl or visor, to show hair and face.
 */
using EmberCrest.Assets.Figures.People;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Knights;

/// <summary>An old campaigner with one eye, a splendid moustache and a great axe.</summary>
public sealed class Veteran() : ManAtArms(Livery.Holdfast with { Armour = Paint.Flat(0xD8B868, 1), Cloth = Paint.Flat(0x24509C) })
{
    protected override Visage Visage => new(0xE4A888, 0xD4D2D4, 0x4A6A8A) { Frown = .7f, Brows = .9f, Nose = 1.6f };

    // ManAtArms.Torso reads this girth too, which moves the badge out to 7.4 + .4 = 7.8.
    protected override Outfit Outfit => base.Outfit with { Girth = 7.4f };

    protected override float Stature => 1.04f;

    protected override float WeaponLength => 23;

    protected override Stance Rest => new() { Main = new(12, 55, 38, 16), Off = new(-4, 28, 22) };

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    // The eye patch is a lone ball outside Paired, which would mirror it over the other eye.
    protected override Model Head(Moment now) => Visage.Haired(now, 7)
        .Rod(new(4, 0, 7.4f), new(-3, 0, 12.4f), 2.8f, .7f, Visage.Hair)
        .Paired(new Model().Rod(new(1, 4.6f, 6), new(-7, 7, 9.6f), 3, .6f, Visage.Hair)
            .Rod(new(-3, 6, 1), new(-10.6f, 8, 1), 3, .6f, Visage.Hair))
        .Join(Visage.Moustache(7.4f, 2.4f)).Join(Visage.Beard(1))
        .Ball(Visage.On(3.3f, 0, .3f), new Vector3(1.1f, 2.3f, 2.4f), Dark, yaw: 21).Ring(new(0, 0, 2.2f), 8.3f, .4f, Dark, 0, -28);

    protected override Model Torso(Moment now) =>
        base.Torso(now).Caped(new(-6, 0, 13), 17, 22, Livery.Cloth, now).Join(Collar(Paint.Flat(0x8A7058), 2.6f), new(-1, 0, 0));

    protected override Model MainTool(Moment now)
    {
        // One blade, reaching 9 from the shaft; the half turn below adds its twin, for a span of
        // 18.
        var bit = new Model()
            .Prism(new(0, 0, 18), [(0, 2), (4, 2.6f), (7, 6.4f), (9, 2.4f), (9, -2.4f), (7, -6.4f), (4, -2.6f), (0, -2)], 1.5f,
                Steel, .7f);
        return Armoury.Staff(23, Timber, 8).Join(bit).Join(bit.Turned(180)).Drum(new(0, 0, 18), 1.6f, 1.6f, 5.4f, Brass);
    }
}
