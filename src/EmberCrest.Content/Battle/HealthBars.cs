/*
 * Hangs a small world-space canvas on an object, with a dark bar and a coloured fill, and returns
 * the slider that drives the fill. It takes no hits and no input.
 */
namespace EmberCrest.Content.Battle;

/// <summary>The small bars that float over units, props and capture points.</summary>
public static class HealthBars
{
    private const float Height = 4;
    private const float Rim = 0.7f;

    public static Colour Friendly => Colour.Hex(0x6FDB5A);

    public static Colour Hostile => Colour.Hex(0xF2513C);

    public static Colour Progress => Colour.Hex(0xFFC845);

    /// <param name="centre">From the owner's position.</param>
    public static UiSlider Add(SceneObject owner, Vector2 centre, float width, Colour colour)
    {
        var canvas = owner.AddChild("Health Canvas", centre);
        canvas.Add(new UiCanvas { Space = CanvasSpace.World, SortingLayer = SortingLayers.BattleTags, TakesHits = false });

        var bar = canvas.AddUi("Health Bar", Anchor.Centre, Vector2.Zero, new Vector2(width, Height));
        bar.Add(new UiImage { Colour = Colour.Hex(0x1B1620).WithAlpha(0.85f) });
        // The rim of 0.7 on each side leaves a fill 2.6 high in a bar of 4.
        var fill = bar.AddStretched("Fill", Rim).Add(new UiImage { Colour = colour, Fill = FillMode.Horizontal });
        // Starts hidden, so whoever keeps the slider must switch its object on.
        bar.SetActive(false);
        return bar.Add(new UiSlider { Fill = fill, Interactable = false, Navigable = false });
    }
}
