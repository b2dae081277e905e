namespace EmberCrest.Engine.Ui.Events;

/// <summary>Turns the devices' state into interface events and holds the selection. It consumes no input.</summary>
public sealed class UiEventSystem : Component
{
    private const float FirstRepeatSeconds = 0.45f;
    private const float RepeatSeconds = 0.12f;
    private const float MoveDeadZone = 0.5f;

    private readonly UiPointer _mouse = new(UiPointer.MouseId);
    private readonly Dictionary<int, UiPointer> _fingers = [];
    private readonly List<SceneObject> _hits = [];
    private SceneObject? _selected;
    private Vector2 _heldDirection;
    private float _nextMove;

    public static UiEventSystem? Current
    {
        get
        {
            var systems = Find.Live<UiEventSystem>();
            for (var i = 0; i < systems.Count; i++)
            {
                if (systems[i].Enabled)
                {
                    return systems[i];
                }
            }

            return null;
        }
    }

    public SceneObject? Selected { get => _selected.OrNull(); set => Select(value, byPointer: false); }

    public SceneObject? FirstSelected { get; set; }

    /// <summary>Pixels that a pressed pointer must travel before it drags.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>If unset: Enter, Space and the pad's south button.</summary>
    public InputAction? Submit { get; set; }

    /// <summary>If unset: Escape and the pad's east button.</summary>
    public InputAction? Cancel { get; set; }

    /// <summary>If unset: the keyboard's and the pad's directions.</summary>
    public StickAction? Move { get; set; }

    public bool PointerEnabled { get; set; } = true;

    /// <summary>Whether moving, submitting and cancelling reach the selection.</summary>
    public bool NavigationEnabled { get; set; } = true;

    /// <summary>A control selected by a click does not stay lit once the pointer has left it.</summary>
    internal bool SelectedByPointer { get; private set; }

    /// <summary>Every object that takes hits at the point, topmost first.</summary>
    public List<SceneObject> HitTest(Vector2 screenPoint, List<SceneObject>? into = null)
    {
        into ??= [];
        UiHits.Collect(screenPoint, into);
        return into;
    }

    public bool IsOverUi(Vector2 screenPoint) => Topmost(screenPoint) is not null;

    internal void Process()
    {
        ProcessFingers();
        ProcessMouse();
        Navigate();
    }

    internal void SelectByPointer(UiControl? control)
    {
        if (control is { Navigable: true, IsUsable: true })
        {
            Select(control.Owner, byPointer: true);
        }
        else if (Selected?.Get<UiInputField>() is not null)
        {
            // Otherwise a stray click keeps the selection, so that keys and pads still have somewhere to move from.
            Selected = null;
        }
    }

    protected override void OnStart() => Selected ??= FirstSelected;

    private static bool PadPressed(PadControl control) => Pads.Active?.WasPressed(control) ?? false;

    private static Vector2 DefaultMove()
    {
        var move = new Vector2(Input.Horizontal, Input.Vertical);
        if (Pads.Active is { } pad)
        {
            move.X += pad.Value(PadControl.DPadRight) - pad.Value(PadControl.DPadLeft);
            move.Y += pad.Value(PadControl.DPadUp) - pad.Value(PadControl.DPadDown);
        }

        return move;
    }

    private void Select(SceneObject? target, bool byPointer)
    {
        SelectedByPointer = byPointer;
        var previous = Selected;
        if (previous != target)
        {
            _selected = target;
            previous.Tell(static handler => handler.OnDeselected());
            target.Tell(static handler => handler.OnSelected());
        }
    }

    private SceneObject? Topmost(Vector2 point) => HitTest(point, _hits) is [var top, ..] ? top : null;

    private void ProcessMouse()
    {
        // The first finger doubles as the mouse, and must not press everything twice.
        if (!PointerEnabled || App.IsMobile || Input.Touches.Count > 0)
        {
            _mouse.Withdraw();
            return;
        }

        _mouse.MoveTo(Input.MousePosition, Topmost(Input.MousePosition));
        Advance(_mouse, Input.WasPressed(MouseButton.Left), Input.IsDown(MouseButton.Left), mayClick: true);
        if (Input.Wheel != 0)
        {
            _mouse.Over?.GetInParent<UiScrollView>()?.Scroll(Input.Wheel);
        }
    }

    private void ProcessFingers()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!_fingers.TryGetValue(touch.Id, out var finger))
            {
                _fingers[touch.Id] = finger = new UiPointer(touch.Id);
            }

            var isDown = PointerEnabled && touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
            finger.MoveTo(touch.Position, PointerEnabled ? Topmost(touch.Position) : null);
            Advance(finger, touch.Phase == TouchPhase.Began, isDown, mayClick: touch.Phase == TouchPhase.Ended);
            if (!isDown)
            {
                finger.Withdraw();
                _fingers.Remove(touch.Id);
            }
        }
    }

    private void Advance(UiPointer pointer, bool wasPressed, bool isDown, bool mayClick)
    {
        if (wasPressed)
        {
            pointer.Press(this);
        }
        else if (pointer.IsHeld)
        {
            pointer.Drag(DragThreshold);
        }

        if (pointer.IsHeld && !isDown)
        {
            pointer.Release(mayClick);
        }
    }

    private void Navigate()
    {
        var direction = DueMove();
        if (!NavigationEnabled || Selected is not { ActiveInHierarchy: true } selected)
        {
            return;
        }

        if (Submit?.WasPressed ?? (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter) || Input.WasPressed(Key.Space)
            || PadPressed(PadControl.South)))
        {
            selected.Tell(static handler => handler.OnSubmit());
        }
        else if (Cancel?.WasPressed ?? (Input.WasPressed(Key.Escape) || PadPressed(PadControl.East)))
        {
            selected.Tell(static handler => handler.OnCancel());
        }
        else if (direction != Vector2.Zero)
        {
            SelectedByPointer = false;
            selected.Tell(direction, static (handler, towards) => handler.OnMove(towards));
        }
    }

    /// <summary>One of the four directions when it is first held and then at each repeat; otherwise zero.</summary>
    private Vector2 DueMove()
    {
        var move = Move?.Value ?? DefaultMove();
        var direction = move.Length() < MoveDeadZone ? Vector2.Zero
            : Math.Abs(move.X) > Math.Abs(move.Y) ? new Vector2(Math.Sign(move.X), 0)
            : new Vector2(0, Math.Sign(move.Y));
        var isNew = direction != _heldDirection;
        _heldDirection = direction;
        if (!isNew && Clock.RealTime < _nextMove)
        {
            return Vector2.Zero;
        }

        _nextMove = Clock.RealTime + (isNew ? FirstRepeatSeconds : RepeatSeconds);
        return direction;
    }
}
