namespace EmberCrest.Engine.Drawing;

/// <summary>Shows a sprite in the world, and its shadow on the shadows' layer.</summary>
public class SpriteRenderer() : Renderer(SortingLayers.Default), ISpriteHolder
{
    private Sprite? _lastReady;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prefetch();
        }
    }

    public Colour Colour { get; set; } = Colour.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Multiplies the colours: 1 leaves them as they are, 2 is twice as bright.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>If set, the sprite is repeated over this size (or nine-sliced to it, if it has a border).</summary>
    public Vector2? TiledSize { get; set; }

    public bool Additive { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Where the shadow lies relative to the object, in world units.</summary>
    public Vector2 ShadowOffset { get; set; }

    public override Rect Bounds => Sprite is null ? new(Position, Position) : Area(Sprite).Transformed(Flip * Owner.Transform);

    internal Sprite? Shadow => CastsShadow ? Shown?.Shadow : null;

    internal Matrix3x2 ShadowTransform =>
        Matrix3x2.CreateScale(Vector2.Abs(Owner.Scale)) * Matrix3x2.CreateTranslation(Owner.DrawnPosition + ShadowOffset);

    /// <summary>In a window, an animation whose next page is still loading holds its frame rather than holding up the game.</summary>
    private Sprite? Shown
    {
        get
        {
            Sprite?.Texture.Prefetch();
            return TextureLoader.Prefetches && Sprite is { Texture.IsReady: false } ? _lastReady : _lastReady = Sprite;
        }
    }

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Draw(Painter painter)
    {
        if (Shown is not { } sprite) return;

        painter.Place(Flip * Owner.DrawnTransform());
        Draw(painter, sprite, Ink.Of(Colour, Math.Min(Brightness, 1), Additive));
        if (Brightness > 1)
        {
            Draw(painter, sprite, Ink.Of(Colour, Brightness - 1, additive: true));
        }
    }

    internal void DrawShadow(Painter painter)
    {
        if (Shadow is { } shadow)
        {
            painter.Place(ShadowTransform);
            painter.Stretched(shadow, shadow.Bounds, Ink.Of(Colour.White.WithAlpha(Colour.A)));
        }
    }

    private void Draw(Painter painter, Sprite sprite, Vector4 ink)
    {
        if (TiledSize is null)
        {
            painter.Stretched(sprite, sprite.Bounds, ink);
        }
        else if (sprite.Border == default)
        {
            painter.Tiled(sprite, Area(sprite), ink);
        }
        else
        {
            painter.Sliced(sprite, Area(sprite), ink);
        }
    }

    private Rect Area(Sprite sprite)
    {
        if (TiledSize is not { } size)
        {
            return sprite.Bounds;
        }

        var min = -sprite.Pivot / sprite.Size * size;
        return new Rect(min, min + size);
    }
}
