namespace EmberCrest.Engine.Sound;

/// <summary>What a voice plays from: a clip's samples in memory, or a tune decoded as it plays.</summary>
internal abstract class Feed
{
    /// <summary>True while the first samples are still on their way; the voice waits for them in silence.</summary>
    public abstract bool IsArriving { get; }

    /// <summary>True when there is nothing to play: the file could not be read, or it holds no sound.</summary>
    public abstract bool IsEmpty { get; }

    /// <summary>
    /// Adds the frames from <paramref name="position"/> on into the output, stepping by the pitch, with a gain that moves by
    /// <paramref name="slope"/> a frame. A frame that has not arrived yet holds the position until the next buffer.
    /// </summary>
    /// <returns>False when the sound has ended.</returns>
    public abstract bool MixInto(Span<Vector2> output, ref double position, float pitch, bool loops, float gain, float slope);

    /// <summary>Lets go of the file, once the voice has ended.</summary>
    public virtual void Close() { }
}
