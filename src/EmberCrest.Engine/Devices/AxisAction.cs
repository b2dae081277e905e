/*
 * Joins two actions into one signed value and one pressed state.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>Two opposite actions as one value from -1 to 1.</summary>
public sealed class AxisAction : PressableAction
{
    private readonly InputAction _negative;
    private readonly InputAction _positive;

    internal AxisAction(InputAction negative, InputAction positive) => (_negative, _positive) = (negative, positive);

    public float Value => _positive.Value - _negative.Value;

    /// <summary>
    /// Both held together cancel out, so the axis then counts as not pressed.
    /// </summary>
    private protected override bool Read(bool enabled) => _negative.IsPressed != _positive.IsPressed;
}
