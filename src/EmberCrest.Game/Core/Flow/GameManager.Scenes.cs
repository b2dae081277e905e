namespace EmberCrest.Game.Core.Flow;

// Scene switches. Every scene is loaded on top of the base scene, which is never unloaded.
public sealed partial class GameManager
{
    private const float ShortestInterstitialSeconds = 3;
    private const int FramesBlockedAfterSwitch = 10;

    /// <summary>Frames in which a new level starts, announces its first phase and starts the props that brings.</summary>
    private const int FramesToBeginLevel = 3;

    private int _latestSwitch;
    private bool _interstitialUp;
    private SceneOperation? _arrival;

    /// <summary>True from the start of a switch until its new scene is active; further requests are ignored meanwhile.</summary>
    public bool IsSwitchingScenes => _arrival is { IsDone: false };

    /// <summary>Loads a scene beside the others, without the interstitial.</summary>
    public void LoadLevel(string scene) => StartRoutine(LoadScene(scene));

    public void SwitchLevels(string scene, Action? onComplete = null) => BeginSwitch(scene, onComplete);

    public void ReloadLevel() => BeginSwitch(Stage.Active.Name);

    public void LoadMainMenu() => LoadMainMenu(null);

    public void LoadMainMenu(Event? e)
    {
        if (IsSwitchingScenes)
            return;

        SetState(GameState.Menu);
        BeginSwitch(SceneNames.MainMenu);
    }

    /// <summary>Starts a switch and says whether it did. A scene that does not exist leads to the main menu instead.</summary>
    private bool BeginSwitch(string? scene, Action? onComplete = null)
    {
        if (IsSwitchingScenes)
            return false;

        if (scene is null || !Stage.Exists(scene))
        {
            Log.Error($"There is no scene \"{scene}\" to go to from checkpoint {CurrentCheckpoint}.");
            if (scene != SceneNames.MainMenu)
                LoadMainMenu();
            return false;
        }

        // Pooled objects outlive scenes: whatever is in flight must not land on the next map.
        ObjectPoolManager.Instance.OrNull()?.DeactivateAllObjects();
        StartRoutine(SwitchScenes(scene, onComplete));
        return true;
    }

    private IEnumerator<Wait> SwitchScenes(string scene, Action? onComplete)
    {
        var thisSwitch = ++_latestSwitch;
        var oldScene = Stage.Active;
        _arrival = new SceneOperation();
        IsFreeRoamActive = false;
        blocker.SetActive(true);

        // A scene may move on in its first frame, before the switch that brought it has put the interstitial away.
        while (_interstitialUp)
            yield return Wait.Frame;

        yield return Wait.For(ShowInterstitial());
        var earliestEnd = Clock.RealTime + ShortestInterstitialSeconds;
        if (oldScene != Owner.Scene)
            yield return Wait.For(Unload(oldScene.Name));

        // The old map went on fighting until it was unloaded.
        ObjectPoolManager.Instance.OrNull()?.DeactivateAllObjects();

        var load = _arrival = BeginHeldLoad(scene);
        while (load.Progress < SceneOperation.Ready || Clock.RealTime < earliestEnd)
            yield return Wait.Frame;

        load.AllowActivation = true;
        yield return Wait.For(load);

        // No release here: its collection would hold the new scene's first frames, and the next switch reuses these pictures.
        yield return Wait.For(Stage.Unload(SceneNames.Interstitial));
        _interstitialUp = false;

        yield return Wait.For(Frames(FramesToBeginLevel));
        if (thisSwitch != _latestSwitch)
            yield break;

        Fire(new LevelLoadedEvent());
        onComplete?.Invoke();
        yield return Wait.For(Frames(FramesBlockedAfterSwitch));
        if (thisSwitch == _latestSwitch)
            blocker.SetActive(false);
    }

    private IEnumerator<Wait> ShowInterstitial()
    {
        _interstitialUp = true;
        var load = Stage.LoadAdditive(SceneNames.Interstitial);
        load.MakeActive = true;
        yield return Wait.For(load);
        Clock.Scale = 1;
    }

    private IEnumerator<Wait> LoadScene(string scene)
    {
        var load = BeginHeldLoad(scene);
        while (load.Progress < SceneOperation.Ready)
            yield return Wait.Frame;

        load.AllowActivation = true;
        IsFreeRoamActive = false;
        yield return Wait.For(load);
        Clock.Scale = 1;
        yield return Wait.Frame;
        Fire(new LevelLoadedEvent());
    }

    private static SceneOperation BeginHeldLoad(string scene)
    {
        var load = Stage.LoadAdditive(scene);
        load.AllowActivation = false;
        load.MakeActive = true;
        return load;
    }

    private static IEnumerator<Wait> Unload(string scene)
    {
        yield return Wait.For(Stage.Unload(scene));
        Stage.ReleaseUnusedAssets();
    }

    private static IEnumerator<Wait> Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.Frame;
    }
}
