namespace EmberCrest.Game.Build.Iso;

/// <summary>The rounding rules that turn iso positions into tiles.</summary>
public static class Tiles
{
    /// <summary>Two places closer than the root of this count as the same.</summary>
    public const float SamePlaceSquared = 1e-10f;

    /// <summary>From a tile's screen point, its bottom corner, to its middle.</summary>
    public static readonly Vector2 CornerToMiddle = new(0, 8);

    /// <summary>The nearest tile; halves go to the even neighbour.</summary>
    public static Vector2 Round(Vector2 iso) => new(MathF.Round(iso.X), MathF.Round(iso.Y));

    public static Vector2 Round(Vector3 iso) => Round(iso.XY());

    public static Vector2 Floor(Vector2 iso) => new(MathF.Floor(iso.X), MathF.Floor(iso.Y));

    /// <summary>The nearest tile to a screen position.</summary>
    public static Vector2 At(Vector2 screen) => Round(IsoWorld.Current.ScreenToIso(screen));
}
