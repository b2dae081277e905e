namespace EmberCrest.Engine.Ui.Controls;

/// <summary>Moves a larger content behind its parent's rectangle by drag, by wheel and to keep the selection in view.</summary>
public class UiScrollView : UiHandler
{
    private const float UnitsPerWheel = 300;

    private SceneObject? _revealed;

    /// <summary>Put a mask on its parent to hide the rest.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>1 shows the top (or the right end), 0 the bottom (or the left end).</summary>
    public float NormalizedPosition
    {
        get => Slack > 0 ? Calc.Clamp01(HiddenBelow / Slack) : 1;
        set => Shift(HiddenBelow - value * Slack);
    }

    protected internal override bool TakesDrags => true;

    private int Axis => Horizontal ? 0 : 1;

    private UiRect Window => Content?.Owner.Parent?.Get<UiRect>() ?? Rect;

    private float Slack => Content is null ? 0 : Content.Size[Axis] - Window.Size[Axis];

    private float HiddenBelow => Content is null ? 0 : Window.Local.Min[Axis] - (Content.Owner.LocalPosition + Content.Local.Min)[Axis];

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UiRect part)
    {
        var low = Window.Owner.ToLocal(part.WorldRect.Min)[Axis];
        var high = Window.Owner.ToLocal(part.WorldRect.Max)[Axis];
        Shift(Math.Max(Window.Local.Min[Axis] - low, 0) + Math.Min(Window.Local.Max[Axis] - high, 0));
    }

    internal void Scroll(float wheel) => Shift((Horizontal ? wheel : -wheel) * UnitsPerWheel);

    protected internal override void OnDrag(UiPointer pointer) =>
        Shift((Window.ScreenToLocal(pointer.Position) - Window.ScreenToLocal(pointer.Position - pointer.Delta))[Axis]);

    protected override void OnAfterFrame()
    {
        var selected = UiEventSystem.Current is { SelectedByPointer: false } events ? events.Selected : null;
        if (selected != _revealed && selected?.Get<UiRect>() is { } part && selected.GetInParent<UiScrollView>() == this)
        {
            Reveal(part);
        }

        _revealed = selected;
        Shift(0);
    }

    private void Shift(float distance)
    {
        // Content that fits rests at the top, or at the left.
        var hidden = Slack > 0 ? Math.Clamp(HiddenBelow - distance, 0, Slack) : Horizontal ? 0 : Slack;
        Content?.Owner.LocalPosition += Vector2.Zero.WithElement(Axis, HiddenBelow - hidden);
    }
}
