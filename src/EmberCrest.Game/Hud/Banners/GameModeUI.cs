/*
 * Takes one banner at a time through arrival, waiting and departure, and fires the event that the
 * phase needs when it is dismissed. OnGameModeUIEnabled fills in the texts and slides the banner
 * in, OnLanded opens it to presses, and OnFrame passes a press to Dismiss. The phase is not stored
 * anywhere: it is recognised by comparing the title with the localized strings read for that
 * banner. A request that comes during a slide is held in _pending and played when the slide ends.
 */
using System.Globalization;

namespace EmberCrest.Game.Hud.Banners;

/// <summary>The banner that opens each phase of a map. Dismissing it is what moves the game on.</summary>
public sealed class GameModeUI : HudComponent
{
    public UiRect gameModeUI = null!;
    public UiText modeText = null!;
    public UiText dayText = null!;
    public UiText gamePanelDay = null!;
    public UiText instructionText = null!;
    public UiText areaName = null!;
    public UiText sourceText = null!;
    public UiImage modeImage = null!;
    public Sprite? buildIcon;
    public Sprite? battleIcon;
    public SoundClip? crashSound;
    public SoundClip? onScreenSound;
    public SoundClip? offScreenSound;
    public UiScaler? canvasScaler;

    /// <summary>Real seconds that the banner takes to arrive.</summary>
    public float onDuration = 1;

    /// <summary>Real seconds that it takes to leave.</summary>
    public float offDuration = 1;

    public float offScreenOffsetY = -500;
    public float onScreenOffsetY;

    /// <summary>How far the camera shakes when the banner lands.</summary>
    public float radius = 5;

    /// <summary>Seconds between the jolts of that shake.</summary>
    public float frequency = 0.025f;

    public float shakeDuration = 0.25f;

    private bool _onScreen;
    private bool _onMoving;
    /// <summary>
    /// Game time before which presses are ignored, although the slides themselves run in real time.
    /// </summary>
    private double _waitTime;
    private string _buildString = "";
    private string _battleString = "";
    private string _successString = "";
    private GameModeUIEnabledEvent? _pending;

    /// <summary>Seconds for which the success banner ignores presses, so that the last blows of a fight do not dismiss it.</summary>
    public float SuccessOnScreenWaitTime { get; set; } = 4;

    /// <summary>The banner is down and a press would dismiss it.</summary>
    public bool AwaitsPress => _onScreen && !_onMoving && Clock.Time >= _waitTime;

    private bool ShowsSuccess => modeText.Text.Contains(_successString, StringComparison.Ordinal);

    /// <summary>The key of a scene's place name: "Mill_03" gives "mapnameheader_Mill", and a name of one word none.</summary>
    public static string? AreaKey(string sceneName, bool endless) => sceneName.Split('_') switch
    {
        { Length: < 2 } => null,
        _ when endless => "mapnameheader_meriseldef",
        var parts => "mapnameheader_" + parts[0] + (int.TryParse(parts[1], CultureInfo.InvariantCulture, out _) ? "" : parts[1]),
    };

    public void OnGameModeUIEnabled(GameModeUIEnabledEvent e)
    {
        if (_onMoving)
        {
            // Only one request is held, so a newer one replaces it.
            _pending = e;
            return;
        }

        // Phases are told apart by their titles, which must be in the same language as the event's.
        _buildString = HudText.Get("game_build");
        _battleString = HudText.Get("game_battle");
        _successString = HudText.Get("game_success");

        var game = GameManager.Instance;
        // The title must be set before the next line, because ShowsSuccess reads it.
        modeText.Text = e.modeText;
        // Counted from the start of the slide. With the defaults, success blocks presses for 4
        // seconds and other banners for 1.1, just past a landing at 1.
        _waitTime = Clock.Time + (ShowsSuccess ? SuccessOnScreenWaitTime : onDuration + 0.1f);
        dayText.Text = HudText.Numbered(game.IsMeriselDefenseMode ? "game_wave" : "game_day", game.CurrentConfigData.Day);
        instructionText.Text = e.instructionText;
        modeImage.Sprite = e.battleMode ? battleIcon : buildIcon;
        HudSound.Play(onScreenSound);
        gameModeUI.Owner.SetActive(true);
        Slide(Easing.BackEaseOut, onScreenOffsetY, onDuration, OnLanded);
    }

