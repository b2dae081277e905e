/*
 * Renders a score to left and right samples. Of builds an instance for one score, whose
 * constructor sizes the buffers, and Play walks the form, adding a tune and one bar of
 * accompaniment per chord. Every note and drum hit ends in Mix, which adds into the shared
 * buffers, so an instance can be played only once. The room, the treatment of the ending and the
 * levelling follow when all notes are in.
 */
using EmberCrest.Assets.Audio.Synthesis;

namespace EmberCrest.Assets.Audio.Music;

/// <summary>Plays a score into two channels.</summary>
public sealed class Performance
{
    const float Tail = 3.5f, Loudness = -20;

    /// <summary>
    /// Saves synthesizing repeated notes. Instrument is a record, so copies with equal members find
    /// the same entry; the arrays are shared and must not be altered.
    /// </summary>
    readonly Dictionary<(Instrument, int, float), float[]> _notes = [];
    /// <summary>
    /// The fixed seed makes each run give the same performance. Mix draws twice per sound, so
    /// adding or reordering sounds shifts the feel of all that follow.
    /// </summary>
    readonly Random _feel = new(7);
    readonly Score _score;
    readonly float _eighth;
    readonly float _bar;
    readonly int _length;
    readonly float[] _left;
    readonly float[] _right;

    Performance(Score score)
    {
        _score = score;
        // Tempo counts quarter notes, so an eighth lasts 30 / tempo seconds: about .217 at 138.
        _eighth = 30 / score.Tempo;
        // The first bar of passage A sets the bar length for the whole piece.
        _bar = Words(score.A.Tune.Split('|')[0]).Length * _eighth;
        // Samples in the music proper, without the tail: four passages of eight bars at 138, with
        // eight eighths each, give about 55.7 seconds.
        _length = (int)(score.Form.Sum(letter => Words(PassageOf(letter).Chords).Length) * _bar * Synth.Rate);
        _left = new float[_length + (int)(Tail * Synth.Rate)];
        _right = new float[_left.Length];
    }

    public static (float[] Left, float[] Right) Of(Score score) => new Performance(score).Play();

    static string[] Words(string text) => text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    Passage PassageOf(char letter) => letter switch
    {
        'a' or 'A' => _score.A,
        'b' or 'B' => _score.B!,
        'c' or 'C' => _score.C!,
        _ => throw new BakeException($"{_score.Path}: the form names a passage {letter}, which is not A, B or C."),
    };

    (float[], float[]) Play()
    {
        float start = 0;
        foreach (var (index, letter) in _score.Form.Index())
        {
            var passage = PassageOf(letter);
            bool full = char.IsUpper(letter);
            string[] chords = Words(passage.Chords);
            // The two leads take turns by position in the form, whichever passage is played.
            var lead = index % 2 == 0 ? _score.Band.Lead : _score.Band.SecondLead;
            PlayTune(passage, start, lead, 0, 1);
            // In a full B, or a full last passage, the other lead doubles the tune an octave lower
            // at half level. In aABA that means the third and fourth passages.
            if (full && (index == _score.Form.Length - 1 || letter == 'B'))
                PlayTune(passage, start, lead == _score.Band.Lead ? _score.Band.SecondLead : _score.Band.Lead, -12, .5f);
            for (int bar = 0; bar < chords.Length; bar++)
                PlayBar(chords[bar], start + bar * _bar, full, isFirst: bar == 0, isLast: bar == chords.Length - 1);
            start += chords.Length * _bar;
        }

        // The room comes before Ended, so that its echoes are folded into the loop too. Both
        // channels are then levelled in one call.
        Room.Apply(1.9f, .3f, _left, _right);
        var (left, right) = (Ended(_left), Ended(_right));
        Shaping.Level(Loudness, 3, left, right);
        return (left, right);
    }

    float[] Ended(float[] channel)
    {
        if (!_score.Loops)
            return channel.Faded(.002f, Tail / 2);
        // Adds what rings past the end onto the opening and cuts it off, so the loop returns with
        // its echoes still sounding.
        for (int i = _length; i < channel.Length; i++)
            channel[i - _length] += channel[i];
        return channel[.._length];
    }

    void PlayTune(Passage passage, float start, Instrument instrument, int shift, float level)
    {
        string[][] bars = [.. passage.Tune.Split('|').Select(Words)];
        if (bars.Length != Words(passage.Chords).Length || bars.Any(bar => Abs(bar.Length * _eighth - _bar) > .001f))
            throw new BakeException($"{_score.Path}: the tune does not fill its bars: {passage.Tune}");
        string[] words = [.. bars.SelectMany(bar => bar)];
        foreach (var (at, word) in words.Index().Where(entry => char.IsDigit(entry.Item[0])))
        {
            // Bars are already joined into one list, so a hold may cross a bar line. In "5 - - ."
            // the note lasts three eighths.
            int eighths = 1 + words.Skip(at + 1).TakeWhile(next => next == "-").Count();
            // Marks after the digit add up in any order, so 7,# is an octave down and a semitone
            // up.
            int note = _score.Note(word[0] - '1') + word.Sum(mark => mark switch { '\'' => 12, ',' => -12, '#' => 1, _ => 0 });
            Sound(instrument, note + shift, start + at * _eighth, eighths * _eighth, level * (at % 2 == 0 ? 1 : .88f));
        }
    }

