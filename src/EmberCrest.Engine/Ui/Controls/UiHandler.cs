namespace EmberCrest.Engine.Ui.Controls;

/// <summary>A component that hears the pointer, on its own object or on descendants that have no handler, and the selection.</summary>
public abstract class UiHandler : UiElement
{
    /// <summary>Whether a drag that starts on it stays with it, rather than going to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerEnter(UiPointer pointer) { }

    protected internal virtual void OnPointerExit(UiPointer pointer) { }

    protected internal virtual void OnPointerDown(UiPointer pointer) { }

    /// <summary>Heard by whatever was pressed, wherever the pointer now is.</summary>
    protected internal virtual void OnPointerUp(UiPointer pointer) { }

    protected internal virtual void OnPointerClick(UiPointer pointer) { }

    protected internal virtual void OnDrag(UiPointer pointer) { }

    protected internal virtual void OnSelected() { }

    protected internal virtual void OnDeselected() { }

    protected internal virtual void OnSubmit() { }

    protected internal virtual void OnCancel() { }

    protected internal virtual void OnMove(Vector2 direction) { }

    protected override void OnCreate()
    {
        if (Get<UiGraphic>() is { } graphic)
        {
            graphic.TakesHits = true;
        }
    }
}
