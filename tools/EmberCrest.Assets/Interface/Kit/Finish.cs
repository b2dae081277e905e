/*
 * Holds two colours and turns them into a paint that runs from one to the other down a given box.
 * Over forces the top byte of both to FF, so a finish is always opaque and translucent work needs
 * a pen or paint of its own. Each call makes a new paint, which the caller must dispose.
 */
namespace EmberCrest.Assets.Interface.Kit;

/// <summary>A top-to-bottom gradient, as 0xRRGGBB: what a part of the interface is made of.</summary>
public readonly record struct Finish(uint Top, uint Bottom)
{
    public static readonly Finish Ink = new(0x24182B, 0x24182B);
    public static readonly Finish Groove = new(0x171526, 0x171526);
    public static readonly Finish Well = new(0x0F0E1A, 0x1B1A2E);
    public static readonly Finish Slate = new(0x353A58, 0x1F2036);
    public static readonly Finish RaisedSlate = new(0x4B5580, 0x292C4A);
    public static readonly Finish Brass = new(0xFBE19A, 0x9A6522);
    public static readonly Finish Gold = new(0xFFF6CF, 0xF0B43C);
    public static readonly Finish Silver = new(0xFFFFFF, 0xA9B3CE);
    public static readonly Finish Iron = new(0x7C7F92, 0x45475A);
    public static readonly Finish Ember = new(0xE8762E, 0x8E2A22);
    public static readonly Finish Health = new(0xFF7A62, 0xC22B2B);
    public static readonly Finish Source = new(0x8BE4FF, 0x2A7FD4);

    /// <summary>
    /// Swaps the two colours into a new value, leaving this one unchanged. Light then falls on the
    /// lower edge, which makes a raised part look pressed in.
    /// </summary>
    public Finish Flipped => new(Bottom, Top);

    /// <summary>A paint whose gradient spans the box.</summary>
    public SKPaint Over(SKRect box) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [new SKColor(0xFF000000 | Top), new SKColor(0xFF000000 | Bottom)],
                SKShaderTileMode.Clamp),
    };
}
