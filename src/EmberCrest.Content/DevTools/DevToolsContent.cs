namespace EmberCrest.Content.DevTools;

/// <summary>The developer tools that live in the base scene.</summary>
public static class DevToolsContent
{
    /// <summary>Over every scene and the loading view, under the input blocker.</summary>
    private const int CanvasOrder = 900;

    public static void AddTo(SceneObject gameController)
    {
        var settings = gameController.Add(new DebugSettings { popupAvailable = true });
        var canvas = DebugWidgets.Canvas("Developer Canvas", CanvasOrder);
        DebugOverlays.AddFrameRate(canvas);
        if (App.IsDebugBuild)
            DebugPopupPanel.Build(canvas, settings);
    }
}
