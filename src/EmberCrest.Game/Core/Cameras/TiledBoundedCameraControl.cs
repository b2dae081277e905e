/*
 * Takes the camera's bounds from a tile map at start, then each frame picks a target, steers and
 * clamps the view, in that order, so that no movement leaves the map.
 */
namespace EmberCrest.Game.Core.Cameras;

/// <summary>The camera of a battle map, which stays inside the map's ground.</summary>
public sealed class TiledBoundedCameraControl : CameraControl
{
    public TileMap? background;

    protected override void OnStart()
    {
        if (background is null)
        {
            Log.Warning("The camera's tile map is not set; looking for one in the scene.");
            background = Find.One<TileMap>();
        }

        if (background is null)
        {
            Log.Error("The camera found no tile map to take its bounds from.");
            Enabled = false;
            return;
        }

        // Position is the top left corner and y grows upwards. A 320 by 180 map at (0, 0) spans
        // (0, -180) to (320, 0).
        var (topLeft, size) = (background.Position, background.PixelSize);
        SetUpView(new Rect(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0)), isWorldMap: false);
        base.OnStart();
    }

    protected override void OnAfterFrame()
    {
        UpdateTarget();
        // A stopped clock skips following as well as input; the clamp below still runs.
        if (!controlsDisabled && _target is not null && Clock.Scale != 0)
            Steer();

        CheckForScreenBounds();
    }
}
