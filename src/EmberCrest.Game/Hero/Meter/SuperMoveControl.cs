/*
 * Recolours the super meter as the super charges and takes the player's taps on the move's button
 * while it runs. SuperMoveBase drives the phase hooks, each of which runs the base step and then
 * sets a meter sprite, slides the button, or both. OnInit records the button's face and resting
 * height, which the later hooks depend on, while OnFrame handles only pad taps.
 */
namespace EmberCrest.Game.Hero.Meter;

/// <summary>The super meter for mouse and pad, with a spam button that slides up during a super.</summary>
public sealed class SuperMoveControl : SuperMoveBase
{
    private const float MoveDuration = 0.25f;
    private const float OnScreenOffsetY = 130;

    public Sprite? superMoveSpriteController;
    public Sprite? superMoveSpritePressedController;

    private UiImage? _spamButtonSprite;
    private Sprite? _pointerFace;
    /// <summary>
    /// Read once in OnInit, so the slide targets stay fixed however often the button moves; a
    /// resting height of -40 gives 90 on screen.
    /// </summary>
    private float _restingY;

    public Sprite? RedMeter { get; init; }

    public Sprite? GreenMeter { get; init; }

    public Sprite? BlueMeter { get; init; }

    public void SetSuperMove(SuperMoveTypes move)
    {
        // A super that is running keeps its move; a change asked for meanwhile is dropped, not
        // queued.
        if (!IsActive)
            ActiveMove = move;
    }

    protected override void OnInit()
    {
        SuperMeter.Sprite = RedMeter;
        _spamButtonSprite = SuperMoveSpamUI?.Get<UiImage>();
        // Kept because pad play overwrites this sprite, and a super started with the mouse needs
        // it back.
        _pointerFace = _spamButtonSprite?.Sprite;
        _restingY = SuperMoveSpamUI?.AnchoredPosition.Y ?? 0;
    }

    protected override void OnFrame()
    {
        if (!IsActive || !IsUnlocked || !GameManager.Instance.ControllerMode || HeroInput.IsPaused)
            return;
        var tap = HeroInput.Pad.Interact;
        _spamButtonSprite?.Sprite = tap.IsPressed ? superMoveSpritePressedController : superMoveSpriteController;
        if (tap.WasPressed)
            SuperMoveButtonPressed();
    }

    protected override void OnSuperReady()
    {
        base.OnSuperReady();
        SuperMeter.Sprite = GreenMeter;
    }

    protected override void OnSuperFull()
    {
        base.OnSuperFull();
        SuperMeter.Sprite = BlueMeter;
    }

    protected override void OnSuperPowerStarted()
    {
        base.OnSuperPowerStarted();
        // With action buttons the touch HUD has a tap button of its own.
        if (SuperMoveSpamUI is not { } spam || HeroInput.ActionButtonsOn)
            return;

        bool pad = GameManager.Instance.ControllerMode;
        _spamButtonSprite?.Sprite = pad ? superMoveSpriteController : _pointerFace;
        if (spam.Owner.FindChild("Controller Button") is { } glyph)
        {
            glyph.SetActive(pad);
            glyph.Get<UiImage>()?.Sprite = ControllerManager.Instance.CombatB1;
        }
        spam.Owner.SetActive(true);
        StartMoveUI(function, _restingY + OnScreenOffsetY, MoveDuration, onComplete: null);
    }

    protected override void OnResetSuperMove()
    {
        base.OnResetSuperMove();
        SuperMeter.Sprite = RedMeter;
        // The button is hidden in the completion callback, since hiding it at once would cut the
        // slide short.
        StartMoveUI(function, _restingY, MoveDuration, () => SuperMoveSpamUI?.Owner.SetActive(false));
    }
}
