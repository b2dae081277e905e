namespace EmberCrest.Assets.Audio.Music;

/// <summary>A stretch of music: one chord to a bar, and a tune over them.</summary>
/// <param name="Chords">Degrees of the scale; an M makes the chord major.</param>
/// <param name="Tune">
/// One word to an eighth note, with | between bars: a degree, which ' or , moves an octave up or down and # raises a semitone;
/// - holds the note before, and . is a rest.
/// </param>
public sealed record Passage(string Chords, string Tune);
