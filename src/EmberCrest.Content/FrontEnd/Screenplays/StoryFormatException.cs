namespace EmberCrest.Content.FrontEnd.Screenplays;

/// <summary>A mistake in a story file, with the line where it is.</summary>
public sealed class StoryFormatException(string file, int line, string problem) : Exception(Describe(file, line, problem))
{
    public int Line => line;

    public static string Describe(string file, int line, string problem) => FormattableString.Invariant($"{file}({line}): {problem}");
}
