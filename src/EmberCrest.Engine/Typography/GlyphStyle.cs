namespace EmberCrest.Engine.Typography;

/// <summary>A glyph as rasterised: at a size, grown by an outline (both in pixels) and moved right by thirds of a pixel.</summary>
internal readonly record struct GlyphStyle(Glyph Glyph, float Size, float Outline, int Thirds);
