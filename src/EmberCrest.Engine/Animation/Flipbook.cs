namespace EmberCrest.Engine.Animation;

/// <summary>Plays one clip on its object's sprite, from the start each time it is enabled. For decoration.</summary>
public sealed class Flipbook : Component
{
    private IReadOnlyList<Sprite>? _frames;
    private ISpriteHolder? _holder;
    private float _time;

    public string Clip
    {
        get;
        set => (field, _frames) = (value, null);
    } = "";

    public float FramesPerSecond { get; set; } = 12;

    public bool Loop { get; set; } = true;

    /// <summary>Seconds into the clip at which it begins, so that neighbours do not move in step.</summary>
    public float Offset { get; set; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool OnRealTime { get; set; }

    protected override void OnEnable()
    {
        _time = Offset;
        _holder = Get<ISpriteHolder>();
        Show();
    }

    private protected override void OnAnimate()
    {
        _time += OnRealTime ? Clock.RealDelta : Clock.Delta;
        Show();
    }

    private void Show()
    {
        _frames ??= Resources.Frames(Clip);
        if (_holder is null || _frames.Count == 0) return;
        int frame = (int)(_time * FramesPerSecond);
        _holder.Sprite = _frames[Loop ? frame % _frames.Count : Math.Min(frame, _frames.Count - 1)];
    }
}
