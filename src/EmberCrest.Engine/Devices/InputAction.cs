/*
 * Merges one action's bindings into a held flag and a strength. The Bind overloads append to three
 * lists and return the action, so calls chain. PressableAction.Latch calls Read, which polls Input
 * and the active pad, and turns the flag into press and release.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>One thing that the player can do, bound to any number of keys, mouse buttons and pad controls.</summary>
public sealed class InputAction : PressableAction
{
    private readonly List<Key> _keys = [];
    private readonly List<MouseButton> _buttons = [];
    private readonly List<PadControl> _controls = [];

    internal InputAction(string name) => Name = name;

    public string Name { get; }

    /// <summary>From 0 to 1: the strongest of the bindings.</summary>
    public float Value { get; private set; }

    public InputAction Bind(Key key) => Bind(_keys, key);

    public InputAction Bind(MouseButton button) => Bind(_buttons, button);

    public InputAction Bind(PadControl control) => Bind(_controls, control);

    private protected override bool Read(bool enabled)
    {
        Value = 0;
        // A disabled action reads as let go, so Latch reports a release if it was held.
        if (!enabled) return false;
        bool held = false;
        foreach (var key in _keys) held |= Input.IsDown(key);
        foreach (var button in _buttons) held |= Input.IsDown(button);
        if (held) Value = 1;
        if (Pads.Active is not { } pad) return held;
        foreach (var control in _controls)
        {
            held |= pad.IsDown(control);
            // A trigger at 0.3 gives Value 0.3 without being held, as Pad presses from 0.5; a held
            // key keeps Value at 1.
            Value = MathF.Max(Value, pad.Value(control));
        }
        return held;
    }

    private InputAction Bind<T>(List<T> bindings, T binding)
    {
        bindings.Add(binding);
        return this;
    }
}
