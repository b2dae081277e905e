namespace EmberCrest.Game.DevTools.Demos;

/// <summary>Logs its own life and the interface events that a scene binds to it, to show the order in which they come.</summary>
public sealed class TestEventTrigger : Component
{
    public void PointerEnter() => Log.Error(nameof(PointerEnter));

    public void PointerExit() => Log.Error(nameof(PointerExit));

    public void PointerDown() => Log.Error(nameof(PointerDown));

    public void PointerUp() => Log.Error(nameof(PointerUp));

    public void Drag() => Log.Error(nameof(Drag));

    public void Drop() => Log.Error(nameof(Drop));

    public void Scroll() => Log.Error(nameof(Scroll));

    public void Select() => Log.Error(nameof(Select));

    public void Deselect() => Log.Error(nameof(Deselect));

    public void Move() => Log.Error(nameof(Move));

    public void InitializePotentialDrag() => Log.Error(nameof(InitializePotentialDrag));

    public void BeginDrag() => Log.Error(nameof(BeginDrag));

    public void EndDrag() => Log.Error(nameof(EndDrag));

    public void Submit() => Log.Error(nameof(Submit));

    public void Cancel() => Log.Error(nameof(Cancel));

    /// <summary>Stays silent: it would come every frame.</summary>
    public void UpdateSelected()
    {
    }

    public void PointerClick()
    {
        Input.FingerMovesMouse = !Input.FingerMovesMouse;
        Log.Error($"PointerClick: a finger moves the mouse: {Input.FingerMovesMouse}");
    }

    protected override void OnCreate() => Log.Error("TestEventTrigger OnCreate");

    protected override void OnDisable() => Log.Error("TestEventTrigger OnDisable");

    protected override void OnDestroy() => Log.Error("TestEventTrigger OnDestroy");

    protected override void OnFrame()
    {
        if (UiEventSystem.Current is not { } events)
            return;

        if (Input.WasPressed(MouseButton.Left) && events.IsOverUi(Input.MousePosition))
            Log.Error("Mouse down over the interface");
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && events.IsOverUi(touch.Position))
                Log.Error($"Touch {i} of finger {touch.Id} began over the interface");
        }
    }
}
