/*
 * Holds one pointer's state between frames and turns its changes into handler calls. The event
 * system calls MoveTo first, because Press, Drag and Release rely on the position and target it
 * stores. The pressed and dragged objects are chosen at the press and may differ, as with a button
 * inside a scroll view.
 */
namespace EmberCrest.Engine.Ui.Events;

/// <summary>The mouse or one finger, with what it is over, has pressed and is dragging.</summary>
public sealed class UiPointer
{
    public const int MouseId = -1;

    private List<SceneObject> _hovered = [];
    private List<SceneObject> _wasHovered = [];
    private SceneObject? _over;
    private SceneObject? _pressed;
    private SceneObject? _dragged;

    internal UiPointer(int id) => Id = id;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDragging { get; private set; }

    internal bool IsHeld { get; private set; }

    internal SceneObject? Over => _over.OrNull();

    internal void MoveTo(Vector2 position, SceneObject? over)
    {
        Delta = position - Position;
        Position = position;
        _over = over;
        (_wasHovered, _hovered) = (_hovered, _wasHovered);
        // The lists have just been swapped, so this empties the older one for reuse while the last
        // hover set stays for comparison.
        _hovered.Clear();
        // Handlers further up count as hovered too, so moving from a panel onto its button does
        // not exit the panel.
        for (var at = over.Handling(); at is not null; at = at.Parent.Handling())
        {
            _hovered.Add(at);
        }

        TellThoseMissing(_wasHovered, _hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        TellThoseMissing(_hovered, _wasHovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    internal void Press(UiEventSystem events)
    {
        IsHeld = true;
        IsDragging = false;
        PressPosition = Position;
        _pressed = _over.Handling();
        _dragged = _over.Handling(drags: true);
        // The selection changes before the press is heard, so an input field being left ends its
        // edit first.
        events.SelectByPointer(_pressed?.Get<UiControl>());
        _pressed.Tell(this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Drag(float threshold)
    {
        if (_dragged is null || Delta == Vector2.Zero)
        {
            return;
        }

        // The distance is measured straight from the press: at the default threshold of 10, 6
        // pixels do not start a drag but 11 do. A slider follows the first movement.
        if (!IsDragging && (Vector2.Distance(Position, PressPosition) >= threshold || _dragged.Get<UiSlider>() is not null))
        {
            IsDragging = true;
            // If both are the same object, the press is kept, and releasing over it can still
            // click.
            if (_pressed != _dragged)
            {
                // Scrolling a list must not click the button on which the drag began.
                _pressed.Tell(this, static (handler, pointer) => handler.OnPointerUp(pointer));
                _pressed = null;
            }
        }

        if (IsDragging)
        {
            _dragged.Tell(this, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    internal void Release(bool mayClick)
    {
        var pressed = _pressed;
        // A click needs the release to resolve to the same handling object as the press, though
        // the exact child under the pointer may differ.
        var isClick = mayClick && pressed == _over.Handling();
        // Cleared before the calls, so handlers find the pointer already let go.
        _pressed = _dragged = null;
        IsHeld = false;
        pressed.Tell(this, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            pressed.Tell(this, static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        // Reset last, so that the up and click handlers can still tell whether a drag took place.
        IsDragging = false;
    }

    /// <summary>Lets go of everything without a click.</summary>
    internal void Withdraw()
    {
        Release(mayClick: false);
        // Moving onto nothing sends the exits. With nothing pressed or hovered, repeated calls
        // tell no one.
        MoveTo(Position, null);
    }

    private void TellThoseMissing(List<SceneObject> those, List<SceneObject> from, Action<UiHandler, UiPointer> message)
    {
        foreach (var target in those)
        {
            if (!from.Contains(target))
            {
                target.Tell(this, message);
            }
        }
    }
}
