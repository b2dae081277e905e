namespace EmberCrest.Engine.Hosting;

/// <summary>A size and refresh rate that the display offers.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);
