using System.Globalization;

namespace EmberCrest.Game.DevTools.Overlays;

/// <summary>The frame-rate overlay of debug builds, which any build can show as a work-in-progress label instead.</summary>
public sealed class FPSScript : Component
{
    private const float PoorRate = 25;
    private const float GoodRate = 40;

    public UiText? fpsText;
    public UiText? fpsMinText;
    public UiText? fpsAvgText;
    public UiText? scene;
    public UiText? version;

    /// <summary>Seconds from one report to the next, at the least.</summary>
    public float intervall = 0.5f;

    /// <summary>Seconds after each report in which no frame is counted.</summary>
    public float startDelay = 1;

    private float delayMinFps;
    private float timer;
    private float minFps = float.MaxValue;
    private float intervallFps;
    private int countIntervallFps;
    private float avgTotalFps;
    private int avgCount;
    private bool isPaused;
    private float _sceneLoadTime;

    private float SinceSceneLoad => Clock.RealTime - _sceneLoadTime;

    public static Colour ColourOf(float fps) =>
        fps < PoorRate ? ConstantColor.RED : fps < GoodRate ? ConstantColor.YELLOW : ConstantColor.GREEN;

    /// <summary>Keeps the hitch of coming back from a pause out of the lowest rate.</summary>
    public void OnPause()
    {
        if (isPaused)
            delayMinFps = SinceSceneLoad + 1;
    }

    protected override void OnCreate()
    {
        var asLabel = GameManager.Instance.OrNull()?.DebugSettings is { FpsAsBetaDisplay: true };
        if (!(App.IsDebugBuild || asLabel) || fpsText is null || fpsMinText is null || fpsAvgText is null)
        {
            Owner.SetActive(false);
        }
        else if (asLabel)
        {
            fpsText.Enabled = fpsMinText.Enabled = fpsAvgText.Enabled = false;
            BecomeLabel();
        }
        else
        {
            OnSceneLoaded(Stage.Active);
            Stage.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void OnStart()
    {
        delayMinFps = SinceSceneLoad + 2;
        version?.Text = "v " + App.Version;
    }

    protected override void OnFrame()
    {
        var dt = Clock.MeasuredDelta;
        if (isPaused || dt <= 0)
            return;

        timer += dt;
        if (timer < startDelay)
            return;

        countIntervallFps++;
        intervallFps += dt;
        if (timer >= intervall)
            Report(countIntervallFps / intervallFps);
    }

    protected override void OnFocusChanged(bool hasFocus) => OnAppPaused(!hasFocus);

    protected override void OnAppPaused(bool paused)
    {
        isPaused = paused;
        OnPause();
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private static void Show(UiText? label, string caption, float fps)
    {
        label?.Text = string.Create(CultureInfo.InvariantCulture, $"{caption} {fps:0.0}");
        label?.Colour = ColourOf(fps);
    }

    private void BecomeLabel()
    {
        // Two of the five lines are left.
        GetInChildren<UiImage>()?.Owner.Rect().Size *= new Vector2(1, 2f / 5);
        scene?.Text = "Work in Progress";
        version?.Text = "Alpha";
        Enabled = false;
    }

    private void OnSceneLoaded(Scene loaded)
    {
        _sceneLoadTime = Clock.RealTime;
        scene?.Text = loaded.Name;
    }

    private void Report(float fps)
    {
        if (SinceSceneLoad > delayMinFps)
        {
            minFps = MathF.Min(minFps, fps);
            Show(fpsMinText, "MIN", minFps);
            delayMinFps = 0;
        }

        avgTotalFps += fps;
        avgCount++;
        Show(fpsText, "FPS", fps);
        Show(fpsAvgText, "AVG", avgTotalFps / avgCount);
        (timer, countIntervallFps, intervallFps) = (0, 0, 0);
    }
}
