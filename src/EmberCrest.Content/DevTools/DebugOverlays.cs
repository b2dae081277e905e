namespace EmberCrest.Content.DevTools;

/// <summary>The read-outs that lie over the game in debug builds. Each hides itself where it is not wanted.</summary>
public static class DebugOverlays
{
    private const float Width = 128;
    private const float LineHeight = 15;

    /// <summary>At the right edge, under the minimap.</summary>
    public static void AddFrameRate(SceneObject canvas)
    {
        var overlay = Widgets.Group(canvas, "Frame Rate", (Anchor.TopRight, -10, -176, Width, 5 * LineHeight));
        Widgets.Group(overlay, "Shade", (Anchor.Top, 0, 0, Width, 5 * LineHeight))
            .Add(new UiImage { Colour = UiColours.Night.WithAlpha(0.85f) });
        overlay.Add(new FPSScript { scene = Line(0), version = Line(1), fpsText = Line(2), fpsMinText = Line(3), fpsAvgText = Line(4) });

        UiText Line(int row) =>
            Widgets.Label(overlay, "Line", (Anchor.Top, 0, -row * LineHeight, Width - 10, LineHeight), Fonts.White, 12, Anchor.Left);
    }

    /// <summary>Belongs to each level rather than the base scene, because it looks at the input mode only as it appears.</summary>
    public static void AddControllerLog(SceneObject canvas)
    {
        var log = Widgets.Label(canvas, "Controller Log", (Anchor.Left, 12, 60, 300, 80), Fonts.White, 13, Anchor.TopLeft);
        log.Owner.Add(new ControllerInputDisplay { uiText = log });
    }
}
