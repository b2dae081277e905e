/*
 * Gives each building material a burst of dust and coloured chips that removes itself, with one
 * shared template for each colour.
 */
namespace EmberCrest.Content.Battle.Effects;

/// <summary>The chips and dust that come off a prop when it cracks or falls.</summary>
public static class Debris
{
    private static readonly Template s_wood = Chips(0xA9743F);
    private static readonly Template s_stone = Chips(0xB4B0A8);
    private static readonly Template s_metal = Chips(0x7F8B9C);

    public static Template Of(MaterialType material) => material switch
    {
        MaterialType.Wood => s_wood,
        MaterialType.Stone => s_stone,
        MaterialType.Metal or MaterialType.Spiked => s_metal,
        _ => throw new ArgumentOutOfRangeException(nameof(material), material, "This material has no chips."),
    };

    /// <summary>
    /// The dust lasts about 0.8 seconds and the chips 0.67, so a lifetime of 1.3 cuts neither
    /// short.
    /// </summary>
    private static Template Chips(int colour) => new("Debris Burst", root =>
    {
        Bursts.AddDust(root, 7, 1.5f);
        Bursts.AddPieces(root, "Particles/Chip", Colour.Hex(colour), 12, 1);
        root.Add(new DestroyByTime { lifetime = 1.3f });
    });
}
