namespace EmberCrest.Assets.Defences;

/// <summary>Damage to anything built: an overlay of cracks and soot, and the heap that is left in the end.</summary>
public static class Wear
{
    /// <summary>Cracks and soot within a model's outline, to be drawn over it. Stages run from 1 to 3.</summary>
    public static Raster Cracks(Model model, int stage)
    {
        // The marks are painted in pure red and green, and then read back as two masks.
        var marked = new Model(model.Select(solid => solid with { Paint = Paint.Patterned(p => Marks(Vector3.Transform(p, solid.Place), stage), glow: 1) }));
        var masks = Sculptor.Render(marked, new Lens { Density = 2.5f });
        return (masks with { Texels = Array.ConvertAll(masks.Texels, Ink) }).Trimmed();
    }

    public static Model Rubble(int deep, int wide, params Paint[] paints)
    {
        var size = new Vector3(deep, wide, 0) * Model.Tile;
        var heap = new Model().Ball(size / 2, new Vector3(size.X * .5f, size.Y * .5f, 3), Paint.Flat(0x5E5048));
        for (int i = 0; i < 3 + deep * wide * 6; i++)
        {
            float Roll(int which) => Grain.Hash(i * 1.7f + deep, which * 3.1f + wide);
            var at = size * new Vector3(.16f + .68f * Roll(0), .16f + .68f * Roll(1), 0) + new Vector3(0, 0, 1 + 6 * Roll(2));
            var piece = i % 3 == 0 ? new Vector3(16, 3.4f, 3) : new Vector3(5 + 5 * Roll(3), 6, 5);
            heap.Box(at, piece, paints[i % paints.Length].Shaded(.75f + .2f * Roll(4)), .8f, 50 * Roll(5) - 25, 40 * Roll(6) - 20, 180 * Roll(7));
        }
        return heap;
    }

    static Vector3 Marks(Vector3 p, int stage)
    {
        float across = p.X - p.Y, up = p.Z + (p.X + p.Y) * .35f;
        float harm = Grain.Noise(across * .075f + 3, up * .075f + 7) + stage * .17f - .72f;
        float vein = Grain.Noise(across * .13f + Grain.Noise(up * .6f, across * .6f) * .3f, up * .085f);
        float width = Math.Clamp(harm * .3f, 0, .028f + stage * .008f);
        bool cracked = Abs(vein - .5f) < width || harm > .5f + .25f * Grain.Noise(across * .5f, up * .5f);
        return new(cracked ? 1 : 0, Math.Clamp(harm * 1.5f + stage * .05f, 0, .62f), 0);
    }

    static uint Ink(uint masks)
    {
        // Highlights and the ink line hold as much blue as red or green, so taking the blue off leaves only the marks.
        float Channel(int shift) => (masks >> shift & 255) / 255f;
        float crack = Channel(0) - Channel(16), soot = Channel(8) - Channel(16);
        return Raster.Pack(Paint.Rgb(0x1E1418), Math.Clamp(Max(crack * 1.05f, soot * .62f), 0, .92f) * Channel(24));
    }
}
