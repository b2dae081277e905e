/*
 * Maps keys to scene changes, direct or held back. A held load, started by L or N, goes as far as
 * the ready mark and then waits for Space. L keeps its operation in a field that OnFrame polls,
 * while N gives each load to a routine of its own, so one press of Space can release both kinds.
 */
namespace EmberCrest.Game.DevTools.Demos;

/// <summary>Loads and unloads the demo scenes by key, in each of the ways that the engine has.</summary>
public sealed class SceneChanger : Component
{
    public const string SceneA = "SceneA";
    public const string SceneB = "SceneB";
    public const string SceneC = "SceneC";
    public const string NewLevel = "NewLevel";

    private SceneOperation? ao1;
    private bool hasLoadedLevel;

    /// <summary>
    /// When several keys go down in the same frame, A wins over B and B over C.
    /// </summary>
    private static string? PressedScene =>
        Input.WasPressed(Key.A) ? SceneA : Input.WasPressed(Key.B) ? SceneB : Input.WasPressed(Key.C) ? SceneC : null;

    protected override void OnFrame()
    {
        ChangeScenes();
        if (Input.WasPressed(Key.N))
            StartRoutine(LoadByRoutine());
        // Clearing the flag along with the new operation lets this load be reported and released
        // in its turn.
        if (Input.WasPressed(Key.L))
            (ao1, hasLoadedLevel) = (BeginHeldLoad(), false);

        // The flag limits the message to once for each load and keeps Space without effect until
        // the load is ready.
        if (!hasLoadedLevel && ao1?.Progress == SceneOperation.Ready)
        {
            Log.Info("SCENE IS READY");
            hasLoadedLevel = true;
        }

        if (hasLoadedLevel && Input.WasPressed(Key.Space))
            ao1?.AllowActivation = true;
    }

    private static void ChangeScenes()
    {
        if (PressedScene is { } scene)
        {
            if (Input.IsDown(Key.LeftShift))
                Stage.LoadAdditive(scene);
            else if (Input.IsDown(Key.RightShift))
                Stage.Unload(scene);
            else
                Stage.Load(scene);
        }
        else if (Input.WasPressed(Key.D2) || Input.WasPressed(Key.D3))
        {
            Stage.Load(SceneA);
            Stage.LoadAdditive(SceneB);
            // 2 gives scenes A and B, 3 gives all three; pressed together they count as 2.
            if (!Input.WasPressed(Key.D2))
                Stage.LoadAdditive(SceneC);
        }
    }

    private static SceneOperation BeginHeldLoad()
    {
        var load = Stage.LoadAdditive(NewLevel);
        // Set before the operation is handed out, so that both callers begin with activation held
        // back.
        load.AllowActivation = false;
        return load;
    }

    private static IEnumerator<Wait> LoadByRoutine()
    {
        var load = BeginHeldLoad();
        while (load.Progress != SceneOperation.Ready)
            yield return Wait.Frame;

        Log.Info("Scene is loaded");
        while (true)
        {
            // The or-assignment keeps permission once given; a plain assignment would withdraw it
            // on the frame after the key press.
            load.AllowActivation |= Input.WasPressed(Key.Space);
            yield return Wait.Frame;
        }
    }
}
