namespace EmberCrest.Engine.Ui;

/// <summary>A component of an interface object, which gives the object a rectangle if it has none.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Rect();

    internal override void OnAdded() => _ = Rect;
}
