/*
 * Holds the story, map, menu and building music as scores, and registers each with the workshop
 * under its path. Crest and CrestAnswer are passages shared by several scores, which differ in
 * key, scale, tempo, form and band. Define only pairs each score with a delegate; Performance.Of
 * reads the text and makes the sound when that delegate runs.
 */
using static EmberCrest.Assets.Audio.Music.Instrument;
using static EmberCrest.Assets.Audio.Music.Score;

namespace EmberCrest.Assets.Audio.Music;

/// <summary>The title theme, the pieces that grow from it, and the music of the road and of building.</summary>
public sealed class StoryMusic : IFamily
{
    /// <summary>
    /// Written in degrees, so each score's scale colours it: the 3 is note 71 in Menu (67, Major)
    /// and 72 in Intro (69, Minor). An edit here changes every piece that uses it. With eight words
    /// to the bar, it also fixes the bar length of those pieces, since they use it as passage A.
    /// </summary>
    static readonly Passage Crest = new("1 5 6 4 1 4 5 1", """
        5, - 1 2 3 - - 5 | 5 - - 3 2 - - - | 6, - 1 2 3 - - 6 | 6 - - 5 4 - - - |
        3 - 5 - 1' - 7 5 | 6 - 4 - 1 - 2 3 | 2 - - 5, 7, - 2 - | 1 - - - - - . .
        """);

    /// <summary>
    /// Serves as passage B beside Crest, so its bars must keep the same eight words. It closes on
    /// chord 5, which leads back to the 1 that opens Crest.
    /// </summary>
    static readonly Passage CrestAnswer = new("4 5 3 6 2 1 4 5", """
        6 - - 5 6 - 1' - | 7 - - 6 5 - 2 - | 5 - - 3 5 - 7 - | 1' - 7 - 6 - - - |
        4 - - 3 4 - 6 - | 5 - 3 - 1 - - - | 4 - 5 - 6 - 1' - | 2' - - - 5 - . .
        """);