    protected override void OnStart()
    {
        Listen<GameModeUIEnabledEvent>(OnGameModeUIEnabled);
        Listen<StartBuildMode>(OnBuildStartedEvent);
        Listen<StartBattleMode>(OnBattleStartedEvent);
        HudText.SwapFonts(modeText, areaName, instructionText, dayText);
        // Parks the banner out of sight at once, which is also where the first slide starts from.
        SetHeight(offScreenOffsetY);

        var game = GameManager.Instance;
        var row = game.CurrentConfigData;
        // "Mill_03" drops its number, while "Old_Mill" gives "mapnameheader_OldMill". When there
        // is no key, or its text is empty, the raw scene name is shown.
        string area = AreaKey(row.CurrentScene, game.IsMeriselDefenseMode) is { } key ? HudText.Get(key) : "";
        areaName.Text = area.Length > 0 ? area : row.CurrentScene;
        gamePanelDay.Text = HudText.Number(row.Day);
        sourceText.Text = HudText.Number(game.SourceAmount);

        canvasScaler ??= Get<UiScaler>();
    }

    protected override void OnFrame()
    {
        if (!AwaitsPress)
        {
            return;
        }

        // The prompt appears only once presses count, and only if the event brought no instruction
        // of its own.
        if (ShowsSuccess && instructionText.Text.Length == 0)
        {
            instructionText.Text = $"-{HudText.Get("game_press_to_continue")}-";
        }

        if (!HudInput.Paused && HudInput.AdvancePressed)
        {
            Dismiss();
        }
    }

    private void OnBuildStartedEvent(StartBuildMode e) => canvasScaler?.Match = 0.5f;

    private void OnBattleStartedEvent(StartBattleMode e) => canvasScaler?.Match = 1;

    private void OnLanded()
    {
        _onScreen = true;
        EventManager.Instance.Fire(new CameraShakeEvent(radius, frequency, shakeDuration));
        HudSound.Play(crashSound);
    }

    private void Dismiss()
    {
        // Cleared first, so AwaitsPress stays false from here until the next landing.
        _onScreen = false;
        HudSound.Play(offScreenSound);
        // The slide starts before the events below are fired. If a handler asks for another banner
        // at once, _onMoving is already set and the request waits instead of overwriting the title
        // being compared.
        Slide(Easing.ExpoEaseOut, offScreenOffsetY, offDuration, OnLeft);
        if (modeText.Text == _successString)
        {
            EventManager.Instance.Fire(new EndSuccessStateEvent());
        }
        else if (modeText.Text == _battleString)
        {
            EventManager.Instance.Fire(new StartBattleMode());
        }
    }

    private void OnLeft()
    {
        gameModeUI.Owner.SetActive(false);
        // The build phase reports only after the banner has gone, so the announcement windows do
        // not slide in beneath it.
        if (modeText.Text == _buildString)
        {
            EventManager.Instance.Fire(new StartAnnouncementEvent());
        }
    }

    private void Slide(Easing.Function curve, float target, float duration, Action onArrival)
    {
        _onMoving = true;
        // Starts from wherever the banner stands. From -500 to 0, a curve value of 0.5 gives -250,
        // and an overshoot of 1.1 gives 50, past the target.
        float start = gameModeUI.AnchoredPosition.Y;
        StartRoutine(Tween.RealTime(duration, t => SetHeight(start + curve(t) * (target - start)), () =>
        {
            _onMoving = false;
            // Runs before the pending banner is played, because OnLeft still needs the title of
            // the banner that left and hides the object that the next one shows again.
            onArrival();
            PlayPending();
        }));
    }

    private void PlayPending()
    {
        if (_pending is { } next)
        {
            // Emptied before the call, which starts a new slide during which another request may
            // need the place.
            _pending = null;
            OnGameModeUIEnabled(next);
        }
    }

    private void SetHeight(float y) => gameModeUI.AnchoredPosition = gameModeUI.AnchoredPosition with { Y = y };
}
