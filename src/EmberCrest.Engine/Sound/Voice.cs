namespace EmberCrest.Engine.Sound;

/// <summary>One clip as it sounds. Changes of loudness, and the stop, are spread over a buffer so that they do not click.</summary>
/// <param name="feed">The clip's samples, which may still be on their way from the disk; the voice is silent until then.</param>
internal sealed class Voice(SoundSource source, Feed feed, float volume, float delay, bool isMain)
{
    private double _position = -delay * SoundClip.SampleRate;
    private float? _lastGain;

    public SoundSource Source => source;

    /// <summary>The source's own clip, as against one played once over it.</summary>
    public bool IsMain => isMain;

    public bool Stopping { get; set; }

    /// <returns>False when the voice has ended.</returns>
    public bool MixInto(Span<Vector2> output)
    {
        if (feed.IsArriving) return !Stopping;
        if (feed.IsEmpty) return false;
        if (source.IsPaused) return !Stopping;
        float target = Stopping ? 0 : volume * Calc.Clamp01(source.Volume) * (source.Group?.Gain ?? 1);
        float gain = _lastGain ?? target;
        _lastGain = target;
        return feed.MixInto(output, ref _position, source.Pitch, isMain && source.Loop, gain, (target - gain) / output.Length)
            && !Stopping;
    }

    public void Close() => feed.Close();
}
