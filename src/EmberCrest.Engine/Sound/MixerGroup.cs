namespace EmberCrest.Engine.Sound;

/// <summary>A set of sounds whose loudness is set together.</summary>
public sealed class MixerGroup
{
    private const float Silence = -80;

    internal MixerGroup(string name, string parameter) => (Name, Parameter) = (name, parameter);

    public string Name { get; }

    /// <summary>The name under which the mixer exposes this group's level.</summary>
    public string Parameter { get; }

    public float Decibels { get; set; }

    internal float Gain => Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0;
}
