namespace EmberCrest.Content.Maps;

/// <summary>A mistake in a map file, with the place where it is.</summary>
public sealed class MapFormatException(string file, int line, int column, string problem)
    : Exception(FormattableString.Invariant($"{file}({line},{column}): {problem}"))
{
    public int Line => line;

    public int Column => column;
}
