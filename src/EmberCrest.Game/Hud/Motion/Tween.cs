namespace EmberCrest.Game.Hud.Motion;

/// <summary>Motion on real time, so that panels move while the game stands still.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> each frame with a time from 0 to 1, then, a frame later, the completion.</summary>
    public static IEnumerator<Wait> RealTime(float duration, Action<float> apply, Action? onComplete)
    {
        var start = Clock.RealTime;
        float t;
        do
        {
            t = duration > 0 ? Calc.Clamp01((float)(Clock.RealTime - start) / duration) : 1;
            apply(t);
            yield return Wait.Frame;
        }
        while (t < 1);

        onComplete?.Invoke();
    }
}
