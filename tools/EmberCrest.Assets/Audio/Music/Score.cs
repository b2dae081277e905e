namespace EmberCrest.Assets.Audio.Music;

/// <summary>A piece of music.</summary>
/// <param name="Key">The MIDI number of the tune's first degree.</param>
/// <param name="Tempo">Quarter notes a minute.</param>
/// <param name="Form">The order of passages A, B and C. A small letter is played lightly, a capital by the whole band.</param>
public sealed record Score(string Path, int Key, int[] Scale, float Tempo, string Form, Arrangement Band, Passage A, Passage? B = null, Passage? C = null)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];

    /// <summary>A loop's last echoes sound under its beginning; any other piece rings out.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The MIDI note of a degree, counted from 0.</summary>
    public int Note(int degree) => Key + 12 * (int)Floor(degree / 7f) + Scale[(degree % 7 + 7) % 7];
}
