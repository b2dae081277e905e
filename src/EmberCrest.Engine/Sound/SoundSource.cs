namespace EmberCrest.Engine.Sound;

/// <summary>Plays clips. It keeps time by the real clock, so it behaves the same with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private double _clipEndsAt;
    private double _extrasEndAt;
    private double _pausedAt;
    private bool _started;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.05f, 8);
    } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public MixerGroup? Group { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True from the call to play, through any delay, to the end of the sound.</summary>
    public bool IsPlaying => !IsPaused && (_started && (Loop || Now < _clipEndsAt) || Now < _extrasEndAt);

    protected override int Priority => First;

    private double Now => World.Time.Real;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play(float delay = 0)
    {
        World.Sound.Stop(this, mainOnly: true);
        IsPaused = false;
        _started = Clip is not null && IsActiveAndEnabled;
        if (!_started) return;
        _clipEndsAt = Now + delay + Clip!.Length / Pitch;
        World.Sound.Start(this, Clip, 1, delay, isMain: true);
    }

    /// <summary>Plays a clip on top of whatever is sounding.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        _extrasEndAt = Math.Max(_extrasEndAt, Now + clip.Length / Pitch);
        World.Sound.Start(this, clip, volume, 0, isMain: false);
    }

    public void Stop()
    {
        (_started, IsPaused, _extrasEndAt) = (false, false, 0);
        World.Sound.Stop(this, mainOnly: false);
    }

    public void Pause()
    {
        if (IsPlaying) (IsPaused, _pausedAt) = (true, Now);
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        _clipEndsAt += Now - _pausedAt;
        _extrasEndAt += Now - _pausedAt;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
