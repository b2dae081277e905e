/*
 * Plays a clip from a task of samples, stepping by the pitch and blending neighbouring frames. The
 * voice checks IsArriving and IsEmpty before it mixes, so the task's result is ready by then.
 */
namespace EmberCrest.Engine.Sound;

/// <summary>A clip whose samples are all in memory, or on their way there.</summary>
internal sealed class KeptFeed(Task<Samples> arriving) : Feed
{
    public override bool IsArriving => !arriving.IsCompleted;

    /// <summary>
    /// A load that failed counts as empty, so the voice ends without touching Result, which would
    /// throw.
    /// </summary>
    public override bool IsEmpty => !arriving.IsCompletedSuccessfully || arriving.Result.Count == 0;

    public override bool MixInto(Span<Vector2> output, ref double position, float pitch, bool loops, float gain, float slope)
    {
        var samples = arriving.Result;
        foreach (ref var frame in output)
        {
            if (position >= samples.Count && !loops) return false;
            // The remainder keeps the fraction: with 100 frames, 100.5 goes on from 0.5.
            if (position >= samples.Count) position %= samples.Count;
            if (position >= 0)
            {
                int index = (int)position;
                var next = samples[index + 1 < samples.Count ? index + 1 : loops ? 0 : index];
                frame += Vector2.Lerp(samples[index], next, (float)(position - index)) * gain;
            }
            position += pitch;
            gain += slope;
        }
        return true;
    }
}
