using System.Globalization;

namespace EmberCrest.Assets.Previews;

/// <summary>How a contact sheet is drawn.</summary>
/// <param name="Zoom">Pixels to a texel.</param>
/// <param name="Every">Shows every nth frame of a clip.</param>
public sealed record PreviewOptions(float Zoom = 1, int Every = 1, uint Background = 0xFF6FAE4A)
{
    public static PreviewOptions Parse(string[] words) => words switch
    {
        [] => new(),
        ["--zoom", var zoom, .. var rest] => Parse(rest) with { Zoom = float.Parse(zoom, CultureInfo.InvariantCulture) },
        ["--every", var step, .. var rest] => Parse(rest) with { Every = int.Parse(step, CultureInfo.InvariantCulture) },
        ["--back", var colour, .. var rest] => Parse(rest) with { Background = 0xFF000000 | Convert.ToUInt32(colour, 16) },
        _ => throw new BakeException($"Unknown option {words[0]}."),
    };
}
