/*
 * Holds shared colours whose channels run from 0 to 1, not 0 to 255.
 */
namespace EC_Constants;

/// <summary>Named colours.</summary>
public static class ConstantColor
{
    public static readonly Colour WHITE = new(1, 1, 1);
    public static readonly Colour BLACK = new(0, 0, 0);
    public static readonly Colour BLUE = new(0, 0, 1);
    public static readonly Colour CYAN = new(0, 1, 1);
    public static readonly Colour GREEN = new(0, 1, 0);
    public static readonly Colour MAGENTA = new(1, 0, 1);
    public static readonly Colour RED = new(1, 0, 0);
    /// <summary>
    /// Not pure red plus green: about (1, 0.92, 0.016). The f suffix matters, as whole-number
    /// division would give 0.
    /// </summary>
    public static readonly Colour YELLOW = new(1, 235f / 255, 4f / 255);
    public static readonly Colour GRAY = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour GREY = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// The fourth channel is alpha, so this is fully transparent.
    /// </summary>
    public static readonly Colour CLEAR = new(0, 0, 0, 0);
}
