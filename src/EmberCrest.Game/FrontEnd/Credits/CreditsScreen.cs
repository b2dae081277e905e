/*
 * Runs the credits as a chain of states, in which each one's last step calls SetState for the
 * next: a wait, the short credits, the scroll, then the closing texts, which leave the screen. The
 * work of a state runs in timed callbacks and routines, and StartMoveUI drives the slides and the
 * scroll alike. The states share the records and the index at which the short credits end. Beside
 * the chain, OnFrame watches for a skip, and both ways out meet in Leave.
 */
namespace EmberCrest.Game.FrontEnd.Credits;

/// <summary>Plays the credits: short ones that slide by, a long scroll, and two closing texts.</summary>
public partial class CreditsScreen : Component
{
    public float startWaitTime = 1f;

    /// <summary>Seconds of each slide of the title and the short credits.</summary>
    public float uiSlideTime = 1f;

    public float creditOnScreenTime = 1.5f;

    /// <summary>Seconds of the whole long scroll.</summary>
    public float creditScrollTime = 5f;

    public float memoriumFadeTime = 1f;

    /// <summary>Seconds that the memorial text rests; the thanks rest half as long.</summary>
    public float memoriumOnTime = 2f;

    public SoundClip? music;
    public UiText companyTitle = null!;
    public UiText creditTitle = null!;
    public UiText personalCredit = null!;
    public UiText memorium = null!;
    public UiText thanks = null!;
    public UiRect creditRoot = null!;

    /// <summary>A title line of the scroll.</summary>
    public Template creditTitleObject = null!;

    /// <summary>A heading, or a block of names, of the scroll.</summary>
    public Template creditNameObject = null!;

    public Vector2 headerStartPosition, headerEndPosition;
    public Vector2 titleStartPosition, titleScreenPosition, titleEndPosition;
    public Vector2 creditStartPosition, creditScreenPosition, creditEndPosition;
    public Vector2 scrollStartPosition;

    private CreditsState _currentState;
    private bool _skipped;
    private bool _left;

    public enum CreditsState
    {
        Intro,
        ShortCredits,
        LongCredits,
        End,
    }

    public CreditsState CurrentState => _currentState;

    protected override void OnStart()
    {
        // Loaded before the first state starts, because the step after its wait reads the record
        // count.
        LoadCredits();
        AudioManager.Instance.PlayMusicTrack(music, 1f, true);
        companyTitle.Owner.Rect().AnchoredPosition = headerStartPosition;
        creditTitle.Owner.Rect().AnchoredPosition = titleStartPosition;
        personalCredit.Owner.Rect().AnchoredPosition = creditStartPosition;
        SetState(CreditsState.Intro);
        // Opening the credits from the menu is no finished game, so only the other way in is
        // reported.
        if (!GameManager.Instance.CameToCreditsFromMenu)
        {
            VTArcadeDemo.Analytics.SegmentAPI.TrackGameCompleted(App.Identifier);
        }
    }

    protected override void OnFrame()
    {
        // Credits that were not opened from the menu cannot be skipped. Once a skip is taken,
        // polling ends, so further presses start no second fade.
        if (_skipped || !GameManager.Instance.CameToCreditsFromMenu)
        {
            return;
        }

        _skipped = GameManager.Instance.ControllerMode
            ? ControllerManager.Instance.CA.Interact.WasPressed
            : InputHelper.SharedInstance().GetInputDown(0, false) || Input.WasPressed(Key.Escape);
        if (_skipped)
        {
            BlackFade.Cover(Leave);
        }
    }

    /// <summary>
    /// Starts the state's work without stopping what an earlier state began, so a state should hand
    /// on only when its own work is done.
    /// </summary>
    public void SetState(CreditsState state)
    {
        _currentState = state;
        switch (state)
        {
            case CreditsState.Intro:
                // With no records, as after a failed load, the short credits would fail on reading
                // record 0, so the chain goes straight to the closing texts.
                After(startWaitTime, () => SetState(_creditsData.Count == 0 ? CreditsState.End : CreditsState.ShortCredits));
                break;
            case CreditsState.ShortCredits:
                StartRoutine(ShowShortCredits());
                break;
            case CreditsState.LongCredits:
                StartMoveUI(companyTitle, Easing.FunctionType.Linear, headerEndPosition, headerStartPosition, uiSlideTime);
                // LayOutScroll returns the position under the last line, and its negative is how
                // far the root must travel to bring that point up to its anchor. For example, a
                // start of (0, -100) with 900 units of lines returns (0, -1000), so the root moves
                // to (0, 1000).
                StartMoveUI(creditRoot, Easing.FunctionType.Linear, scrollStartPosition, -LayOutScroll(), creditScrollTime,
                    () => SetState(CreditsState.End));
                break;
            case CreditsState.End:
                StartRoutine(ShowClosingTexts());
                break;
            default:
                Log.Error("Error Tutorial in Unhandled State.");
                break;
        }
    }

