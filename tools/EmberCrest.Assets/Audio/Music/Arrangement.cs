namespace EmberCrest.Assets.Audio.Music;

/// <summary>How the band accompanies a tune. Patterns are one bar long, and their letters share it evenly.</summary>
/// <param name="Figure">The broken chord: 1, 3 and 5 are its notes, 8 and 9 its root and third an octave up, x all at once.</param>
/// <param name="BassLine">The same letters, two octaves lower; - holds.</param>
/// <param name="Rhythms">Lines of <see cref="Drums"/> letters, separated by blanks. The first plays throughout, the rest in full sections.</param>
public sealed record Arrangement(Instrument Lead, Instrument SecondLead, Instrument Accompanist, string Figure, string BassLine, string Rhythms);
