/*
 * Turns the scan codes that EventReader receives into the game's keys with a single switch; codes
 * it doesn't list become Key.None, which EventReader ignores.
 */
namespace EmberCrest.Devices;

/// <summary>Keys by their place on the keyboard (USB scan codes), so that WASD works in every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges count on Key listing letters, digits, function keys and keypad digits in unbroken
    /// order: 26 gives Key.A + 22, which is W. Zero follows nine on the keyboard, so both zeros
    /// have arms of their own.
    /// </summary>
    public static Key FromScanCode(int code) => code switch
    {
        >= 4 and <= 29 => Key.A + (code - 4),
        >= 30 and <= 38 => Key.D1 + (code - 30),
        39 => Key.D0,
        40 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        45 or 86 => Key.Minus,
        46 or 87 => Key.Plus,
        54 => Key.Comma,
        55 => Key.Period,
        >= 58 and <= 69 => Key.F1 + (code - 58),
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        85 => Key.KeypadMultiply,
        88 => Key.KeypadEnter,
        >= 89 and <= 97 => Key.Keypad1 + (code - 89),
        98 => Key.Keypad0,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        _ => Key.None,
    };
}
