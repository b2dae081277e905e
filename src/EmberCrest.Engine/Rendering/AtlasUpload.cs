namespace EmberCrest.Engine.Rendering;

/// <summary>Pixels waiting in the atlas's staging buffer, from <paramref name="Offset"/> on, to be copied to an area of its texture.</summary>
public readonly record struct AtlasUpload(TexelRect Area, int Offset);
