/*
 * Sets up what outlives the single scenes. The collision rules and the cursor come first, then one
 * controller object that carries the event, Android and game managers and the developer tools,
 * then an object for each further service, and the UI event system last. The state in which the
 * game starts is passed in by the caller.
 */
namespace EmberCrest.Content.Core;

/// <summary>The scene that stays loaded for the whole run: the game controller and the services around it.</summary>
public static class BaseScene
{
    /// <summary>Above every other canvas.</summary>
    private const int BlockerOrder = 1000;

    public static void Build(GameManager.GameState startingState)
    {
        LayerMatrix.Apply();
        MouseCursor.SetImage(Resources.Sprite(CameraControl.NormalCursorPath));

        var controller = SceneObject.Create("GameManager");
        controller.Add<EventManager>();
        var android = controller.Add<AndroidManager>();
        // Init is handed over as a delegate and does not run on this line.
        controller.Add(new StartAction(android.Init));
        controller.Add(new GameManager
        {
            startingState = startingState,
            inputMode = GameManager.InputMode.KeyboardAndMouse,
            blocker = Blocker(),
            longpressIndicatorGo = Resources.Template("UI/Prefabs/LongpressIndicator"),
            victoryMusic = Resources.Sound("Audio/Music/Victory"),
            defeatMusic = Resources.Sound("Audio/Music/Defeat"),
            startBattleSound = Resources.Sound("Audio/Music/StartBattle"),
            defaultBuildMusic = Resources.Sound("Audio/BuildMusic/Build1"),
            defaultBattleMusic = Resources.Sound("Audio/BattleMusic/Battle1"),
        });
        DevToolsContent.AddTo(controller);

        AddService(new ControllerManager
        {
            ArrowPress = [.. Resources.Frames("UI/Prompts/Arrow")],
            XboxButtonPress = [.. Resources.Frames("UI/Prompts/Letter")],
            PS4ButtonPress = [.. Resources.Frames("UI/Prompts/Shape")],
        });
        AddService(new LocalizationManager { fontArray = FontSets.Create() });
        AddService(new AudioManager { musicGroup = Mixer.Music, sfxGroup = Mixer.Effects });
        AddService(new ObjectPoolManager { objectPoolsInfo = PoolList.Create() });
        AddService(new ProgressionManager());
        AddService(new AchievementManager());
        Widgets.EventSystem();
    }

    /// <summary>
    /// The object takes its name from the service's type, which the compiler infers from the
    /// argument: an AudioManager lands on an object called "AudioManager".
    /// </summary>
    private static void AddService<T>(T service) where T : Component => SceneObject.Create(typeof(T).Name).Add(service);

    /// <summary>
    /// The cover is invisible yet takes hits, so while the canvas is active it catches the presses
    /// meant for anything below. It starts inactive, or the game would open with its input blocked.
    /// </summary>
    private static SceneObject Blocker()
    {
        var blocker = Widgets.Canvas("blocker", BlockerOrder);
        Widgets.Backdrop(blocker, "Cover", Colour.Clear, takesHits: true);
        blocker.SetActive(false);
        return blocker;
    }
}
