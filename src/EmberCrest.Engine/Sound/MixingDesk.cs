/*
 * Holds the voices that sources start and stop, and sums them into a host's buffer. Start adds a
 * voice and Stop only marks it; Render takes it out once its MixInto returns false. The lock
 * guards the list, since Render may run on another thread.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Sound;

/// <summary>A world's sounding voices.</summary>
internal sealed class MixingDesk
{
    /// <summary>Peaks above this are bent smoothly towards 1, so that a loud battle does not crackle.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    public MixerGroup[] Groups { get; } = [new("MUSIC", "MusicVolume"), new("SFX", "SFXVolume")];

    public bool HasOutput { get; set; }

    public void Start(SoundSource source, SoundClip clip, float volume, float delay, bool isMain)
    {
        // Only Render removes voices, so without a host they would pile up.
        if (!HasOutput) return;
        var voice = new Voice(source, clip.Open(isMain && source.Loop), volume, delay, isMain);
        lock (_lock) _voices.Add(voice);
    }

    public void Stop(SoundSource source, bool mainOnly)
    {
        lock (_lock)
        {
            // The |= keeps an earlier mark when another source is stopped later.
            foreach (var voice in _voices) voice.Stopping |= voice.Source == source && (voice.IsMain || !mainOnly);
        }
    }

    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            // Backwards, so that a removal does not shift voices still to be mixed.
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].MixInto(MemoryMarshal.Cast<float, Vector2>(stereo))) continue;
                _voices[i].Close();
                _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            // A sample of 1 has an excess of 0.3 and becomes 0.7 + 0.3 * tanh(1), about 0.93.
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
