namespace EmberCrest.Engine.Ui;

/// <summary>Scales the screen canvas on its object so that a layout made for one size suits any window.</summary>
public sealed class UiScaler : Component
{
    private UiCanvas? _canvas;

    /// <summary>The size that the layout was made for.</summary>
    public Vector2 Reference
    {
        get;
        set
        {
            field = value;
            _canvas?.FitToScreen();
        }
    } = new(1280, 720);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            _canvas?.FitToScreen();
        }
    }

    /// <summary>Ignores the match and keeps the whole reference size in view, whatever the window's shape.</summary>
    public bool KeepsAllInView { get; init; }

    internal float Factor
    {
        get
        {
            var ratio = Screen.Size / Reference;
            return KeepsAllInView ? Math.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    internal override void OnAdded() => OnEnable();

    protected override void OnEnable()
    {
        _canvas = Get<UiCanvas>();
        _canvas?.FitToScreen();
    }
}
