/*
 * Maps each rhythm letter to a ready-made percussion sound with its level and its place from left
 * to right, which Performance looks up through For and mixes in.
 */
using EmberCrest.Assets.Audio.Synthesis;
using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Music;

/// <summary>The percussion, by the letter that stands for each sound in a rhythm.</summary>
public static class Drums
{
    /// <summary>
    /// The sounds are synthesized once and the same arrays serve every hit of every piece, so
    /// callers may only read them. Case matters: S and s are different drums.
    /// </summary>
    static readonly Dictionary<char, (float[] Sound, float Level, float Pan)> Kit = new()
    {
        ['B'] = (Foley.Thump(62, .09f), .85f, 0),
        ['T'] = (Layer((0, 1, Foley.Thump(105, .08f)), (0, .4f, Foley.Snap(700, .02f))), .5f, -.3f),
        ['S'] = (Layer((0, .5f, Foley.Thump(190, .025f)), (0, 1.2f, Noise(.25f).Band(3200, 2400, .6f).Decaying(.05f))), .5f, .1f),
        ['s'] = (Noise(.14f, 2).Band(3200, 2600, .6f).Decaying(.028f), .26f, .1f),
        ['h'] = (Noise(.07f, 3).Band(7500, 7000).Swelling(.2f), .17f, .45f),
        ['t'] = (Foley.Knock(1180, .014f), .13f, -.5f),
        ['k'] = (Foley.Knock(860, .016f), .13f, .5f),
        ['A'] = (Foley.Clang(1320, .09f), .17f, -.4f),
        ['C'] = (Noise(2.2f, 4).Band(6500, 5000, .6f).Decaying(.5f), .22f, .25f),
    };

    /// <summary>
    /// A letter outside the kit throws KeyNotFoundException. PlayRhythm drops the rests before it
    /// asks.
    /// </summary>
    public static (float[] Sound, float Level, float Pan) For(char letter) => Kit[letter];
}
