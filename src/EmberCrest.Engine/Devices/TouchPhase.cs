/*
 * Names a touch's stages, of which Touch.IsDown counts Ended and Cancelled as up.
 */
namespace EmberCrest.Engine.Devices;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
