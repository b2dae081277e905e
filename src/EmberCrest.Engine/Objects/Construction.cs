namespace EmberCrest.Engine.Objects;

/// <summary>The objects made by a template or scene function. They sleep until all of them have their values.</summary>
internal sealed class Construction(Scene scene)
{
    private readonly List<SceneObject> _sleepers = [];

    public Scene Scene => scene;

    public void Add(SceneObject sleeper) => _sleepers.Add(sleeper);

    public void Run(Action build)
    {
        var objects = World.Current.Objects;
        var outer = objects.Building;
        objects.Building = this;
        try
        {
            build();
        }
        finally
        {
            objects.Building = outer;
        }
    }

    public void Wake()
    {
        using var woken = Borrowed<Component>.List();
        foreach (var sleeper in _sleepers) sleeper.EndSleep(woken.Items);
        ObjectRunner.Wake(woken.Items);
    }
}
