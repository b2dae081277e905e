/*
 * Describes one Person by overriding its face, clothes, pose and tool; Person's own Torso and limb
 * methods turn the outfit into shapes, and the overrides here only add to them.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>A woman of Deepwood, with a green hood and a spade for planting.</summary>
public sealed class Forester : Person
{
    protected override Visage Visage => new(0xD8A078, 0x3A2622, 0x4E8038) { HasLashes = true, Smile = .5f };

    protected override Outfit Outfit => new(0x8A6A3A, 0x3E4A34) { Hem = 4, Gloves = Leather };

    protected override (float Main, float Off) ArmSwing => (10, 30);

    protected override Stance Rest => new() { Main = new(15, 60, 46, 4), Off = new(-4, 22, 18) };

    /// <summary>
    /// The 6.5 lifts the cowl's opening to z 6.5 instead of 5, so the fringe, centred near 5.5,
    /// stays in view.
    /// </summary>
    protected override Model Head(Moment now) =>
        Visage.Haired(now).Join(Visage.Fringe()).Join(Headwear.Cowl(Paint.Flat(0x2F7A48), 6.5f));

    protected override Model Torso(Moment now) => base.Torso(now).Join(Belt()).Join(Collar(Paint.Flat(0x2F7A48), 2.4f));

    protected override Model MainTool(Moment now) => Armoury.Shovel(24, Steel);
}
