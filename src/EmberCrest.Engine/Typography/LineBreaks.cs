namespace EmberCrest.Engine.Typography;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters. Korean breaks at its spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、．！？：；）】」』》〉”’…—～·%,.!?:;)]";
    private const string NeverLast = "（【「『《〈“‘([";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\r' or 0x200B or 0x3000;

    public static bool IsAllowed(int before, int after)
    {
        // French sets a space before its tall punctuation, which must still stay with its word.
        if (IsSpace(after) || (IsSpace(before) && after is '!' or '?' or ':' or ';' or '»'))
        {
            return false;
        }

        if (IsSpace(before) || (before == '-' && char.IsLetter((char)after)))
        {
            return true;
        }

        return (IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before);
    }

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
