namespace EmberCrest.Engine.Ui;

/// <summary>Hides whatever of its object's descendants lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiMask : UiElement;
