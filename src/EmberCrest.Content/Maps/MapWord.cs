using System.Globalization;

namespace EmberCrest.Content.Maps;

/// <summary>A word of a map file, which knows where it stands so that it can be blamed.</summary>
public readonly record struct MapWord(string Text, string File, int Line, int Column)
{
    public MapFormatException Error(string problem) => new(File, Line, Column, problem);

    /// <summary>The part of the word that begins at a character.</summary>
    public MapWord Part(int start, int length) => this with { Text = Text.Substring(start, length), Column = Column + start };

    public MapWord From(int start) => Part(start, Text.Length - start);

    public float Number() => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw Error($"\"{Text}\" is not a number.");

    public T OneOf<T>()
        where T : struct, Enum => Enum.TryParse(Text, ignoreCase: true, out T value) && Enum.IsDefined(value)
        ? value
        : throw Error($"\"{Text}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    public SceneryKind Scenery() => SceneryKinds.Named(Text) ?? throw Error($"There is no scenery called \"{Text}\".");
}
