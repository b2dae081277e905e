using nietras.SeparatedValues;

namespace EmberCrest.Game.Core.Collections;

/// <summary>How the hand-written tables are read: every line a row, cut at one character, with no quoting and no header.</summary>
public static class PlainCells
{
    public static SepReaderOptions Reader(char separator) =>
        Sep.New(separator).Reader(o => o with { HasHeader = false, DisableColCountCheck = true, DisableQuotesParsing = true });
}
