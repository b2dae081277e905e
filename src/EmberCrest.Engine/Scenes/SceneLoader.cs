using System.Collections;

namespace EmberCrest.Engine.Scenes;

/// <summary>A world's loaded scenes. Loads and unloads advance at the beginning of each frame.</summary>
internal sealed class SceneLoader(World world)
{
    private readonly List<IEnumerator<float>> _jobs = [];
    private Scene? _active;

    public event Action<Scene>? SceneLoaded;

    public List<Scene> Loaded { get; } = [];

    public Scene Persistent { get; } = new("Persistent") { IsLoaded = true };

    public Scene Active
    {
        get => _active is { IsLoaded: true } ? _active : Loaded.Count > 0 ? Loaded[0] : Persistent;
        set => _active = value;
    }

    public SceneOperation Load(string name, bool replaceAll)
    {
        int index = world.Catalog.IndexOfScene(name);
        if (index >= 0) return Begin(operation => Loading(index, replaceAll, operation));
        Log.Error($"There is no scene \"{name}\".");
        return new SceneOperation { Progress = 1 };
    }

    public SceneOperation Unload(Scene? scene) => Begin(_ => Unloading(scene));

    public void Advance()
    {
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (_jobs[i].MoveNext()) continue;
            _jobs.RemoveAt(i--);
            count--;
        }
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0) Remove(Loaded[^1]);
    }

    private SceneOperation Begin(Func<SceneOperation, IEnumerable<float>> job)
    {
        var operation = new SceneOperation();
        _jobs.Add(job(operation).Append(1).Select(progress => operation.Progress = progress).GetEnumerator());
        return operation;
    }

    private IEnumerable<float> Loading(int index, bool replaceAll, SceneOperation operation)
    {
        var (name, build) = world.Catalog.SceneAt(index);
        var scene = new Scene(name, index);
        var construction = new Construction(scene);
        var steps = build().GetEnumerator();
        while (NextStep(construction, steps, name))
        {
            // A load that is held waits behind a loading screen anyway; one that is not wants its scene at once.
            if (!operation.AllowActivation) yield return SceneOperation.Ready / 2;
        }

        while (!world.Platform.Preload(scene, held: !operation.AllowActivation)) yield return SceneOperation.Ready / 2;
        while (!operation.AllowActivation) yield return SceneOperation.Ready;

        if (replaceAll) UnloadAll();
        scene.IsLoaded = true;
        Loaded.Add(scene);
        if (replaceAll || operation.MakeActive) Active = scene;
        Log.Info($"Loaded the scene \"{name}\".");
        construction.Wake();
        operation.Progress = 1;
        Log.Guard($"announcing the scene \"{name}\"", () => SceneLoaded?.Invoke(scene));
    }

    /// <summary>Runs one step of a scene's build; false once it is over, or has failed and been logged.</summary>
    private static bool NextStep(Construction construction, IEnumerator steps, string name)
    {
        var more = false;
        Log.Guard($"building the scene \"{name}\"", () => construction.Run(() => more = steps.MoveNext()));
        return more;
    }

    private IEnumerable<float> Unloading(Scene? scene)
    {
        if (scene is not null) Remove(scene);

        // One frame more, so that a scene loaded just before has started and had a frame of its own when the switch ends.
        yield return SceneOperation.Ready;
    }

    private void Remove(Scene scene)
    {
        Loaded.Remove(scene);
        scene.DestroyObjects();
    }
}
