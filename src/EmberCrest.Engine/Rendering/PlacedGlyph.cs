namespace EmberCrest.Engine.Rendering;

/// <summary>A glyph in the atlas, and the pixels that it covers relative to the pen.</summary>
internal readonly record struct PlacedGlyph(TextureRegion Region, Rect Bounds);
