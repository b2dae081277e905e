namespace EmberCrest.Content.UiKit;

/// <summary>Where a widget sits in its parent. Written as (Anchor.Top, x, y, width, height); the anchor is also the pivot.</summary>
public readonly record struct UiSpot(Anchor Anchor, Vector2 Position, Vector2 Size, float? Inset = null)
{
    public static implicit operator UiSpot((Anchor Anchor, float X, float Y, float Width, float Height) spot) =>
        new(spot.Anchor, new Vector2(spot.X, spot.Y), new Vector2(spot.Width, spot.Height));

    /// <summary>The whole of the parent, less a margin.</summary>
    public static UiSpot Fill(float inset = 0f) => new(Anchor.Centre, default, default, inset);
}
