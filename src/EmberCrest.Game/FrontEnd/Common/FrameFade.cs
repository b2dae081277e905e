namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Alpha fades that count frames rather than seconds, and stop one step short of their end value.</summary>
public static class FrameFade
{
    private const float FramesPerSecond = 60f;

    public static IEnumerator<Wait> In(float seconds, Action<float> setAlpha, Action? onComplete = null)
    {
        for (var alpha = 0f; alpha < 1f; alpha += 1f / (seconds * FramesPerSecond))
        {
            setAlpha(alpha);
            yield return Wait.Frame;
        }

        onComplete?.Invoke();
    }

    public static IEnumerator<Wait> Out(float seconds, Action<float> setAlpha, Action? onComplete = null)
    {
        for (var alpha = 1f; alpha >= 0f; alpha -= 1f / (seconds * FramesPerSecond))
        {
            setAlpha(alpha);
            yield return Wait.Frame;
        }

        onComplete?.Invoke();
    }
}
