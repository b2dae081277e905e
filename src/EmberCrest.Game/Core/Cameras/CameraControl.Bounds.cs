namespace EmberCrest.Game.Core.Cameras;

// The size of the view, and keeping it inside the map.
public abstract partial class CameraControl
{
    private const float BaseAspectRatio = 16f / 9;

    /// <summary>A view that overhangs the map by less than this, in world units, counts as fitting.</summary>
    private const float FitTolerance = 0.01f;

    /// <summary>The multiplier on the view's size.</summary>
    public float cameraScale = 1;

    private readonly List<Camera> _cameraArray = [];
    private Rect _worldBounds;
    private float _authoredScale = 1;
    private bool _isWorldMap;
    private bool _isChangingCameraSize;

    public Vector2 WorldMinBounds => _worldBounds.Min;

    public Vector2 WorldMaxBounds => _worldBounds.Max;

    /// <summary>Sizes the view for the resolution, a frame from now, when the level has announced its state.</summary>
    public void SetOrthoSize(bool isInWorldMap)
    {
        if (!_isChangingCameraSize)
            StartRoutine(ChangeSize(isInWorldMap));
    }

    /// <summary>Keeps the view inside the map. A map smaller than the view is centred, and the view shrinks to it.</summary>
    public virtual void CheckForScreenBounds()
    {
        var half = new Vector2(MainCamera.Size * MainCamera.Aspect, MainCamera.Size);
        Position = new(
            KeepInside(Position.X, half.X, _worldBounds.Min.X, _worldBounds.Max.X),
            KeepInside(Position.Y, half.Y, _worldBounds.Min.Y, _worldBounds.Max.Y));
    }

    protected override void OnScreenResized()
    {
        if (_cameraArray.Count == 0)
            return;

        FitScreenShape();
        SetOrthoSize(_isWorldMap);
    }

    protected void SetBounds(Rect bounds) => _worldBounds = bounds;

    /// <summary>The first step of each kind's start: takes the map's bounds and the cameras to size.</summary>
    protected void SetUpView(Rect bounds, bool isWorldMap)
    {
        SetBounds(bounds);
        _isWorldMap = isWorldMap;
        MainCamera.Background = Colour.Black;
        _cameraArray.Add(MainCamera);
        if (!isWorldMap && Find.Named("Shadow Camera")?.Get<Camera>() is { } shadowCamera)
            _cameraArray.Add(shadowCamera);
        SetOrthoSize(isWorldMap);
    }

    /// <summary>A narrow screen shows at least the width that a 16:9 screen does.</summary>
    private void FitScreenShape() => cameraScale = MathF.Max(_authoredScale, BaseAspectRatio / MainCamera.Aspect);

    private float KeepInside(float centre, float halfView, float min, float max)
    {
        var overhang = 2 * halfView - (max - min);
        if (overhang < 0)
            return MathF.Min(MathF.Max(centre, min + halfView), max - halfView);

        if (overhang > FitTolerance && max > min && !_isChangingCameraSize)
        {
            cameraScale *= (max - min) / (2 * halfView);
            SetOrthoSize(_isWorldMap);
        }

        return (min + max) / 2;
    }

    private IEnumerator<Wait> ChangeSize(bool isInWorldMap)
    {
        _isChangingCameraSize = true;
        yield return Wait.Frame;

        if (TableSize(isInWorldMap) is { } size)
        {
            foreach (var camera in _cameraArray)
                camera.Size = cameraScale * size;
        }

        _isChangingCameraSize = false;
        CheckForScreenBounds();
    }

    private static float? TableSize(bool isInWorldMap)
    {
        var resolution = GameManager.Instance.CurrentResolution;
        if (GameManager.Instance.CurrentState == GameManager.GameState.Cinematic && !isInWorldMap)
            return ResolutionConstants.CinematicSize(resolution);

        return resolution == ResolutionConstants.SupportedResolution._UNKOWN
            ? ResolutionConstants.GAME_ORTHO_SIZE_1280x720
            : ResolutionConstants.GameplaySize(resolution);
    }
}
