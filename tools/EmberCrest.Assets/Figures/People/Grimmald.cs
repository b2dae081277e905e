/*
 * Builds a stooped figure on top of Person's body, with the whole head made in the public
 * Countenance so that it can be drawn without the body. Head returns that same model, so a change
 * to the face shows in both places. The ball under the beard at z -15 goes with a beard length of
 * 8, whose tip lies at z -14.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The Crest's last stoker: stooped, singed and mostly beard.</summary>
public sealed class Grimmald : Person
{
    /// <summary>
    /// A frown of .8 drops the inner brow from z 2.9 to 2.1, and the smile of -.5 pulls the mouth
    /// corners down to about -5.
    /// </summary>
    protected override Visage Visage =>
        new(0xE2A884, 0xDAD6D2, 0xC8681E) { Frown = .8f, Smile = -.5f, Nose = 1.9f, Brows = 1.05f, Lids = .25f };

    /// <summary>
    /// Gloves and cuffs share one paint so that forearm and hand read as a single long gauntlet.
    /// </summary>
    protected override Outfit Outfit =>
        new(0x5A4E58, 0x38323E) { Girth = 7, Gloves = Paint.Flat(0xB4522A), Cuffs = Paint.Flat(0xB4522A), Boots = Iron };

    protected override (float Main, float Off) ArmSwing => (8, 22);

    protected override Stance Rest =>
        new() { Shift = new(-1.5f, 0, -.6f), Lean = 8, Nod = -6, Main = new(20, 55, 38, -4), Off = new(0, 35, 20) };

    /// <summary>His head alone, which also shows above his furnace.</summary>
    public Model Countenance(Moment now) => Visage.Bare(now).Join(Visage.Beard(8)).Join(Visage.Moustache(5.4f, -2))
        .Ball(new(7.2f, 0, -15), 1.7f, Paint.Flat(0x6A5048))
        .Paired(new Model().Rod(new(-2, 7, 1.5f), new(-3, 12, 3), 2.8f, .6f, Visage.Hair)
            .Rod(new(-4, 5, -2), new(-6, 10, -3), 3.2f, .8f, Visage.Hair)
            .Drum(new(5.6f, 3, 8.2f), 2.6f, 2.4f, 2.6f, Iron, 42, -10).Ball(new(6.3f, 3.2f, 9), 1.6f, Ember))
        .Join(Headwear.Skullcap(Leather, Leather.Shaded(.7f), 5.4f, .8f), new(0, 0, .6f));

    protected override Model Head(Moment now) => Countenance(now);

    /// <summary>
    /// Faces look along positive x, so this coat-coloured ball at x -3 swells the upper back into a
    /// hump.
    /// </summary>
    protected override Model Torso(Moment now) => base.Torso(now).Join(Apron(Leather)).Ball(new(-3, 0, 11), 5.4f, Outfit.Coat);

    protected override Model MainTool(Moment now) => Armoury.Shovel(22, Iron);
}
