namespace EmberCrest.Engine.Objects;

/// <summary>A recipe for an object. Nothing it makes is created or enabled until the recipe has finished.</summary>
public class Template(string name, Action<SceneObject> build)
{
    private SceneObject? _prototype;

    public string Name => name;

    /// <summary>A copy that is never placed or woken, for reading the template's values.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (_prototype?.World != World.Current) new Construction(new Scene(name)).Run(() => _prototype = Build(name));
            return _prototype!;
        }
    }

    /// <summary>Makes a copy at run time. With a parent and no position, it keeps the template's own offset.</summary>
    public SceneObject Spawn(Vector2? position = null, SceneObject? parent = null, bool active = true) =>
        Make(name + "(Clone)", position, parent, active);

    /// <summary>Makes a copy under the template's plain name, as a designer would put it in a scene.</summary>
    public SceneObject Place(Vector2? position = null, SceneObject? parent = null) => Make(name, position, parent, active: true);

    private SceneObject Make(string objectName, Vector2? position, SceneObject? parent, bool active)
    {
        SceneObject made = null!;
        if (World.Current.Objects.Building is not null)
        {
            Assemble();
            return made;
        }
        var construction = new Construction(Stage.Active);
        construction.Run(Assemble);
        construction.Wake();
        return made;

        void Assemble()
        {
            made = Build(objectName);
            made.SetParent(parent, keepWorldPosition: false);
            if (position is { } place) made.Position = place;
            if (!active) made.SetActive(false);
        }
    }

    private SceneObject Build(string objectName)
    {
        var root = SceneObject.Create(name);
        root.Template = this;
        build(root);
        if (root.Name == name) root.Name = objectName;
        return root;
    }
}
