namespace EmberCrest.Engine.Animation;

public sealed partial class Animator
{
    private static readonly AnimatorParameter s_facing = "FacingDirection";

    private readonly Dictionary<int, IReadOnlyList<Sprite>> _frames = [];

    // The clip last shown, kept beside the table: most frames show the same clip as the one before.
    private int _lastKey = -1;
    private IReadOnlyList<Sprite> _lastFrames = [];
    private ISpriteHolder? _holder;

    /// <summary>The folder of the states' clips, such as "Figures/Tavrin". Without one, a state's clip is a whole path or nothing.</summary>
    public string Clips
    {
        get;
        set
        {
            field = value;
            ForgetFrames();
        }
    } = "";

    /// <summary>Names the view for a value of "FacingDirection": the clip "Run" seen from "Left" is "Run_Left".</summary>
    public Func<int, string>? View { get; set; }

    /// <summary>What a state shows when facing a given way; empty if it shows nothing.</summary>
    public IReadOnlyList<Sprite> FramesOf(AnimatorState state, int facing)
    {
        int key = state.Index << 8 | facing;
        if (key == _lastKey) return _lastFrames;
        var frames = _frames.TryGetValue(key, out var known) ? known : _frames[key] = FindFrames(state.Clip, facing);
        (_lastKey, _lastFrames) = (key, frames);
        return frames;
    }

    private void ForgetFrames()
    {
        _frames.Clear();
        _lastKey = -1;
    }

    private IReadOnlyList<Sprite> FindFrames(string clip, int facing)
    {
        if (clip.Length == 0 || Clips.Length == 0 && !clip.Contains('/')) return [];
        string path = Clips.Length > 0 ? $"{Clips}/{clip}" : clip;
        string? viewed = View is null ? null : $"{path}_{View(facing)}";
        return Resources.Frames(viewed is not null && (Resources.HasFrames(viewed) || !Resources.HasFrames(path)) ? viewed : path);
    }

    private void Show()
    {
        if (State is not { } state) return;
        float time = state.Loops ? Calc.Repeat(NormalizedTime, 1) : Calc.Clamp01(NormalizedTime);
        var frames = FramesOf(state, View is null ? 0 : GetInteger(s_facing));
        if (frames.Count > 0 && (_holder ??= Get<ISpriteHolder>()) is { } holder)
        {
            holder.Sprite = frames[Math.Min((int)(time * frames.Count), frames.Count - 1)];
        }
        state.Driver?.Invoke(this, time);
    }
}
