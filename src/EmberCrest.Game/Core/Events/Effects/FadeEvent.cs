namespace BroadcastEventSystem;

/// <summary>
/// Runs the full-screen fade: direction +1 covers the screen with the colour, -1 uncovers it. Without a colour or a time the
/// overlay is clear; with a time and no colour it is white.
/// </summary>
public sealed class FadeEvent(int fadeDir, Colour color, float fadeTime, Action? onComplete, float delay) : Event
{
    public readonly int fadeDir = fadeDir < 0 ? -1 : 1;
    public readonly Colour color = color;
    public readonly float fadeTime = fadeTime;
    public readonly float fadeDelay = delay;
    public readonly Action? OnComplete = onComplete;

    public FadeEvent(int fadeDir, Action? onComplete, float delay)
        : this(fadeDir, Colour.Clear, 0, onComplete, delay)
    {
    }

    public FadeEvent(int fadeDir, Colour color, Action? onComplete, float delay)
        : this(fadeDir, color, 0, onComplete, delay)
    {
    }

    public FadeEvent(int fadeDir, float fadeTime, Action? onComplete, float delay)
        : this(fadeDir, ConstantColor.WHITE, fadeTime, onComplete, delay)
    {
    }
}
