namespace EmberCrest.Assets.Baking;

/// <summary>A piece of music as played: one array of samples for each channel, and whether its end runs on into its start.</summary>
public sealed record Tune(float[][] Channels, bool Loops)
{
    public int Frames => Channels[0].Length;
}
