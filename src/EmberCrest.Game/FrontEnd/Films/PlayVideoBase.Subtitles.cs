namespace EmberCrest.Game.FrontEnd.Films;

public abstract partial class PlayVideoBase
{
    private const float TextFadeTime = 1f;

    /// <summary>The subtitle line.</summary>
    public UiText dialogue = null!;

    /// <summary>Seconds that each subtitle stays.</summary>
    public float dialogueTime = 6f;

    /// <summary>The numbers of the first and the last subtitle.</summary>
    public int startIndex = 1, stopIndex = 17;

    private Colour _textColor;
    private int _textIndex;
    private double _textWaitTime;
    private Routine? _textFade;

    /// <summary>What the subtitles' string keys begin with; the line number follows.</summary>
    protected abstract string TextPath { get; }

    protected void StartText()
    {
        dialogue.Owner.SetActive(true);
        _textWaitTime = Clock.Time + dialogueTime;
        ShowLine();
    }

    /// <summary>
    /// Goes on to the next line when this one's time is up, even while the subtitles are hidden. The last line stays.
    /// </summary>
    protected void TransitionText()
    {
        if (Clock.Time <= _textWaitTime || _textIndex == stopIndex)
        {
            return;
        }

        _textIndex++;
        _textWaitTime = Clock.Time + dialogueTime;
        StartFadeOutText(ShowLine);
    }

    protected void PauseText()
    {
        StopRoutine(_textFade);
        dialogue.Owner.SetActive(false);
    }

    private void ShowLine()
    {
        dialogue.Text = HudText.Get(TextPath + _textIndex);
        StartFadeInText(null);
    }

    private void StartFadeInText(Action? onComplete) => StartTextFade(FrameFade.In(TextFadeTime, SetTextAlpha, onComplete));

    private void StartFadeOutText(Action? onComplete) => StartTextFade(FrameFade.Out(TextFadeTime, SetTextAlpha, onComplete));

    private void StartTextFade(IEnumerator<Wait> fade)
    {
        StopRoutine(_textFade);
        _textFade = StartRoutine(fade);
    }

    private void SetTextAlpha(float alpha) => dialogue.Colour = _textColor.WithAlpha(alpha);
}
