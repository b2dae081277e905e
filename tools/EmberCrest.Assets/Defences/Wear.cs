namespace EmberCrest.Assets.Defences;

/// <summary>Damage to anything built: an overlay of cracks and soot, and the heap that is left in the end.</summary>
public static class Wear
{
    /// <summary>Cracks and stains within a model's outline, to be drawn over it. Stages run from 1 to 3.</summary>
    /// <remarks>Wood splits along its grain and chars, stone cracks and loses chips, and plate dents, tears and rusts.</remarks>
    public static Raster Cracks(Model model, int stage, Fabric fabric)
    {
        // The marks are painted in pure red and green, and then read back as two masks.
        var marked = new Model(model.Select(solid => solid with { Paint = Paint.Patterned(p => Marks(Vector3.Transform(p, solid.Place), stage, fabric), glow: 1) }));
        var masks = Sculptor.Render(marked, new Lens { Density = 2.5f });
        return Inked(masks, WearLook.Of(fabric)).Trimmed();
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

    static Vector3 Marks(Vector3 p, int stage, Fabric fabric)
    {
        float across = p.X - p.Y, up = p.Z + (p.X + p.Y) * .35f;
        // Patches of harm that spread and join from stage to stage; each material breaks in its own way within them.
        float harm = Grain.Noise(across * .075f + 3, up * .075f + 7) + stage * .19f - .68f;
        if (harm <= 0)
            return Vector3.Zero;
        float broken = harm - .62f + .06f * stage - .2f * Grain.Noise(across * .45f, up * .45f);
        float crack = fabric == Fabric.Wood ? Splits(across, up, harm, stage)
            : fabric == Fabric.Stone ? Fractures(across, up, harm, stage)
            : Dents(across, up, harm, stage);
        float stain = Math.Clamp(harm * 1.2f + stage * .05f, 0, .6f);
        if (fabric == Fabric.Metal || fabric == Fabric.Spiked)
            stain *= Grain.Noise(across * .5f, up * .06f) * 1.3f; // rust runs down the plates in streaks
        return new(broken > 0 ? 1 : crack, stain, 0);
    }

    /// <summary>Long splits along the upright planks, ragged at their ends.</summary>
    static float Splits(float across, float up, float harm, int stage)
    {
        float line = Grain.Noise(across * .42f + Grain.Noise(up * .12f, across * .4f) * .5f, up * .03f);
        return Abs(line - .5f) < Math.Min(harm * .25f, .035f + stage * .012f) ? 1 : 0;
    }

    /// <summary>Branching cracks that wander across the courses.</summary>
    static float Fractures(float across, float up, float harm, int stage)
    {
        float vein = Grain.Noise(across * .13f + Grain.Noise(up * .6f, across * .6f) * .3f, up * .085f);
        return Abs(vein - .5f) < Math.Min(harm * .3f, .032f + stage * .011f) ? 1 : 0;
    }

    /// <summary>Round dents, shadowed along their upper rim, with a tear through the worst of them.</summary>
    static float Dents(float across, float up, float harm, int stage)
    {
        const float Cell = 7;
        float cellX = Floor(across / Cell), cellY = Floor(up / Cell);
        var centre = new Vector2(cellX + .3f + .4f * Grain.Hash(cellX, cellY), cellY + .3f + .4f * Grain.Hash(cellY, cellX)) * Cell;
        var off = (new Vector2(across, up) - centre) / (Cell * (.28f + .08f * Grain.Hash(cellX + cellY)));
        bool dented = Grain.Hash(cellX * 3, cellY * 5) < .15f + .15f * stage && off.Length() < 1;
        float tear = stage > 1 && harm > .3f ? Fractures(across, up, harm, stage) : 0;
        return Max(tear, dented && off.Y > -.15f ? .7f : 0);
    }

    /// <summary>Ink for the crack mask, a stain for the soot mask, and a pale lip under each crack where the edge catches the light.</summary>
    static Raster Inked(Raster masks, WearLook look)
    {
        int width = masks.Width;
        float Channel(int at, int shift) => (masks.Texels[at] >> shift & 255) / 255f;
        // Highlights and the ink line hold as much blue as red or green, so taking the blue off leaves only the marks.
        var crack = new float[masks.Texels.Length];
        for (int i = 0; i < crack.Length; i++)
            crack[i] = Math.Clamp((Channel(i, 0) - Channel(i, 16)) * 1.05f, 0, 1);

        var texels = new uint[crack.Length];
        for (int i = 0; i < texels.Length; i++)
        {
            float cover = Channel(i, 24);
            float stain = Math.Clamp(Channel(i, 8) - Channel(i, 16), 0, 1) * look.Stained;
            float above = Max(i >= width ? crack[i - width] : 0, i >= 2 * width ? crack[i - 2 * width] : 0);
            float lip = Math.Clamp(above - crack[i] * 2, 0, 1) * .8f;

            // Straight alpha, laid stain first, then crack, then lip.
            var colour = look.Stain * stain;
            float alpha = stain;
            (colour, alpha) = Over(colour, alpha, look.Crack, crack[i] * .92f);
            (colour, alpha) = Over(colour, alpha, look.Lip, lip);
            texels[i] = Raster.Pack(alpha > 0 ? colour / alpha : colour, alpha * cover);
        }
        return masks with { Texels = texels };

        static (Vector3, float) Over(Vector3 under, float underAlpha, Vector3 colour, float alpha) =>
            (under * (1 - alpha) + colour * alpha, underAlpha * (1 - alpha) + alpha);
    }
}
