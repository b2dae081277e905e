/*
 * Turns the player's input on the world map into a journey or a confirmed location. While the hero
 * is idle, ReadInput passes control to the pad or the pointer check, and both end in SetOutFor or
 * Confirm. SetOutFor only stores the path and the target; OnFrame then sees that the target
 * differs from the current location and starts the walk.
 */
namespace EmberCrest.Game.FrontEnd.WorldMap;

public sealed partial class HeroControllerWorldMap
{
    private const float StickThreshold = 0.6f;

    /// <summary>The stick must point within this many degrees of a neighbour to pick it.</summary>
    private const float StickTolerance = 15f;

    public SoundClip? selectLevelSound;
    public SoundClip? selectLocationSound;

    public bool ControlsDisabled { get; set; }

    /// <summary>Time still stands while the menu shrinks, so the press that closed it is not taken for one on the map.</summary>
    private static bool IsPaused => Clock.Scale == 0f || GameManager.Instance.CurrentLevelManager?.PauseMenu is { Paused: true };

    private void ReadInput()
    {
        // The map's camera control is null until the intro begins, so input is dropped before then
        // even if ControlsDisabled is still false.
        if (ControlsDisabled || IsPaused || WorldMapControl.Instance is not { CameraControl: { } camera } map)
        {
            return;
        }

        if (GameManager.Instance.ControllerMode)
        {
            CheckController(map, camera);
        }
        else if (InputHelper.SharedInstance().GetInputDown(0, false))
        {
            CheckPointer(map, camera);
        }
    }

    private void CheckController(WorldMapControl map, WorldCameraControl camera)
    {
        var actions = ControllerManager.Instance.CA;
        if (NeighbourTowards(actions.Move.Value) is { } neighbour)
        {
            SetOutFor(neighbour, map, camera);
        }

        if (actions.Interact.WasPressed && _currentLevelPoint.HasActiveScene)
        {
            Confirm(camera);
        }
    }

    private void CheckPointer(WorldMapControl map, WorldCameraControl camera)
    {
        var point = InputHelper.SharedInstance().GetInputInWorldPosition(0);
        if (Physics.OverlapPoint(point, raycastMask, true)?.Get<LevelPoint>() is not { } location)
        {
            return;
        }

        // A press on another location sets out for it, and a press on the one where the hero
        // stands confirms it.
        if (location != _currentLevelPoint)
        {
            SetOutFor(location, map, camera);
        }
        else if (location.HasActiveScene)
        {
            Confirm(camera);
        }
    }

    private LevelPoint? NeighbourTowards(Vector2 stick)
    {
        if (stick.Length() <= StickThreshold)
        {
            return null;
        }

        LevelPoint? neighbour = null;
        foreach (var child in _childPoints)
        {
            // The loop runs on after a match, so of two neighbours within the tolerance the later
            // in the list is taken. With the stick at (1, 0), an offset of (100, 20) is about 11
            // degrees away and matches; (100, 30) is about 17 and does not.
            if (Calc.Angle(stick, child.Position - _currentLevelPoint.Position) < StickTolerance)
            {
                neighbour = child;
            }
        }

        return neighbour;
    }

    private void SetOutFor(LevelPoint location, WorldMapControl map, WorldCameraControl camera)
    {
        _path = map.GetWaypointPath(_currentLevelPoint, location);
        // Without a route the target stays as it was, which keeps the hero idle.
        if (_path.Count == 0)
        {
            return;
        }

        _targetLevelPoint = location;
        AudioManager.Instance.PlaySoundEffect(selectLocationSound, 1f, 0f);
        camera.FollowTarget = true;
    }

    private void Confirm(WorldCameraControl camera)
    {
        AudioManager.Instance.PlaySoundEffect(selectLevelSound, 1f, 0f);
        camera.SetCameraControls(false);
        // Set before the fade starts, so that a second press during it cannot confirm again.
        ControlsDisabled = true;
        BlackFade.Cover(() => GameManager.Instance.LoadNextScene());
    }
}
