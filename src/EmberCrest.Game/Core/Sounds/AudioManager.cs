namespace EmberCrest.Game.Core.Sounds;

/// <summary>Plays sound effects from a growing pool of sources, and one music track at a time with a cross-fade.</summary>
public sealed class AudioManager : Component
{
    private const float kMusicFadeTimeSeconds = 0.5f;

    public MixerGroup musicGroup = null!;
    public MixerGroup sfxGroup = null!;

    /// <summary>The number of sources made up front.</summary>
    public int audioChannels = 10;

    private readonly List<SoundSource> _audioSources = [];

    /// <summary>A source is listed once for each fade that is running on it.</summary>
    private readonly List<SoundSource> _fading = [];

    private SoundSource? _currentMusicSource;

    /// <summary>The manager created last.</summary>
    public static AudioManager Instance { get; private set; } = null!;

    protected override int Priority => StartOrder.Services;

    public void PlaySoundEffect(SoundClip? clip, float volume = 1, float delaySeconds = 0)
    {
        if (clip is not null)
            Prepare(GetAudioSource(), sfxGroup, clip, volume, loop: false).Play(delaySeconds);
    }

    /// <summary>Makes a clip the music. It starts at once over silence and cross-fades over another track.</summary>
    public void PlayMusicTrack(SoundClip? clip, float volume = 1, bool loop = true)
    {
        if (_currentMusicSource is not { IsPlaying: true } playing)
        {
            _currentMusicSource = Prepare(GetAudioSource(), musicGroup, clip, volume, loop);
            _currentMusicSource.Play();
        }
        else if (playing.Clip != clip)
        {
            _currentMusicSource = Prepare(GetAudioSource(), musicGroup, clip, volume, loop);
            StartRoutine(FadeIn(_currentMusicSource, kMusicFadeTimeSeconds, volume));
            StartRoutine(FadeOut(playing, kMusicFadeTimeSeconds));
        }
    }

    public void StopMusicTrack()
    {
        if (_currentMusicSource is not { IsPlaying: true } playing)
            return;

        _currentMusicSource = null;
        StartRoutine(FadeOut(playing, kMusicFadeTimeSeconds));
    }

    /// <summary>A silent source that neither the music nor a fade still has a hand on.</summary>
    public SoundSource GetAudioSource()
    {
        foreach (var source in _audioSources)
        {
            if (!source.IsPlaying && source != _currentMusicSource && !_fading.Contains(source))
                return source;
        }

        return AddSource();
    }

    public IEnumerator<Wait> FadeIn(SoundSource source, float time, float volume)
    {
        source.Volume = 0;
        source.Play();
        yield return Wait.For(Ramp(source, time, volume));
    }

    public IEnumerator<Wait> FadeOut(SoundSource source, float time)
    {
        yield return Wait.For(Ramp(source, time, 0));
        source.Stop();
        source.Clip = null;
    }

    protected override void OnCreate()
    {
        Instance = this;
        for (var i = 0; i < audioChannels; i++)
            AddSource();
    }

    private static SoundSource Prepare(SoundSource source, MixerGroup group, SoundClip? clip, float volume, bool loop)
    {
        source.Group = group;
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }

    private SoundSource AddSource()
    {
        _audioSources.Add(Owner.Add(new SoundSource { PlayOnEnable = false }));
        return _audioSources[^1];
    }

    private IEnumerator<Wait> Ramp(SoundSource source, float time, float to)
    {
        _fading.Add(source);
        var from = source.Volume;
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            source.Volume = Calc.Lerp(from, to, elapsed / time);
            yield return Wait.Frame;
        }

        source.Volume = to;
        _fading.Remove(source);
    }
}
