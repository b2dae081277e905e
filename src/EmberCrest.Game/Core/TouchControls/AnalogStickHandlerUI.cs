namespace EmberCrest.Game.Core.TouchControls;

/// <summary>The knob of the on-screen stick, which jumps under the finger, steers the hero and blocks taps on the world.</summary>
public sealed class AnalogStickHandlerUI : Component
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>How far the knob may leave its centre, in pixels.</summary>
    public float radius = 80;

    /// <summary>The hero stands while the square of the knob's share of the radius is below this.</summary>
    public float deadZone = 0.05f;

    /// <summary>The panel that carries the stick; by default the nearest one above.</summary>
    public MoveBattleUI? moveBattelUI;

    public Sprite? activeStick;
    public Sprite? inactiveStick;

    private InputHelper _input = null!;
    private SceneObject _panel = null!;
    private UiImage _knob = null!;
    private UiImage _background = null!;
    private Vector2 _anchor;
    private int _fingerId;

    /// <summary>Whether the stick is held. The input block is raised exactly while it is.</summary>
    public bool presseActive { get; private set; }

    private static HeroController? Hero => GameManager.Instance.HeroController;

    private static bool HeroMayMove => Hero is { EnableMovement: true };

    /// <summary>The stick's touch area was pressed or released.</summary>
    public void OnPressChanged(bool active)
    {
        if (active && !presseActive && IsActiveAndEnabled)
            TakeHold();
        else if (!active && presseActive)
            LetGo();

        _knob.Colour = _background.Colour = _knob.Colour.WithAlpha(HeroMayMove ? 1 : DimmedAlpha);
    }

    protected override void OnCreate()
    {
        moveBattelUI ??= GetInParent<MoveBattleUI>();
        _panel = moveBattelUI!.Owner;
        _knob = Require<UiImage>();
        _background = _panel.Require<UiImage>();
        _input = InputHelper.SharedInstance();
    }

    protected override void OnFrame()
    {
        if (!presseActive || !HeroMayMove || !_input.GetInputPositionByFingerId(out var finger, _fingerId))
        {
            OnPressChanged(false);
            return;
        }

        var offset = finger - _anchor;
        var direction = offset.Normalized();
        var strength = offset.LengthSquared() / (radius * radius);
        Position = _anchor + (strength > 1 ? direction * radius : offset);
        Hero?.HandleMovementControls(strength > deadZone ? direction : Vector2.Zero);
    }

    protected override void OnDisable()
    {
        if (presseActive)
            LetGo();
    }

    private void TakeHold()
    {
        GameManager.Instance.ResetCameraToHero();
        var index = _input.GetInputIndex(_panel.Position);
        if (index < 0)
            return;

        if (GameManager.Instance.TouchMode)
            _fingerId = Input.Touches[index].Id;
        presseActive = true;
        _input.SetUIElementInputBlock(true);
        _input.GetInputPositionByFingerId(out _anchor, _fingerId);
        _knob.Sprite = activeStick;
        _panel.Position = _anchor;
    }

    private void LetGo()
    {
        presseActive = false;
        _input.SetUIElementInputBlock(false);
        GameManager.Instance.ResetCameraToHero();
        Hero?.HandleMovementControls(Vector2.Zero);
        _knob.Sprite = inactiveStick;
        Owner.Rect().AnchoredPosition = Vector2.Zero;
        _panel.Rect().AnchoredPosition = moveBattelUI!.endPosition;
    }
}
