namespace EmberCrest.Engine.Drawing;

/// <summary>A rectangle of texels, counted from a texture's top left.</summary>
public readonly record struct TexelRect(int X, int Y, int Width, int Height);
