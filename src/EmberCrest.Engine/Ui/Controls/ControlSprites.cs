namespace EmberCrest.Engine.Ui.Controls;

/// <summary>What a control's image shows in place of its own sprite; a missing one is made by lightening or darkening.</summary>
public sealed record ControlSprites(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null);
