/*
 * Drives a progress ring that follows the input position, or stays pinned to a world position,
 * until it is full or stopped. StartProgress resets and shows it, OnFrame fills and moves it, and
 * StopProgress hides it and ends the pinning. The debug settings, where present, receive the
 * ring's starting offset and scale and can then change both through events.
 */
namespace EmberCrest.Game.Hud.Buttons;

/// <summary>The ring that fills under a finger during a long press.</summary>
public sealed class LongpressIndicatorHandler : Component
{
    private const float FrameTurnSpeed = 30;

    public UiImage fillImage = null!;
    public SceneObject frameTransform = null!;

    private float _progress;
    private float _timeMultiplier;
    private Vector2 _offset;
    private bool _isStaticPosActive;

    /// <summary>Shows the ring and fills it over some seconds of real time.</summary>
    public void StartProgress(float time)
    {
        // Progress gained per second, so time must be above zero. A time of 0.5 gives 2, and after
        // 0.25 seconds the ring is half full.
        _timeMultiplier = 1 / time;
        _progress = 0;
        fillImage.FillAmount = 0;
        Owner.SetActive(true);
        UpdatePosition();
    }

    public void StopProgress()
    {
        // Released here and not in StartProgress, so a position may be pinned either before or
        // after the start, and the next press follows the finger again.
        _isStaticPosActive = false;
        Owner.SetActive(false);
    }

    /// <summary>Pins the ring to a world position until it stops.</summary>
    public void SetStaticPosition(Vector2 position)
    {
        _isStaticPosActive = true;
        Position = position;
    }

    public void UpdatePosition()
    {
        if (!_isStaticPosActive)
        {
            Position = InputHelper.SharedInstance().GetInputInWorldPosition(0) + _offset;
        }
    }

    public void UpdateScaling(float scaling) => Owner.LocalScale = new Vector2(scaling);

    public void UpdatePosX(float posX) => SetOffset(_offset with { X = posX });

    public void UpdatePosY(float posY) => SetOffset(_offset with { Y = posY });

    protected override void OnCreate()
    {
        // The place that the template gives the ring is its offset from the finger.
        SetOffset(Owner.LocalPosition);
        if (GameManager.Instance.OrNull()?.DebugSettings is not { } settings)
        {
            return;
        }

        // The settings take over the template's values before the handlers are attached, so these
        // writes cannot come back as changes.
        settings.LpIndicatorPosX = _offset.X;
        settings.LpIndicatorPosY = _offset.Y;
        settings.LpIndicatorScaling = Owner.LocalScale.X;
        settings.OnLongpressIndicatorScalingChanged += UpdateScaling;
        settings.OnLongpressIndicatorPosXChanged += UpdatePosX;
        settings.OnLongpressIndicatorPosYChanged += UpdatePosY;
    }

    protected override void OnDestroy()
    {
        // The manager or its settings may already be gone at this point, and then there is nothing
        // to detach from.
        if (GameManager.Instance.OrNull()?.DebugSettings is { } settings)
        {
            settings.OnLongpressIndicatorScalingChanged -= UpdateScaling;
            settings.OnLongpressIndicatorPosXChanged -= UpdatePosX;
            settings.OnLongpressIndicatorPosYChanged -= UpdatePosY;
        }
    }

    protected override void OnFrame()
    {
        // Tested before the progress is raised, so the full ring stays visible for one frame
        // before it is hidden.
        if (_progress >= 1)
        {
            StopProgress();
            return;
        }

        // The fill runs on real time while the frame below turns by Clock.Delta, so the two need
        // not keep the same pace.
        _progress += Clock.RealDelta * _timeMultiplier;
        // The last step can carry the progress past 1, for example from 0.98 to 1.01, and the
        // image is given 1.
        fillImage.FillAmount = Calc.Clamp01(_progress);
        frameTransform.LocalRotation += FrameTurnSpeed * Clock.Delta;
        UpdatePosition();
    }

    private void SetOffset(Vector2 offset)
    {
        Position += _offset - offset;
        _offset = offset;
    }
}
