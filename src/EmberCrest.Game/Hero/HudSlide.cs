namespace EmberCrest.Game.Hero;

/// <summary>Slides a part of the hero's HUD on the game clock, so that it stands still during a pause.</summary>
public static class HudSlide
{
    public static IEnumerator<Wait> Run(UiRect part, Vector2 end, float duration, Easing.FunctionType easing, Action? onComplete = null)
    {
        var ease = Easing.GetFunctionWithTypeEnum(easing);
        var start = part.AnchoredPosition;
        float startTime = Clock.Time;
        for (float t = 0; t < 1;)
        {
            t = Calc.Clamp01((Clock.Time - startTime) / duration);
            part.AnchoredPosition = start + (end - start) * ease(t);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }
}
