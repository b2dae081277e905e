/*
 * Turns the handler's virtual calls into plain events, so that other code can listen without
 * deriving a class. Pointer events pass through Raise, which stores the pointer for listeners to
 * read, while selection and submit events leave the stored one as it was.
 */
namespace EmberCrest.Engine.Ui.Controls;

/// <summary>Passes on what the pointer and the selection do to its object.</summary>
public sealed class UiPointerEvents : UiHandler
{
    public event Action? Down;

    public event Action? Up;

    public event Action? Enter;

    public event Action? Exit;

    public event Action? Clicked;

    public event Action? Dragged;

    public event Action? Selected;

    public event Action? Deselected;

    public event Action? Submitted;

    /// <summary>The pointer behind the latest event.</summary>
    public UiPointer? Pointer { get; private set; }

    /// <summary>
    /// Without a Dragged listener the search for a drag taker goes on to the parents, so a
    /// surrounding scroll view can still scroll.
    /// </summary>
    protected internal override bool TakesDrags => Dragged is not null;

    protected internal override void OnPointerDown(UiPointer pointer) => Raise(Down, pointer);

    protected internal override void OnPointerUp(UiPointer pointer) => Raise(Up, pointer);

    protected internal override void OnPointerEnter(UiPointer pointer) => Raise(Enter, pointer);

    protected internal override void OnPointerExit(UiPointer pointer) => Raise(Exit, pointer);

    protected internal override void OnPointerClick(UiPointer pointer) => Raise(Clicked, pointer);

    protected internal override void OnDrag(UiPointer pointer) => Raise(Dragged, pointer);

    protected internal override void OnSelected() => Selected?.Invoke();

    protected internal override void OnDeselected() => Deselected?.Invoke();

    protected internal override void OnSubmit() => Submitted?.Invoke();

    private void Raise(Action? listeners, UiPointer pointer)
    {
        // Must be set before the call, because the events carry no argument.
        Pointer = pointer;
        listeners?.Invoke();
    }
}
