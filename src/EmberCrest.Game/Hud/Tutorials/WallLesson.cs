namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>What the build tutorial needs to teach one kind of wall.</summary>
/// <param name="Button">The wall's button on the pointer's build bar.</param>
/// <param name="UiArrow">The arrow over that button.</param>
/// <param name="Prop">The template that a controller is handed.</param>
/// <param name="Slot">The wall's place on the controller's bar.</param>
/// <param name="Spot">Where the wall belongs on the map.</param>
public sealed record WallLesson(UiButton Button, SceneObject UiArrow, Template Prop, TutorialSlot Slot, TutorialSpot Spot);
