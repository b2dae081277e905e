namespace EmberCrest.Content.Terrain.Painting;

/// <summary>A colour that runs from a dark to a light shade.</summary>
public readonly record struct Pigment(Vector3 Dark, Vector3 Light)
{
    public Pigment(int dark, int light) : this(Rgb(dark), Rgb(light))
    {
    }

    public Vector3 this[float lightness] => Vector3.Lerp(Dark, Light, lightness);

    public static Vector3 Rgb(int colour) => new Vector3(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    public static Colour ToColour(Vector3 rgb, float alpha) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    /// <summary>Shadows are cool rather than grey. An amount of 1 is the shadow that the sun casts.</summary>
    public static Vector3 Shadowed(Vector3 colour, float amount) => colour * (Vector3.One - new Vector3(0.36f, 0.32f, 0.2f) * amount);
}
