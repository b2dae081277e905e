/*
 * Joins four InputActions into one direction by reading the values they hold, so they must be
 * latched before this action or the direction lags behind them.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>Four actions as one direction, at most 1 long.</summary>
public sealed class StickAction : PressableAction
{
    private readonly InputAction _left;
    private readonly InputAction _right;
    private readonly InputAction _down;
    private readonly InputAction _up;

    internal StickAction(InputAction left, InputAction right, InputAction down, InputAction up) =>
        (_left, _right, _down, _up) = (left, right, down, up);

    public Vector2 Value { get; private set; }

    public float X => Value.X;

    public float Y => Value.Y;

    private protected override bool Read(bool enabled)
    {
        // Opposite pushes cancel: left and right both at 1 give 0, which is not held.
        var push = new Vector2(_right.Value - _left.Value, _up.Value - _down.Value);
        // Right and up at 1 give (1, 1), cut to about (0.71, 0.71); shorter pushes keep their
        // length.
        Value = push.LengthSquared() > 1 ? push.Normalized() : push;
        return push != Vector2.Zero;
    }
}