    /// <summary>
    /// Has to stay below Crest and CrestAnswer: static fields are initialized in the order they are
    /// written, and above them the scores would receive null passages. Credits is the one score
    /// here with three rhythm lines, so it alone gets crashes, fills and a second line in its light
    /// passages; the others play just their first line there. The form also picks the voices: in
    /// Menu, aABA gives the Flute the first and third passages and the Horn the others. Intro and
    /// Ending do not loop, so they finish on a struck chord that rings out.
    /// </summary>
    static readonly Score[] Scores =
    [
        new("Audio/Music/Menu", 67, Major, 100, "aABA", new(Flute, Horn, Harp, "15895853", "1--5--1-", "t.k.t.k. B..T..B."), Crest, CrestAnswer),
        new("Audio/Music/Credits", 67, Major, 112, "aABbAA", new(MusicBox, Trumpet, Lute, "1.x51.x5", "1-5-1-53", "t.k.t.kk B...B... ..s...S."), Crest, CrestAnswer),
        new("Audio/Music/Intro", 69, Minor, 84, "aaBA", new(MusicBox, Horn, Harp, "1.5.8.5.", "1-------", "t...k... B......."), Crest, CrestAnswer) { Loops = false },
        new("Audio/Music/Ending", 65, Major, 84, "abBA", new(Flute, Fiddles, Harp, "15898535", "1---5---", "........ B.....T."), Crest, CrestAnswer) { Loops = false },
        new("Audio/Music/WorldMap", 69, Mixolydian, 150, "aAbBA", new(Flute, Fiddles, Lute, "158958", "1--5--", "h.hh.h T..B.."),
            new("1 1 7 4 1 6 7 1", """
                1 - 3 5 - 3 | 6 5 3 5 - - | 7 - 4 2 - 4 | 6 - 5 4 - - |
                3 - 5 1' - 5 | 6 - 3 1 2 3 | 4 - 2 7, - 2 | 1 - - - . .
                """),
            new("4 1 7 1 4 6 5 5", """
                1' - - 6 7 1' | 5 - - 3 - 5 | 7 - 6 4 - 2 | 3 4 5 1 - - |
                4 - 6 1' - 6 | 3' - 2' 1' - 6 | 7 - 5 2 - 4 | 5 - - - . .
                """)),
        new("Audio/Music/Story", 65, Major, 104, "acbA", new(Reed, Marimba, Pizzicato, "..x...x.", "1-..5-..", "t...k... ..h...h."),
            new("1 6 2 5 1 4 5 1", """
                3 . 5 . 3 2 1 . | 6, . 1 . 3 - - . | 4 . 6 . 4 3 2 . | 5, . 7, . 2 - - . |
                3 4 5 . 1' . 5 . | 6 5 4 . 6, - 1 . | 2 . 4 3 2 . 7, . | 1 - . 5, 1 . . .
                """),
            new("6 3 4 1 2 6 2M 5", """
                6 - - 3 6 7 1' . | 7 - 5 - 3 - . . | 4 - - 1 4 5 6 . | 5 - 3 - 1 - . . |
                2 3 4 . 6 . 4 . | 3 - 1 - 6, - . . | 2 . 4# . 6 . 4# . | 5 - - . 5, . . .
                """),
            // An answer to the opening, higher and smoother, so that the tune does not say its first line twice.
            new("4 1 6 3 4 5 1 1", """
                6 - 4 . 6 1' - . | 5 - 3 . 1 3 5 . | 6 . 1' . 3' - 2' 1' | 7 - - . 5 - 3 . |
                4 . 6 . 1' - 6 . | 5 . 7 . 2' - 7 . | 1' - 7 6 5 4 3 2 | 1 - - . . . . .
                """)),
        new("Audio/Music/StoryTense", 62, Minor, 92, "aBA", new(Reed, Horn, Pizzicato, "1.1.1.15", "1------.", "t.k.t.k. B..B...."),
            new("1 1 6 5M 1 4 6 5M", """
                1 - - - 2 - 3 - | 5 - - - 4# - 5 - | 6 - - - 3 - - - | 2 - - - 7,# - . . |
                1 - - - 3 - 5 - | 1' - - - 6 - 4 - | 3 - - 4 3 - 1 - | 2 - - - - - . .
                """),
            new("4 1 4 1 6 7 5M 5M", """
                4 - 6 - 1' - - - | 5 - - - 3 - - - | 4 - 6 - 2' - 1' - | 5 - - - - - . . |
                6 - - - 1' - - - | 7 - - - 2' - - - | 7# - - - 5 - 2 - | 5 - - - - - . .
                """)),
        new("Audio/Music/StoryTender", 70, Major, 76, "aBA", new(MusicBox, Flute, Harp, "158953", "1-----", "......"),
            new("1 3 4 1 2 6 4 5", """
                3 - - - 2 1 | 5 - - - 3 - | 4 - 6 - 5 4 | 3 - - - - . |
                2 - - - 3 4 | 3 - 1 - 6, - | 1 - - - 6, 1 | 2 - - - - .
                """),
            new("6 3 4 1 4 1 5 1", """
                6 - - - 7 1' | 7 - 5 - 3 - | 6 - - - 5 4 | 5 - - - - . |
                4 - 5 - 6 - | 5 - 3 - 1 - | 2 - - - 7, - | 1 - - - - .
                """)),
        new("Audio/BuildMusic/Build1", 67, Major, 108, "aAbA", new(Marimba, Flute, Lute, "1.x.5.x5", "1-..5-.3", "t.k.t.k. h.hhh.hA"),
            new("1 4 1 5 1 4 5 1", """
                1 3 5 . 5 6 5 3 | 4 . 6 . 6 - - . | 5 3 1 . 1 2 3 5 | 2 . 5, . 2 - - . |
                1 3 5 . 1' 7 1' 5 | 6 . 4 . 6 7 1' 6 | 5 . 4 3 2 . 7, 2 | 1 - . 1 1 . . .
                """),
            new("6 2 5 1 6 2 4 5", """
                3 - 6 - 1' - 6 - | 4 - - 3 2 - . . | 2 - 5 - 7 - 5 - | 3 - - 2 1 - . . |
                6, 1 3 6 5 - 3 - | 4 3 2 4 6 - - . | 1' - 6 - 4 - 6 - | 5 - - - . 4 3 2
                """)),
        new("Audio/BuildMusic/BuildMode2", 69, Dorian, 100, "aAbA", new(Flute, MusicBox, Harp, "15851585", "1--15---", "t..k..t. ..h...hA"),
            new("1 4 1 7 3 4 5 1", """
                1 - 3 4 5 - - 7 | 6 - 4 - 1 - - . | 3 - 5 7 1' - 7 5 | 4 - 2 - 7, - - . |
                3 - - 5 7 - 5 - | 6 - 1' - 6 5 4 - | 5 - 2 - 4 3 2 - | 1 - - - - - . .
                """),
            new("3 7 4 1 3 7 4 5", """
                7 - - 1' 7 - 5 - | 4 - - 5 4 - 2 - | 6 - - 7 1' - 6 - | 5 - - - - - . . |
                3 4 5 - 7 - 3' - | 2' - 1' 7 4 - - . | 4 5 6 - 1' - 6 - | 5 - - - 2 - . .
                """)),
        new("Audio/BuildMusic/BuildMode3", 72, Minor, 120, "aAbBA", new(MusicBox, Reed, Pizzicato, "1.x.x.", "1---5-", "t.k.k. T...hA"),
            new("1 6 3 7 1 4 5M 1", """
                1 - 5, - 1 2 | 3 - 1 - 6, - | 7, - 3 - 5 - | 4 - 3 2 7, - |
                1 - 3 - 5 - | 6 - 5 4 1 - | 2 - 5, - 7,# - | 1 - - - . .
                """),
            new("6 7 3 1 4 1 6 5M", """
                6 - - 5 6 - | 7 - 4 - 2 - | 5 - - 4 5 - | 3 - 1 - . . |
                4 5 6 - 4 - | 3 4 5 - 1 - | 3 - 1 - 6, - | 5, - 7,# - 2 -
                """)),
    ];

    /// <summary>
    /// Does no synthesis itself, so listing the pieces stays cheap as far as this method goes. A
    /// new piece needs only an entry in Scores.
    /// </summary>
    public void Define(Workshop shop)
    {
        // Loops goes to the workshop as well as staying in the score, and both come from the one
        // property, so the two cannot disagree. Each delegate captures the score of its own round.
        foreach (var score in Scores)
            shop.Tune(score.Path, score.Loops, () => Performance.Of(score));
    }
}
