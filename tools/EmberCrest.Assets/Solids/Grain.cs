namespace EmberCrest.Assets.Solids;

/// <summary>Repeatable randomness for patterns, from 0 to 1.</summary>
public static class Grain
{
    public static float Frac(float value) => value - Floor(value);

    public static float Hash(float x, float y = 0)
    {
        // Adding zero turns -0 into 0, whose bits differ.
        uint bits = BitConverter.SingleToUInt32Bits(x + 0f) * 0x9E3779B1 + 0x7F4A7C15;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B ^ BitConverter.SingleToUInt32Bits(y + 0f);
        bits = (bits ^ bits >> 16) * 0xC2B2AE35;
        bits = (bits ^ bits >> 13) * 0x27D4EB2F;
        return (int)(bits >> 8) / 16777216f;
    }

    /// <summary>Smooth noise with features about one unit across.</summary>
    public static float Noise(float x, float y)
    {
        float ix = Floor(x), iy = Floor(y), u = x - ix, v = y - iy;
        u = u * u * (3 - 2 * u);
        v = v * v * (3 - 2 * v);
        return float.Lerp(float.Lerp(Hash(ix, iy), Hash(ix + 1, iy), u), float.Lerp(Hash(ix, iy + 1), Hash(ix + 1, iy + 1), u), v);
    }
}
