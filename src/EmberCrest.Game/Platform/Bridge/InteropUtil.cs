using System.Globalization;

namespace Ostrel;

/// <summary>How values travel in message arguments.</summary>
public static class InteropUtil
{
    public const string STR_TRUE = "1";
    public const string STR_FALSE = "0";

    public static bool StringIsInteropBool(string? text) => text is STR_TRUE or STR_FALSE;

    public static bool StringToBool(string? text) => text == STR_TRUE;

    public static string BoolToString(bool value) => value ? STR_TRUE : STR_FALSE;

    /// <exception cref="FormatException">The message lacks this argument.</exception>
    internal static string Text(this string?[]? arguments, int index) =>
        arguments?.ElementAtOrDefault(index) ?? throw new FormatException($"Argument {index} is missing.");

    /// <summary>An argument that may be absent: one that the message counts but its block lacks is null.</summary>
    /// <exception cref="FormatException">The message counts fewer arguments.</exception>
    internal static string? Counted(this string?[]? arguments, int index) =>
        arguments is not null && index < arguments.Length ? arguments[index] : throw new FormatException($"Argument {index} is missing.");

    internal static bool Flag(this string?[]? arguments, int index) => StringToBool(arguments.Text(index));

    internal static T Number<T>(this string?[]? arguments, int index) where T : IParsable<T> => T.Parse(arguments.Text(index), CultureInfo.InvariantCulture);
}