    protected virtual IEnumerator<Wait> MoveUIToPosition(
        UiRect item, Easing.Function ease, Vector2 end, float duration, Action? onComplete)
    {
        var from = item.AnchoredPosition;
        var start = Clock.Time;
        float t;
        do
        {
            // Progress comes from elapsed time, not from counted frames: 0.5 seconds into a 2
            // second move gives 0.25. The clamp makes the last pass use exactly 1, and the loop
            // tests it only after that position has been written and shown for a frame.
            t = Calc.Clamp01((float)(Clock.Time - start) / duration);
            item.AnchoredPosition = from + (end - from) * ease(t);
            yield return Wait.Frame;
        }
        while (t < 1f);

        onComplete?.Invoke();
    }

    private Routine StartMoveUI(
        Component item, Easing.FunctionType ease, Vector2 from, Vector2 to, float duration, Action? onComplete = null)
    {
        var rect = item.Owner.Rect();
        // Placed at once, both to avoid a frame at the old position and because the routine takes
        // its starting point from where the item stands.
        rect.AnchoredPosition = from;
        return StartRoutine(MoveUIToPosition(rect, Easing.GetFunctionWithTypeEnum(ease), to, duration, onComplete));
    }

    private IEnumerator<Wait> ShowShortCredits()
    {
        const Easing.FunctionType On = Easing.FunctionType.CircEaseOut, Off = Easing.FunctionType.BackEaseIn;
        companyTitle.Text = _creditsData[0].Header ?? "";
        StartMoveUI(companyTitle, Easing.FunctionType.BackEaseOut, headerStartPosition, headerEndPosition, uiSlideTime);
        // Record 0 supplied the company heading, and the end index is exclusive: with the marker
        // at 5, records 1 to 4 are shown.
        for (var index = 1; index < _shortCreditsEndIndex; index++)
        {
            Fill(creditTitle, _creditsData[index].Title);
            // Only the first name of a short record is shown; a record without names leaves the
            // text empty.
            Fill(personalCredit, _creditsData[index].Names is [var name, ..] ? name : null);
            StartMoveUI(personalCredit, On, creditStartPosition, creditScreenPosition, uiSlideTime);
            // Waiting for the title alone is enough, since the name's slide started just before it
            // with the same duration.
            yield return Wait.For(StartMoveUI(creditTitle, On, titleStartPosition, titleScreenPosition, uiSlideTime));
            yield return Wait.Seconds(creditOnScreenTime);
            StartMoveUI(personalCredit, Off, creditScreenPosition, creditEndPosition, uiSlideTime);
            yield return Wait.For(StartMoveUI(creditTitle, Off, titleScreenPosition, titleEndPosition, uiSlideTime));
        }

        SetState(CreditsState.LongCredits);
    }

    private IEnumerator<Wait> ShowClosingTexts()
    {
        yield return Wait.For(ShowForAWhile(memorium, memoriumOnTime));
        yield return Wait.For(ShowForAWhile(thanks, memoriumOnTime * 0.5f));
        Leave();
    }

    private IEnumerator<Wait> ShowForAWhile(UiText text, float seconds)
    {
        text.Owner.SetActive(true);
        // The fade stops short of full alpha, so the text rests slightly below 1; a fade of 1
        // second rises by 1/60 a frame.
        yield return Wait.For(FrameFade.In(memoriumFadeTime, SetAlpha));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(FrameFade.Out(memoriumFadeTime, SetAlpha));

        void SetAlpha(float alpha) => text.Colour = text.Colour.WithAlpha(alpha);
    }

    /// <summary>A skip's fade can outlast the credits themselves, so only the first way out counts.</summary>
    private void Leave()
    {
        if (_left)
        {
            return;
        }

        _left = true;
        if (GameManager.Instance.CameToCreditsFromMenu)
        {
            GameManager.Instance.LoadMainMenu();
        }
        else
        {
            GameManager.Instance.LoadNextScene();
        }
    }
}
