namespace EmberCrest.Engine.Ui.Controls;

/// <summary>Something that the player can point at, select and move the selection from.</summary>
public abstract class UiControl : UiHandler
{
    private const float SubmitFlashSeconds = 0.1f;

    private bool _isHovered;
    private bool _isHeld;
    private float _flashUntil = -1;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows its state; at creation, the one on its own object unless another is set.</summary>
    public UiGraphic? Target
    {
        get;
        set
        {
            field?.Control = null;
            field = value;
            field?.Control = this;
        }
    }

    public ControlSprites? Sprites { get; set; }

    /// <summary>Where the selection goes; if unset, to the nearest control that way.</summary>
    public UiControl? Up { get; set; }

    public UiControl? Down { get; set; }

    public UiControl? Left { get; set; }

    public UiControl? Right { get; set; }

    /// <summary>Whether clicks and directions may select it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Active, enabled and interactable, and in no locked group.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && !IsInLockedGroup();

    public bool IsSelected => UiEventSystem.Current?.Selected == Owner;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : !IsUsable ? ControlState.Normal
        : (_isHeld && _isHovered) || Clock.RealTime < _flashUntil ? ControlState.Pressed
        : _isHovered || (IsSelected && UiEventSystem.Current is { SelectedByPointer: false }) ? ControlState.Highlighted
        : ControlState.Normal;

    internal Sprite? StateSprite => State switch
    {
        ControlState.Highlighted => Sprites?.Highlighted,
        ControlState.Pressed => Sprites?.Pressed,
        ControlState.Disabled => Sprites?.Disabled,
        ControlState.Normal => null,
        _ => throw new ArgumentOutOfRangeException(nameof(State), State, "A control has no such state."),
    };

    internal float StateBrightness => StateSprite is not null ? 1 : State switch
    {
        ControlState.Highlighted => 1.25f,
        ControlState.Pressed => 0.8f,
        ControlState.Disabled => 0.55f,
        ControlState.Normal => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(State), State, "A control has no such state."),
    };

    public void Select() => UiEventSystem.Current?.Selected = Owner;

    /// <summary>The control that the selection would move to in one of the four directions.</summary>
    public UiControl? Neighbour(Vector2 direction)
    {
        // A chain of set neighbours is followed past those that are hidden or locked; the count guards against a ring of them.
        var chosen = SetNeighbour(direction);
        for (var skipped = 0; chosen is { IsUsable: false } && skipped < 32; skipped++)
        {
            chosen = chosen.SetNeighbour(direction);
        }

        return chosen is { IsUsable: true } ? chosen : Nearest(direction);
    }

    protected internal override void OnPointerEnter(UiPointer pointer) => _isHovered = true;

    protected internal override void OnPointerExit(UiPointer pointer) => _isHovered = false;

    protected internal override void OnPointerDown(UiPointer pointer) => _isHeld = true;

    protected internal override void OnPointerUp(UiPointer pointer) => _isHeld = false;

    protected internal override void OnPointerClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            OnActivated();
        }
    }

    protected internal override void OnSubmit()
    {
        if (IsUsable)
        {
            _flashUntil = Clock.RealTime + SubmitFlashSeconds;
            OnActivated();
        }
    }

    protected internal override void OnMove(Vector2 direction) => Neighbour(direction)?.Select();

    /// <summary>Clicked or submitted while usable.</summary>
    protected virtual void OnActivated() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Target ??= Get<UiGraphic>();
        Target?.TakesHits = true;
    }

    protected override void OnDisable() => _isHovered = _isHeld = false;

    private UiControl? SetNeighbour(Vector2 direction) =>
        (direction.X < 0 ? Left : direction.X > 0 ? Right : direction.Y > 0 ? Up : Down).OrNull();

    private UiControl? Nearest(Vector2 direction)
    {
        var edge = Rect.LocalToScreen(Rect.Local.Centre + direction * Rect.Size / 2);
        var controls = Find.Live<UiControl>();
        UiControl? nearest = null;
        var bestScore = 0f;
        for (var i = 0; i < controls.Count; i++)
        {
            var other = controls[i];
            if (other != this && other is { Navigable: true, IsUsable: true })
            {
                var offset = other.Rect.LocalToScreen(other.Rect.Local.Centre) - edge;
                var score = Vector2.Dot(direction, offset) / offset.LengthSquared();
                if (score > bestScore && UiHits.IsReachable(other))
                {
                    (nearest, bestScore) = (other, score);
                }
            }
        }

        return nearest;
    }

    private bool IsInLockedGroup()
    {
        for (var at = Owner; at is not null; at = at.Parent)
        {
            if (at.Get<UiGroup>() is { Enabled: true, Interactable: false })
            {
                return true;
            }
        }

        return false;
    }
}
