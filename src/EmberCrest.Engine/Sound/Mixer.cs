namespace EmberCrest.Engine.Sound;

/// <summary>The two groups of sound, and the mixed signal that a host sends to its device.</summary>
public static class Mixer
{
    public static MixerGroup Music => Desk.Groups[0];

    public static MixerGroup Effects => Desk.Groups[1];

    public static IReadOnlyList<MixerGroup> Groups => Desk.Groups;

    /// <summary>Set by a host that calls <see cref="Render"/>. Without one, sources keep time but no sample is loaded.</summary>
    public static bool HasOutput
    {
        get => Desk.HasOutput;
        set => Desk.HasOutput = value;
    }

    private static MixingDesk Desk => World.Current.Sound;

    public static void SetDecibels(string parameter, float decibels) => Exposed(parameter)?.Decibels = decibels;

    public static float GetDecibels(string parameter) => Exposed(parameter)?.Decibels ?? 0;

    /// <summary>Fills a buffer with the next left and right samples, interleaved. Any thread may call it.</summary>
    public static void Render(Span<float> stereo) => Desk.Render(stereo);

    private static MixerGroup? Exposed(string parameter) => Groups.FirstOrDefault(group => group.Parameter == parameter);
}
