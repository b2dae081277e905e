namespace EmberCrest.Game.Hud.Readouts;

/// <summary>How the minimap marks the objects that carry a tag.</summary>
public sealed record MinimapLegend(string Tag, Sprite? Sprite, float Size);
