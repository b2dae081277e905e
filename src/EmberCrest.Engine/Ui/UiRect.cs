namespace EmberCrest.Engine.Ui;

/// <summary>
/// An interface object's rectangle, hung from anchors in its parent's. The object's local position stays the truth: the anchored
/// position is its distance from the anchor point, and the object is moved whenever that point moves.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchorPoint;
    private Vector2? _earlyPosition;
    private Rect _parentArea;
    private bool _isAttached;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => _isAttached ? Owner.LocalPosition - _anchorPoint : _earlyPosition.GetValueOrDefault();
        set
        {
            if (_isAttached)
            {
                Owner.LocalPosition = _anchorPoint + value;
            }
            else
            {
                _earlyPosition = value;
            }
        }
    }

    public Vector2 Size { get => AnchorSpan + _sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle around the pivot, in the object's own units.</summary>
    public Rect Local => new(-Size * _pivot, Size * (Vector2.One - _pivot));

    /// <summary>In screen pixels on a screen canvas, in world units on a world canvas.</summary>
    public Rect WorldRect => Local.Transformed(Owner.Transform);

    private Vector2 AnchorSpan => _parentArea.Size * (_anchorMax - _anchorMin);

    public bool ContainsScreenPoint(Vector2 point) => Owner.Scale is { X: not 0, Y: not 0 } && Local.Contains(ScreenToLocal(point));

    public Vector2 ScreenToLocal(Vector2 point) => Owner.ToLocal(ViewingCamera()?.ScreenToWorld(point) ?? point);

    public Vector2 LocalToScreen(Vector2 point) => ViewingCamera()?.WorldToScreen(Owner.ToWorld(point)) ?? Owner.ToWorld(point);

    /// <summary>Hangs the rectangle in a new parent, keeping either its place or its anchored position.</summary>
    internal void Rehang(bool keepPlace)
    {
        var position = Owner.LocalPosition;
        Arrange();
        if (keepPlace)
        {
            Owner.LocalPosition = position;
        }
    }

    internal override void OnAdded()
    {
        _isAttached = true;
        Arrange();
        AnchoredPosition = _earlyPosition ?? AnchoredPosition;
    }

    private Camera? ViewingCamera() =>
        UiCanvas.Around(Owner) is { IsOnScreen: false } canvas ? canvas.WorldCamera.OrNull() ?? Camera.Main : null;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (_isAttached)
            {
                Arrange();
            }
        }
    }

    private void Arrange()
    {
        _parentArea = Owner.Parent?.Get<UiRect>()?.Local ?? default;
        var anchorPoint = _parentArea.Min + _parentArea.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        Owner.LocalPosition += anchorPoint - _anchorPoint;
        _anchorPoint = anchorPoint;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<UiRect>() is { } child && child._parentArea != Local)
            {
                child.Arrange();
            }
        }
    }
}
