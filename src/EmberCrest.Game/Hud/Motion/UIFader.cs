namespace EmberCrest.Game.Hud.Motion;

/// <summary>Fades a group of UI elements in each time it is enabled.</summary>
public sealed class UIFader : Component
{
    public UiGroup CanvasGroup { get; set; } = null!;

    /// <summary>Seconds of game time from invisible to opaque.</summary>
    public float FadeInDuration { get; set; } = 1;

    /// <summary>Seconds of game time before the fade begins.</summary>
    public float DelayBeforeStart { get; set; }

    public void FadeIn() => StartRoutine(FadeCanvasGroup(CanvasGroup, CanvasGroup.Alpha, 1, FadeInDuration));

    public IEnumerator<Wait> FadeCanvasGroup(UiGroup cg, float start, float end, float duration)
    {
        if (DelayBeforeStart > 0)
        {
            yield return Wait.Seconds(DelayBeforeStart);
        }

        for (float counter = Clock.Delta; counter < duration; counter += Clock.Delta)
        {
            cg.Alpha = Calc.Lerp(start, end, counter / duration);
            yield return Wait.Frame;
        }

        cg.Alpha = end;
    }

    protected override void OnEnable()
    {
        CanvasGroup.Alpha = 0;
        FadeIn();
    }
}
