namespace EmberCrest.Engine.Hosting;

/// <summary>How far the mouse cursor may move.</summary>
public enum CursorLock
{
    None,

    /// <summary>Kept inside the window.</summary>
    Confined,

    /// <summary>Hidden and held in the window.</summary>
    Locked,
}
