namespace EmberCrest.Engine.Objects;

/// <summary>A value for a static field that starts afresh in every world.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    private World? _world;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_world != World.Current) Value = create();
            return _value;
        }
        set => (_world, _value) = (World.Current, value);
    }
}
