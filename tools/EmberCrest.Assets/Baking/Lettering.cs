namespace EmberCrest.Assets.Baking;

/// <summary>The typeface for letters that are part of a picture; it is the same on every machine.</summary>
public static class Lettering
{
    public static readonly SKTypeface Heavy = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Roboto-Black.ttf"));
}
