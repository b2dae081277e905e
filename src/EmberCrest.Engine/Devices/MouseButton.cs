/*
 * Names the mouse buttons that InputAction binds, numbered from Left at 0.
 */
namespace EmberCrest.Engine.Devices;

public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
}
