using EmberCrest.Assets.Audio.Synthesis;

namespace EmberCrest.Assets.Audio.Effects;

/// <summary>Brings every effect to a common loudness, in a little room, with clean ends.</summary>
public static class EffectOrders
{
    /// <summary>Decibels: what is heard all the time, the usual, and what happens once and matters.</summary>
    public const float Soft = -25, Plain = -20, Loud = -15;

    public static void Sfx(this Workshop shop, string name, float loudness, Func<float[]> make) => shop.Sound($"Sfx/{name}", () => Finish(make(), loudness));

    public static float[] Finish(float[] dry, float loudness)
    {
        float tail = loudness > Plain ? .7f : .2f;
        float[] sound = [.. dry, .. Synth.Silence(tail)];
        Room.Apply(tail * 1.6f, .16f, sound);
        Shaping.Level(loudness, .12f, sound);
        return sound.Faded(.0005f, tail);
    }
}
