namespace EmberCrest.Engine.Rendering;

/// <summary>Colours as vertices carry them: premultiplied, so that an additive one is simply one without alpha.</summary>
internal static class Ink
{
    public static Vector4 Of(Colour colour, float brightness = 1, bool additive = false)
    {
        var alpha = Calc.Clamp01(colour.A);
        return new Vector4(new Vector3(colour.R, colour.G, colour.B) * brightness * alpha, additive ? 0 : alpha);
    }

    public static uint Pack(Vector4 ink)
    {
        var bytes = Vector4.Clamp(ink, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