    void PlayBar(string chord, float start, bool full, bool isFirst, bool isLast)
    {
        // Roots above the fourth drop an octave, which keeps the chords close together.
        int degree = chord[0] - '1' - (chord[0] > '4' ? 7 : 0), root = _score.Note(degree) - 12;
        // M counts semitones from the root instead of following the scale. In key 62 Minor, 5M
        // gives 45, 49, 52, where a plain 5 would give 45, 48, 52.
        int[] triad = [root, chord.EndsWith('M') ? root + 4 : _score.Note(degree + 2) - 12, chord.EndsWith('M') ? root + 7 : _score.Note(degree + 4) - 12];
        var band = _score.Band;
        bool isFinalChord = isLast && !_score.Loops;
        PlayPattern(band.Accompanist, isFinalChord ? "x" : band.Figure, triad, start, .42f);
        // High roots drop another octave, and the whole triad moves with them: root 50 becomes 38,
        // while 45 stays.
        PlayPattern(Instrument.Bass, isFinalChord ? "1" : band.BassLine, [.. triad.Select(note => note - (root >= 47 ? 12 : 0))], start, full ? .55f : .42f);
        if (full)
        {
            // Root, third and fifth spread from left to right, with the third an octave up to open
            // the chord.
            foreach (var (voice, note) in triad.Index())
                Sound(Instrument.Strings with { Pan = (voice - 1) * .6f }, note + (voice == 1 ? 12 : 0), start, _bar, .3f);
        }

        string[] rhythms = Words(band.Rhythms);
        bool isDriving = rhythms.Length > 2;
        // A last chord gets one kick, or silence if the rhythm is not driving. Full bars get every
        // line, light ones the first two or the first.
        foreach (string rhythm in isFinalChord ? [isDriving ? "B" : "."] : full ? rhythms : rhythms.Take(isDriving ? 2 : 1))
            PlayRhythm(rhythm, start);
        if (isDriving && (isFinalChord || full && isFirst))
            PlayRhythm("C", start);
        // The fill sounds on top of the usual rhythm in a passage's last bar. Its 12 or 16 letters
        // make sixteenths in bars of six or eight eighths.
        if (isDriving && isLast && !isFinalChord)
            PlayRhythm(Abs(_bar / _eighth - 6) < .1f ? "......ssTsTT" : "........ssTsTTSS", start);
    }

    void PlayPattern(Instrument instrument, string pattern, int[] triad, float start, float level)
    {
        float step = _bar / pattern.Length;
        foreach (var (at, letter) in pattern.Index())
        {
            // 1, 3 and 5 index the triad as 0, 1 and 2; 8 and 9 take its first two notes an octave
            // up. Rests, holds and other letters start nothing.
            int[] notes = letter switch
            {
                '1' or '3' or '5' => [triad[(letter - '1') / 2]],
                '8' or '9' => [triad[letter - '8'] + 12],
                'x' => [triad[1], triad[2], triad[0] + 12],
                _ => [],
            };
            float seconds = step * (1 + pattern.Skip(at + 1).TakeWhile(next => next == '-').Count());
            // Dividing by the root of the count keeps a three-note x from drowning single notes.
            foreach (int note in notes)
                Sound(instrument, note, start + at * step, seconds, level / Sqrt(notes.Length) * (at == 0 ? 1.1f : .92f));
        }
    }

    void PlayRhythm(string rhythm, float start)
    {
        foreach (var (at, letter) in rhythm.Index().Where(entry => entry.Item != '.'))
        {
            var (sound, level, pan) = Drums.For(letter);
            Mix(sound, start + at * _bar / rhythm.Length, level, pan);
        }
    }

    void Sound(Instrument instrument, int note, float at, float seconds, float level)
    {
        if (!_notes.TryGetValue((instrument, note, seconds), out float[]? sound))
            _notes[(instrument, note, seconds)] = sound = instrument.Play(Synth.Hertz(note), seconds);
        Mix(sound, at, level * instrument.Level, instrument.Pan);
    }

    /// <summary>Adds a sound a hair late and a shade loud or soft, as a player would.</summary>
    void Mix(float[] sound, float at, float level, float pan)
    {
        int start = (int)((at + _feel.NextSingle() * .007f) * Synth.Rate);
        level *= .9f + .2f * _feel.NextSingle();
        // Equal-power panning: the centre gives each side about .71, and -1 gives the left
        // everything.
        var (right, left) = SinCos((pan + 1) * PI / 4);
        // The count stops at the buffer's end, so a sound that outlasts the tail is cut short.
        for (int i = 0, count = Math.Min(sound.Length, _left.Length - start); i < count; i++)
        {
            _left[start + i] += sound[i] * level * left;
            _right[start + i] += sound[i] * level * right;
        }
    }
}
