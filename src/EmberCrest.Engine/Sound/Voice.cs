namespace EmberCrest.Engine.Sound;

/// <summary>One clip as it sounds. Changes of loudness, and the stop, are spread over a buffer so that they do not click.</summary>
/// <param name="arriving">The clip's samples, which may still be on their way from the disk; the voice is silent until then.</param>
internal sealed class Voice(SoundSource source, Task<Samples> arriving, float volume, float delay, bool isMain)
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
        if (!arriving.IsCompleted) return !Stopping;
        if (!arriving.IsCompletedSuccessfully) return false;
        var samples = arriving.Result;
        if (source.IsPaused || samples.Count == 0) return !Stopping && samples.Count > 0;
        float target = Stopping ? 0 : volume * Calc.Clamp01(source.Volume) * (source.Group?.Gain ?? 1);
        float gain = _lastGain ?? target;
        float slope = (target - gain) / output.Length;
        float pitch = source.Pitch;
        bool loops = isMain && source.Loop;
        _lastGain = target;
        foreach (ref var frame in output)
        {
            if (_position >= samples.Count && !loops) return false;
            if (_position >= samples.Count) _position %= samples.Count;
            if (_position >= 0)
            {
                int index = (int)_position;
                var next = samples[index + 1 < samples.Count ? index + 1 : loops ? 0 : index];
                frame += Vector2.Lerp(samples[index], next, (float)(_position - index)) * gain;
            }
            _position += pitch;
            gain += slope;
        }
        return !Stopping;
    }
}
