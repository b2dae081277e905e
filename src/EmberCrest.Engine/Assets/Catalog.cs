using System.Collections;

namespace EmberCrest.Engine.Assets;

/// <summary>The scenes, templates and other resources that a game declares in code. Names and paths ignore case.</summary>
public class Catalog
{
    private readonly List<string> _sceneNames = [];
    private readonly Dictionary<string, (int Index, Func<IEnumerable> Build)> _scenes = ByPath<(int, Func<IEnumerable>)>();

    public IReadOnlyList<string> SceneNames => _sceneNames;

    public IEnumerable<string> TemplatePaths => Templates.Keys;

    internal Dictionary<string, Template> Templates { get; } = ByPath<Template>();

    internal Dictionary<string, Lazy<Sprite>> Sprites { get; } = ByPath<Lazy<Sprite>>();

    internal Dictionary<string, Film> Films { get; } = ByPath<Film>();

    internal Dictionary<string, string?> Texts { get; } = ByPath<string?>();

    /// <summary>Objects are named after the last segment of the path. A later entry replaces an earlier one.</summary>
    public Template AddTemplate(string path, Action<SceneObject> build) =>
        Templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public void RemoveTemplate(string path) => Templates.Remove(path);

    /// <summary>Scenes get their build indices in the order of adding. A later entry replaces an earlier one.</summary>
    public void AddScene(string name, Action build) => AddScene(name, () => Whole(build));

    /// <summary>
    /// A scene built in steps: each <c>yield return</c> lets a held load go on with the rest in the next frame, so that a heavy
    /// build does not hold one frame of the loading screen. The objects made sleep until the last step, as in a build at once.
    /// </summary>
    public void AddScene(string name, Func<IEnumerable> buildInSteps)
    {
        int index = IndexOfScene(name);
        if (index < 0) _sceneNames.Add(name);
        _scenes[name] = (index < 0 ? _sceneNames.Count - 1 : index, buildInSteps);
    }

    public void AddSprite(string path, Func<Sprite> make) => Sprites[path] = new Lazy<Sprite>(make);

    public void AddFilm(string path, Film film) => Films[path] = film;

    /// <summary>Takes the place of the content file with this path; null makes it missing.</summary>
    public void AddText(string path, string? text) => Texts[path] = text;

    internal int IndexOfScene(string name) => _scenes.TryGetValue(name, out var scene) ? scene.Index : -1;

    internal (string Name, Func<IEnumerable> Build) SceneAt(int index) => (_sceneNames[index], _scenes[_sceneNames[index]].Build);

    private static IEnumerable Whole(Action build)
    {
        build();
        yield break;
    }

    private static Dictionary<string, T> ByPath<T>() => new(StringComparer.OrdinalIgnoreCase);
}
