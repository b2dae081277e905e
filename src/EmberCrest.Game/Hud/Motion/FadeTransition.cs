namespace EmberCrest.Game.Hud.Motion;

/// <summary>The overlay that fades the whole screen to a colour and back; it plays every <see cref="FadeEvent"/> in turn.</summary>
public sealed class FadeTransition : HudComponent
{
    /// <summary>A fade away shows the event's colour. Otherwise it melts from whatever the overlay showed.</summary>
    public bool startWithFadeEventColor = true;

    private readonly Queue<FadeEvent> _fadeQueue = new();
    private UiImage _fadeTexture = null!;

    public bool IsFading { get; private set; }

    public void OnFadeEvent(FadeEvent e)
    {
        if (IsFading)
        {
            _fadeQueue.Enqueue(e);
            return;
        }

        IsFading = true;
        StartRoutine(e.fadeDir == 1 ? FadeToColour(e) : FadeAway(e));
    }

    protected override void OnCreate()
    {
        _fadeTexture = Require<UiImage>();
        Listen<FadeEvent>(OnFadeEvent);
    }

    private static float Step(FadeEvent e) => e.fadeTime > 0 ? Clock.RealDelta / e.fadeTime : float.MaxValue;

    private IEnumerator<Wait> FadeToColour(FadeEvent e)
    {
        _fadeTexture.Enabled = true;
        for (float opacity = 0; opacity < 1; opacity += Step(e))
        {
            _fadeTexture.Colour = e.color.WithAlpha(opacity);
            yield return Wait.Frame;
        }

        // The callback may switch scenes, which must happen behind a fully covered screen.
        _fadeTexture.Colour = e.color.WithAlpha(1);
        startWithFadeEventColor = true;
        Finish(e);
    }

    private IEnumerator<Wait> FadeAway(FadeEvent e)
    {
        var covered = startWithFadeEventColor ? e.color.WithAlpha(1) : _fadeTexture.Colour;
        for (float delay = e.fadeDelay; delay > 0; delay -= Clock.RealDelta)
        {
            yield return Wait.Frame;
        }

        for (float opacity = 1; opacity >= 0; opacity -= Step(e))
        {
            // Only the opacity falls: blending the colour towards the event's would tint the cover as it clears.
            _fadeTexture.Colour = covered.WithAlpha(covered.A * opacity);
            yield return Wait.Frame;
        }

        _fadeTexture.Enabled = false;
        Finish(e);
    }

    private void Finish(FadeEvent e)
    {
        IsFading = false;
        e.OnComplete?.Invoke();
        if (_fadeQueue.TryDequeue(out var next))
        {
            OnFadeEvent(next);
        }
    }
}
