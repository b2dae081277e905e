/*
 * Describes a tall messenger on Person's body, who keeps the inherited gesture as his attack since
 * he holds a letter and no weapon.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The elder of Vorsk's messengers: long, grey and tired of the letter in his hand.</summary>
public sealed class Hob : Person
{
    protected override Visage Visage => new(0xE6B494, 0x8E8E96, 0x4A6A8A) { Lids = .55f, Smile = -.4f, Nose = 1.8f };

    protected override Outfit Outfit =>
        new(Striped(0xA83038, 0x8E2630, 1.8f), Paint.Flat(0x3A3644)) { Hem = 4.5f, Girth = 5.6f, Gloves = Leather };

    /// <summary>
    /// Also moves the portrait, which Person scales by this: its centre rises from 37.5 to 40.5.
    /// </summary>
    protected override float Stature => 1.08f;

    protected override Model Head(Moment now) => Visage.Haired(now, 6).Join(Visage.Moustache(4.6f, -3))
        .Join(Headwear.Brimmed(11.6f, 3, Steel.Shaded(.8f), Iron)).Cupola(new(-2, 0, 7.6f), new(7.4f, 7.4f, 6.4f), Steel.Shaded(.8f));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Belt()).Join(Sash(Leather)).Join(Collar(Iron, 1.5f));

    /// <summary>
    /// The roll is centred at z 2 and 12 long, so it reaches from -4 to 8, with the seal's ring
    /// round its upper half.
    /// </summary>
    protected override Model MainTool(Moment now) =>
        new Model().Drum(new(0, 0, 2), 1.6f, 1.6f, 12, Linen).Ring(new(0, 0, 4.5f), 1.6f, .5f, Crimson);
}
