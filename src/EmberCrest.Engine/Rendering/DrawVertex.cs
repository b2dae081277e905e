namespace EmberCrest.Engine.Rendering;

/// <summary>A corner of a quad: pixels from the target's bottom left, a premultiplied 0xAABBGGRR tint and a place in the texture.</summary>
public readonly record struct DrawVertex(Vector2 Position, uint Tint, Vector2 TexturePoint);
