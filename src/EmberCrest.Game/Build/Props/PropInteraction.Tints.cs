/*
 * Colours the prop's sprite to show the placement verdict, which UpdateColor also stores in
 * _invalidPosition for HasValidPosition and OnDeselection to read. The colour changes here go
 * through Tint. Initialize fills sprite and _originalColor, so ResetSpriteColor needs it to have
 * run.
 */
namespace EmberCrest.Game.Build.Props;

public partial class PropInteraction
{
    private const float HighlightBrightness = 1.3f;

    private static readonly Colour _freeBuildPlaceColor = new(0, 1, 0, 0.75f);
    private static readonly Colour _blockedBuildPlaceColor = new(1, 0, 0, 0.75f);

    /// <summary>The picture that is tinted: the first one found.</summary>
    public SpriteRenderer? sprite;

    private Colour _originalColor;

    /// <summary>Records the result of a placement test and shows it.</summary>
    public void UpdateColor(bool invalid, bool force)
    {
        // An unchanged answer paints nothing, so OnSelection has to force the tint when a prop is
        // picked up.
        if (!force && invalid == _invalidPosition)
            return;

        _invalidPosition = invalid;
        Tint(invalid ? _blockedBuildPlaceColor : _freeBuildPlaceColor);
    }

    public void UpdateColor() => UpdateColor(_invalidPosition, force: true);

    public void OnCursorOverPropColorize() => Tint(_originalColor.WithAlpha(0.5f));

    public void ResetSpriteColor() => Tint(_originalColor);

    public void OnBuildModePropColorize() => Tint(_freeBuildPlaceColor);

    public void UpdateBrightness(bool highlight)
    {
        if (sprite is null)
            Log.Error($"UpdateBrightness({highlight}) sprite == null");
        else
            sprite.Brightness = highlight ? HighlightBrightness : 1;
    }

    private void Tint(Colour colour)
    {
        if (sprite is null)
            return;

        sprite.Colour = colour;
        // A new colour ends any highlight, so UpdateBrightness must come after it.
        sprite.Brightness = 1;
    }
}
