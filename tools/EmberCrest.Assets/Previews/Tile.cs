namespace EmberCrest.Assets.Previews;

/// <summary>One cell of a contact sheet, measured in pixels.</summary>
public sealed record Tile(string Label, float Width, float Height, Action<SKCanvas> Draw);
