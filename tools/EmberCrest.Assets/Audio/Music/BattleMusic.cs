/*
 * Holds the battle music as data: each Score gives a key, a scale, a tempo, an order of passages
 * and a band, and no sound is made while the table is built. Define hands every score to the
 * workshop with a delegate that calls Performance.Of, which turns the text into two channels. The
 * rhythm constants are shared by scores whose bars have the matching number of eighths. Tunes and
 * chords are written as scale degrees, so changing a key or scale moves the whole piece without
 * touching its text.
 */
using static EmberCrest.Assets.Audio.Music.Instrument;
using static EmberCrest.Assets.Audio.Music.Score;

namespace EmberCrest.Assets.Audio.Music;

/// <summary>The eight battle tracks, and the calls that open and close a battle.</summary>
public sealed class BattleMusic : IFamily
{
    /// <summary>
    /// Three lines make this a driving rhythm: Performance then adds crashes and closing fills, and
    /// plays the first two lines even in light passages. Each line is stretched over the bar by
    /// itself, so in a bar of eight eighths the 8 letters of the first are eighths and the 16 of
    /// the others are sixteenths.
    /// </summary>
    const string March = "B...B... h.hhh.hhh.hhh.hh ....S..s....S.ss";
    /// <summary>
    /// Four lines of eight letters, so each letter is an eighth in a bar of eight. The snare and
    /// the closing A are heard only in full passages, as light ones stop after the second line.
    /// </summary>
    const string Gallop = "B..B..B. hhhhhhhh ..S...S. .......A";
    /// <summary>
    /// Six letters a line, for tunes with six eighths to the bar, as in Battle3. Over a bar of
    /// eight nothing would throw, but the beats would fall between the notes of the tune.
    /// </summary>
    const string Jig = "B..B.. h.hh.h ...S.s .....A";
    /// <summary>
    /// Light passages keep the kick and the ticking t and k. The three later lines, with snare, A
    /// and the two T at the bar's end, join in full passages.
    /// </summary>
    const string Forge = "B.B.B.B. tktktktktktktktk ..S...S. A..A..A. ......TT";

