/*
 * Fixed dark, mid and light tones, as 0xRRGGBB, for the substances that effects are drawn in.
 * Airbrush layers them in that order: Bead paints a rim, a body and a glint, and Billow lays three
 * coats of puffs.
 */
using EmberCrest.Assets.Interface.Kit;

namespace EmberCrest.Assets.Effects;

/// <summary>The three tones of a substance.</summary>
public readonly record struct Hue(uint Dark, uint Mid, uint Light)
{
    public static readonly Hue Dust = new(0x8A6E50, 0xD2BA92, 0xF2E4C6);
    public static readonly Hue Soil = new(0x33221A, 0x6E4E34, 0x9A7650);
    public static readonly Hue Smoke = new(0x2E2A38, 0x5E5A6C, 0x928EA0);
    public static readonly Hue Fire = new(0xB8301A, 0xFF8A26, 0xFFE68A);
    public static readonly Hue Glue = new(0x17508E, 0x35A0E8, 0xC4ECFF);
    public static readonly Hue Acid = new(0x2E6A16, 0x86DA2C, 0xE4FFA0);
    public static readonly Hue Arcane = new(0x4E2490, 0xB070F8, 0xF6E8FF);
    public static readonly Hue Storm = new(0x3A6AFF, 0x9AD4FF, 0xFFFFFF);
    public static readonly Hue Mending = new(0x1C7A44, 0x5CE88A, 0xE6FFEA);
    public static readonly Hue Blood = new(0x5E1028, 0xE0304E, 0xFFB0B8);
    public static readonly Hue Source = new(0x1A5AA8, 0x4CC4FF, 0xE8FCFF);
    public static readonly Hue Gold = new(0x8A5A14, 0xFFC83C, 0xFFF6CF);

    /// <summary>
    /// For strokes that take a finish instead of single colours, such as the crosses in
    /// PowerArt.Repair; Dark is left out.
    /// </summary>
    public Finish Finish => new(Light, Mid);
}
