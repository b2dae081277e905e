namespace EmberCrest.Engine.Sound;

/// <summary>A clip's values, with the channels interleaved.</summary>
internal sealed record Samples(short[] Values, int Channels)
{
    public int Count { get; } = Values.Length / Channels;

    public Vector2 this[int index] => new Vector2(Values[index * Channels], Values[index * Channels + Channels - 1]) / 32768;
}
