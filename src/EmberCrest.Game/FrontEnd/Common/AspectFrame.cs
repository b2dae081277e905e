namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Keeps a picture's proportions while it fits inside, or covers, its parent.</summary>
public sealed class AspectFrame : Component
{
    public Vector2 shape = new(16, 9);
    public bool cover;

    private UiRect _rect = null!;
    private UiRect _parent = null!;

    protected override void OnStart()
    {
        _rect = Owner.Rect();
        _parent = Owner.Parent!.Rect();
    }

    protected override void OnAfterFrame()
    {
        var scale = _parent.Size / shape;
        _rect.Size = shape * (cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y));
    }
}
