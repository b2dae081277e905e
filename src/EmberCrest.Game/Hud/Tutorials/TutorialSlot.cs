namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>A prop on the controller's bar of a tutorial: its picture, the selection frame and the arrow that points at it.</summary>
public sealed record TutorialSlot(SceneObject Image, SceneObject Highlight, SceneObject Arrow);
