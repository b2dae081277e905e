namespace EmberCrest.Engine.Rendering;

/// <summary>A run of quads that share a texture: one draw call.</summary>
public record struct DrawBatch(Texture Texture, int FirstQuad, int QuadCount);
