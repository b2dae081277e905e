/*
 * Moves a camera's size from its present value to one chosen by resolution. OnEnter fixes both
 * ends of the zoom and resets the clock, then OnFrame interpolates by elapsed time and finishes on
 * arrival. The resolution is read on entry, so a change during the zoom does not alter the target.
 */
using static EC_Constants.ResolutionConstants;

namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Zooms a camera to the cinematic or the gameplay size of the current resolution.</summary>
public sealed class ZoomCamera : ScriptAction
{
    private const float FallbackSize = 128f;

    public Camera? targetCamera;
    public CameraSize sizeType;
    public float zoomTime;

    private float _startSize;
    private float _targetSize;
    private float _elapsed;

    public enum CameraSize
    {
        CinematicSize,
        GameplaySize,
    }

    public override void OnEnter()
    {
        if (!targetCamera.IsAlive())
        {
            Finish();
            return;
        }

        var (cinematic, gameplay) = SizesFor(GameManager.Instance.CurrentResolution);
        _startSize = targetCamera.Size;
        _targetSize = sizeType == CameraSize.CinematicSize ? cinematic : gameplay;
        _elapsed = 0f;
    }

    public override void OnFrame()
    {
        _elapsed += Clock.Delta;
        // Testing the time first pins the last frame to the target and keeps a zoomTime of zero
        // away from the division. From 100 to 200 over 2 seconds, 0.5 seconds in gives 100 + 100 *
        // 0.25 = 125.
        var size = _elapsed >= zoomTime ? _targetSize : Calc.Lerp(_startSize, _targetSize, _elapsed / zoomTime);
        var arrived = Calc.Approximately(size, _targetSize);
        // The camera comes to rest on a whole number, so a target of 180.4 ends at 180; the sizes
        // on the way stay fractional.
        targetCamera?.Size = arrived ? MathF.Round(size) : size;
        if (arrived)
        {
            Finish();
        }
    }

    private static (float Cinematic, float Gameplay) SizesFor(SupportedResolution resolution)
    {
        switch (resolution)
        {
            case SupportedResolution._1024x768: return (CINE_ORTHO_SIZE_1024x768, GAME_ORTHO_SIZE_1024x768);
            case SupportedResolution._1280x720: return (CINE_ORTHO_SIZE_1280x720, GAME_ORTHO_SIZE_1280x720);
            case SupportedResolution._1280x1024: return (CINE_ORTHO_SIZE_1280x1024, GAME_ORTHO_SIZE_1280x1024);
            case SupportedResolution._1440x900: return (CINE_ORTHO_SIZE_1440x900, GAME_ORTHO_SIZE_1440x900);
            case SupportedResolution._1600x900: return (CINE_ORTHO_SIZE_1600x900, GAME_ORTHO_SIZE_1600x900);
            case SupportedResolution._1600x1024: return (CINE_ORTHO_SIZE_1600x1024, GAME_ORTHO_SIZE_1600x1024);
            case SupportedResolution._1920x1280: return (CINE_ORTHO_SIZE_1920x1280, GAME_ORTHO_SIZE_1920x1280);
            case SupportedResolution._1920x1080: return (CINE_ORTHO_SIZE_1920x1080, GAME_ORTHO_SIZE_1920x1080);
            case SupportedResolution._UNKOWN: return (CINE_ORTHO_CUSTOM_SIZE, GAME_ORTHO_CUSTOM_SIZE);
            default:
                // A resolution without a case still yields a usable pair, the same for both size
                // types.
                Log.Error("ZOOM error");
                return (FallbackSize, FallbackSize);
        }
    }
}
