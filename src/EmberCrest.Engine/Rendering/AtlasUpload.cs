namespace EmberCrest.Engine.Rendering;

/// <summary>Pixels waiting at an offset in the atlas's staging buffer to be copied to an area of its texture.</summary>
public readonly record struct AtlasUpload(TexelRect Area, int Offset);
