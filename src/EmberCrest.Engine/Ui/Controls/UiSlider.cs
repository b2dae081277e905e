/*
 * Keeps a number between Min and Max and mirrors it in a fill image and a handle. Pointer input
 * becomes a share of the track and then a value, and directions add a step; both end in the Value
 * setter, which constrains, shows and reports. SetSilently does the same without the report.
 */
namespace EmberCrest.Engine.Ui.Controls;

/// <summary>A value in a range, set by dragging along a track or by the directions.</summary>
public class UiSlider : UiControl
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Shows the value by its fill amount or, if it has no fill mode, by being stretched across its parent.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Slides across its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        // Constrained again on reading, since the range or WholeNumbers may have changed after the
        // value was stored.
        get => Constrained(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            // Compares constrained values, so setting 5 on a 0 to 1 slider already at 1 raises
            // nothing.
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    public float NormalizedValue
    {
        get => Calc.InverseLerp(Min, Max, Value);
        set => Value = Calc.Lerp(Min, Max, value);
    }

    protected internal override bool TakesDrags => true;

    private int Axis => Vertical ? 1 : 0;

    public void SetSilently(float value)
    {
        _value = Constrained(value);
        Show();
    }

    protected internal override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected internal override void OnDrag(UiPointer pointer)
    {
        if (IsUsable)
        {
            var track = Handle?.Owner.Parent?.Get<UiRect>() ?? Rect;
            // On a track from -100 to 100, a pointer at -50 gives 0.25; with a range of 10 to 30
            // the value becomes 15.
            NormalizedValue = Calc.InverseLerp(track.Local.Min[Axis], track.Local.Max[Axis], track.ScreenToLocal(pointer.Position)[Axis]);
        }
    }

    protected internal override void OnMove(Vector2 direction)
    {
        if (direction[Axis] != 0 && IsUsable)
        {
            // Whole numbers need a full step: a tenth of 0 to 4 is 0.4, and 2.4 would round back
            // to 2.
            Value += direction[Axis] * (WholeNumbers ? 1 : (Max - Min) / 10);
        }
        else
        {
            base.OnMove(direction);
        }
    }

    /// <summary>
    /// Repeated each frame because changes to the range, Fill or Handle do not redraw by
    /// themselves.
    /// </summary>
    protected override void OnAfterFrame() => Show();

    /// <summary>
    /// Rounds before limiting, so a fractional bound can be the result: with Max 3.5, 3.6 becomes 4
    /// and then 3.5.
    /// </summary>
    private float Constrained(float value) => Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void Show()
    {
        var share = NormalizedValue;
        if (Fill is { Fill: FillMode.None })
        {
            Fill.Rect.AnchorMax = Fill.Rect.AnchorMax.WithElement(Axis, share);
        }
        else
        {
            Fill?.FillAmount = share;
        }

        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, share);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, share);
    }
}
