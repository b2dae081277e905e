namespace EmberCrest.Engine.Hosting;

/// <summary>The look and freedom of the mouse cursor.</summary>
public static class MouseCursor
{
    public static bool Visible
    {
        get => World.Current.Platform.CursorVisible;
        set => World.Current.Platform.CursorVisible = value;
    }

    public static CursorLock Lock
    {
        get => World.Current.Platform.CursorLock;
        set => World.Current.Platform.CursorLock = value;
    }

    /// <summary>None brings back the system's own cursor.</summary>
    public static void SetImage(Sprite? image, Vector2 hotspot = default) => World.Current.Platform.SetCursorImage(image, hotspot);
}
