namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>A marked place on a tutorial map: a ghost of the prop, the barrier that keeps it shut, and an arrow.</summary>
public sealed record TutorialSpot(SceneObject Guide, SceneObject Barrier, SceneObject Arrow);