    /// <summary>
    /// Every tune needs as many bars as its passage has chords, and every bar as many words as the
    /// first bar of passage A, or PlayTune throws a BakeException. Where a chord is marked M, the
    /// tune has to raise the matching degree itself: in Battle11, key 62 in Minor, 7 is note 72 and
    /// 7# is 73, the major third of 5M. A score loops unless it sets Loops to false, as the calls
    /// at the end of the table do. Figures and bass lines may have any length, since each is spread
    /// evenly over the bar.
    /// </summary>
    static readonly Score[] Scores =
    [
        new("Audio/BattleMusic/Battle1", 62, Dorian, 138, "aABA", new(Horn, Fiddles, Lute, "1515851515158515", "1.1.1.51", March),
            new("1 1 7 4 1 3 4 1", """
                1 - - 1 5 - - 4 | 5 - 7 - 5 - - . | 4 - - 4 7 - 4 2 | 4 - 6 - 4 - - . |
                1 - - 1 5 - - 7 | 1' - 7 - 5 - 3 - | 4 - 5 6 4 - 2 - | 1 - - - - - . .
                """),
            new("3 7 4 1 3 7 5 5", """
                7 - - - 5 - 7 1' | 2' - - - 7 - - . | 1' - - - 6 - 4 6 | 5 - - - - - . . |
                3' - - 2' 1' - 7 - | 2' - 7 - 4 - 7 - | 5 - 7 - 2' - 7 - | 5 - - - 5 4 3 2
                """)),
        new("Audio/BattleMusic/Battle3", 67, Minor, 186, "aABAbB", new(Fiddles, Flute, Lute, "1x51x5", "1-15-1", Jig),
            new("1 7 6 7 1 3 7 1", """
                1 3 5 1' 5 3 | 2 4 7 4 2 7, | 1 3 6 3 1 3 | 2 - 7, 4 - - |
                1 3 5 1' 5 3 | 7 5 3 5 7 5 | 4 3 2 7, 1 2 | 1 - - 1 . .
                """),
            new("3 7 4 1 6 3 5M 5M", """
                5 - 5 7 - 5 | 4 - 4 7 - 4 | 6 5 4 1' - 6 | 5 - - 3 4 5 |
                6 - 6 1' - 6 | 5 - 5 7 - 5 | 5 4 3 2 3 4 | 5 - - 7# - -
                """)),
        new("Audio/BattleMusic/Battle4", 64, Minor, 146, "aABA", new(Trumpet, Fiddles, Pizzicato, "1158115811581585", "1..1..5.", Gallop),
            new("1 6 7 1 1 6 4 5M", """
                5 - - 3 - - 1 - | 6 - - 3 - - 1 - | 7 - - 4 - - 2 4 | 5 - - - - - . . |
                5 - - 1' - - 2' - | 3' - - 1' - - 6 - | 1' - - 6 - - 4 6 | 5 - - - 7# - - .
                """),
            new("4 7 3 6 4 1 6 5M", """
                4 5 6 - 6 - 5 4 | 7 - - - 2 - - . | 3 4 5 - 5 - 4 3 | 6 - - - 1 - - . |
                4 - 6 - 1' - 2' - | 3' - 2' 1' 5 - - . | 6 - 1' - 3' - 1' - | 2' - - - 5 - . .
                """)),
        new("Audio/BattleMusic/Battle5", 64, Phrygian, 132, "aABA", new(Reed, Horn, Marimba, "1.15.181", "1..1..1.", "B..T..T. h.hh.hh. ....S... .......A"),
            new("1 2 1 7 1 2 7 1", """
                1 2 3 - 5 - 3 2 | 4 - 2 - 6 - 4 - | 5 6 5 4 3 - 1 - | 2 - 7, - 4 - - . |
                1 2 3 - 5 - 1' - | 2' - 1' - 6 - 4 - | 7 - 4 - 2 3 2 - | 1 - - - - - . .
                """),
            new("4 4 3 2 4 6 2 2", """
                1' - - 6 4 - 6 1' | 2' 1' 6 - 1' - - . | 7 - - 5 3 - 5 7 | 6 5 4 - 6 - - . |
                4 - 6 - 1' - 4' - | 3' - 1' - 6 - - . | 2' - 1' 6 4 - 3 - | 2 - - - - - . .
                """)),
        new("Audio/BattleMusic/Battle6", 65, Mixolydian, 142, "aABA", new(Trumpet, Flute, Lute, "1.xx1.x5", "1-5-1-58", March),
            new("1 7 4 1 1 7 5 1", """
                1 - 1 3 5 - 1' - | 7 - - 4 2 - 4 - | 6 - 4 6 1' - 6 - | 5 - - - 3 - . . |
                1 - 1 3 5 - 1' - | 2' - - 7 4 - 7 - | 5 - 7 5 4 - 2 - | 1 - - - - - . .
                """),
            new("6 4 1 5 6 4 7 7", """
                6 - - - 3 - 6 7 | 1' - - - 6 - 4 - | 5 - - - 3 - 1 3 | 2 - - - 5 - - . |
                6 - - - 1' - 3' - | 4' - 3' - 1' - 6 - | 7 - - 4 7 - 2' - | 4' - - - 2' - 7 -
                """)),
        new("Audio/BattleMusic/Battle7", 69, Minor, 152, "aABA", new(Marimba, Fiddles, Harp, "1585158515859858", "1.11.15.", Gallop),
            new("1 1 4 4 6 7 1 1", """
                1 . 1 3 . 1 5 4 | 3 . 1 7, 1 - . . | 4 . 4 6 . 4 1' 7 | 6 . 4 3 4 - . . |
                6 5 3 . 1 . 3 6 | 7 6 4 . 2 . 4 2 | 5 - 3 - 2 3 2 7, | 1 - - - . . . .
                """),
            new("6 3 7 1 6 3 4 5M", """
                1' - - - 6 - - - | 7 - - - 5 - 3 - | 4 - - 5 4 - 2 - | 3 - - - 1 - . . |
                1' - - - 3' - - - | 2' - 7 - 5 - - - | 6 - - 5 4 - 6 - | 5 - - - 2 - 7,# -
                """)),
        new("Audio/BattleMusic/Battle8", 60, Minor, 128, "AaBC", new(Horn, Trumpet, Fiddles, "1.1.5.1.1.1.8.5.", "1.1.1.11", Forge),
            new("1 1 6 5M 1 1 4 5M", """
                1 - - - 1 - 2 3 | 4# - - - 5 - - . | 6 - - - 3 - 1 3 | 2 - - - 5, - - . |
                1 - - - 3 - 5 - | 1' - - - 7 - 5 - | 6 - - 5 4 - 1' - | 7# - - - - - . .
                """),
            new("6 4 1 1 6 4 5M 5M", """
                1' - 1' - 3' - 1' - | 1' - 6 - 4 - - . | 5 - 5 - 1' - 5 - | 5 - 3 - 1 - - . |
                6 - 1' - 3' - - - | 4' - 3' - 1' - 6 - | 2' - - - 7# - - - | 5 - 5 5 5 - . .
                """),
            // Climbs to the top of the band before the loop falls back to the opening.
            new("4 6 3 7 4 6 5M 5M", """
                4' - - - 3' - 1' - | 1' - 3' - 6 - - . | 7 - - - 5 - 3 5 | 4' - - - 2' - - . |
                6 - 1' - 4' - 3' - | 3' - 1' - 6 - 1' 3' | 2' - - - 7# - 5 - | 5 - - - 4 - 2 -
                """)),
        new("Audio/BattleMusic/Battle11", 62, Minor, 156, "AABaB", new(Trumpet, Horn, Fiddles, "1.5.8.5.1.5.9.8.", "11.11.58", Forge),
            new("1 5 6 4 1 4 5M 1", """
                5, - 1 2 3 - - 5 | 5 - - 3 2 - - - | 6, - 1 2 3 - - 6 | 6 - - 5 4 - - - |
                3 - 5 - 1' - 2' 3' | 4' - 1' - 6 - 4 6 | 5 - - 2 7# - 2' - | 1' - - - - - . .
                """),
            new("6 7 3 1 4 7 6 5M", """
                3' - - 1' 6 - 1' 3' | 4' - - 2' 7 - - . | 3' - - 7 5 - 7 2' | 1' - - - 5 - - . |
                6 - 1' - 4' - 3' - | 2' - 7 - 4 - 7 - | 1' - 6 - 3' - 1' - | 2' - - - 7# - 5 -
                """)),
        new("Audio/Music/StartBattle", 62, Minor, 168, "A", new(Trumpet, Horn, Pizzicato, "x..x..x.", "1..1..1.", March), new("1 1", "1 . 1 1 5 - 3 5 | 1' - - - - . . .")) { Loops = false },
        new("Audio/Music/Victory", 67, Major, 150, "A", new(Trumpet, Horn, Harp, "15891589", "1-5-1-5-", March),
            new("1 4 5 1", "5, - 1 2 3 - 5 - | 6 - 4 6 1' - 6 - | 5 - 7 - 2' - - - | 1' - - - - - - .")) { Loops = false },
        new("Audio/Music/Defeat", 62, Minor, 66, "aB", new(Reed, MusicBox, Harp, "1.5.8.5.", "1-------", "t......."),
            new("1 4 6 5M 1 4 5M 1", """
                5 - - - 4 - 3 - | 4 - - - 1 - - - | 3 - - - 2 - 1 - | 2 - - - - - . . |
                3 - - - 2 - 1 - | 6, - - - 4 - - - | 2 - - - 7,# - - - | 1 - - - - - . .
                """),
            new("6 3 4 1 6 3 4 5M", """
                1' - - - 6 - - - | 7 - - - 5 - - - | 6 - 5 - 4 - - - | 5 - - - - - . . |
                6 - 7 - 1' - - - | 7 - 5 - 3 - - - | 4 - 5 - 6 - - - | 5 - - - - - . .
                """)),
    ];

    /// <summary>
    /// Passes Loops on separately so that the workshop knows how the piece is meant to be played,
    /// while Performance reads the same property from the score to decide between folding the
    /// echoes back and fading them out.
    /// </summary>
    public void Define(Workshop shop)
    {
        // The loop variable is new in each round, so every delegate keeps its own score. A mistake
        // in a tune surfaces when its delegate runs, not while the table is read.
        foreach (var score in Scores)
            shop.Tune(score.Path, score.Loops, () => Performance.Of(score));
    }
}
