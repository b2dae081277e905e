/*
 * Takes the player from the loading view to the game or to the update view. OnCreate sets up the
 * views and starts DisplaySplashScreen, which waits for the least loading time and for
 * FirebaseController, then chooses. OnStart gives analytics its global data, and changes of focus
 * and the quit are passed on to LifecycleTracker.
 */
using VTArcadeDemo.Analytics;

namespace VTArcadeDemo;

/// <summary>Runs the start scene: shows the loading view until the remote configuration is in, then hands over to the game.</summary>
public sealed partial class Controller : Component
{
    private const float LeastLoadingSeconds = 3;

    public Configuration config = null!;
    public SceneObject LoadingView = null!;
    public SceneObject UpdateGameView = null!;
    public FirebaseController FirebaseController = null!;

    private DemoAppConfig appConfig = null!;
    private Dictionary<ViewIds, SceneObject> views = [];
    private SceneObject currentView = null!;
    private bool inFocus;
    private bool appFocusStateInit;

    protected override int Priority => StartOrder.StartController;

    public void DisplayView(ViewIds viewId)
    {
        // The view must be one of the two that OnCreate put in the dictionary.
        currentView.SetActive(false);
        currentView = views[viewId];
        currentView.SetActive(true);
    }

    public void ProceedToGame()
    {
        SegmentAPI.Instance?.Track(Actions.GameStarted, null);
        // Created only when there is none, so that passing through the start scene again adds no
        // second tracker.
        if (LifecycleTracker.Instance is null) SceneObject.Create(nameof(LifecycleTracker)).Add<LifecycleTracker>();
        if (GameManager.Instance.IsAlive()) GameManager.Instance.LoadMainMenu();
        else Stage.Load(appConfig.gameSceneName);
    }

    protected override void OnCreate()
    {
        InitOnScreenDebugLog();
        appConfig = config.appConfig;
        views = new() { [ViewIds.Loading] = LoadingView, [ViewIds.UpdateGame] = UpdateGameView };
        currentView = LoadingView;
        foreach (var view in views.Values) view.SetActive(view == currentView);
        StartRoutine(DisplaySplashScreen());
        PlatformServices.CrashReporter.GrantTrackingConsent();
    }

    protected override void OnStart()
    {
        if (SegmentAPI.Instance is { } analytics)
        {
            analytics.SetGlobalMetaData(MetaDataKeyNames.GameId, SegmentAPI.ProductID);
            analytics.SetGlobalMetaData(MetaDataKeyNames.GameName, SegmentAPI.ProductName);
            analytics.SetGlobalMetaData(MetaDataKeyNames.EventSource, appConfig.segmentApiConfig.eventSource);
        }
        // With no focus event before OnStart, the game is taken to be in focus; an earlier event,
        // even a loss, is left to stand.
        if (!appFocusStateInit) OnFocusChanged(true);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        appFocusStateInit = true;
        // Drops repeats. As inFocus begins false, a loss of focus that comes first is not reported
        // either.
        if (hasFocus == inFocus) return;
        inFocus = hasFocus;
        LifecycleTracker.ReportFocus(this, hasFocus);
    }

    protected override void OnQuit() => LifecycleTracker.ReportQuit();

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check of whether the
    /// log was on.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= HandleLog;

    private IEnumerator<Wait> DisplaySplashScreen()
    {
        yield return Wait.Seconds(LeastLoadingSeconds);
        // The two waits overlap: a configuration ready after 1 second still means 3 seconds of
        // loading, one ready after 5 means 5. A failed fetch also ends this wait.
        yield return Wait.Until(FirebaseController.IsReady);
        if (FirebaseController.AppUpdateRequired()) DisplayView(ViewIds.UpdateGame);
        else ProceedToGame();
    }
}
