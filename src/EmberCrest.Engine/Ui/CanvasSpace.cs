namespace EmberCrest.Engine.Ui;

/// <summary>Where a canvas is drawn: over everything in screen pixels, or among the sprites through the cameras.</summary>
public enum CanvasSpace
{
    Screen,
    World,
}
