/*
 * Reads the tab-separated index into lookup tables on construction and builds sprites only when
 * their path is first asked for. A sprite line stays as unparsed text beside its page; Frames has
 * Make parse it, adds shadows and caches the outcome. Sounds are made while the index is read.
 */
using System.Globalization;

namespace EmberCrest.Engine.Assets;

/// <summary>
/// The sprites and sounds that the build baked, as listed in assets/index.tsv. Frames of a clip are "path#0", "path#1"
/// and so on, and a shadow is "path~shadow". Pixels and samples stay on disk until something shows or plays them.
/// </summary>
internal sealed class BakedAssets
{
    private readonly Dictionary<string, (Texture Page, string Line)> _spriteLines = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite[]?> _frames = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SoundClip> _sounds = new(StringComparer.OrdinalIgnoreCase);

    private BakedAssets(string folder)
    {
        string index = Path.Combine(folder, "index.tsv");
        if (!File.Exists(index)) return;
        Texture page = null!;
        foreach (string line in File.ReadLines(index))
        {
            // A sprite line is cut into 3 cells, so that the last keeps its remaining tabs and
            // numbers for Make to split.
            string[] cells = line.Split('\t', line.StartsWith("sprite", StringComparison.Ordinal) ? 3 : 4);
            switch (cells[0])
            {
                case "page":
                    page = Texture.FromFile(Path.Combine(folder, cells[1]), (int)Number(cells[2]), (int)Number(cells[3]));
                    break;
                case "sprite":
                    // Sprites take the page read last, so a page line must come before its
                    // sprites.
                    _spriteLines[cells[1]] = (page, cells[2]);
                    break;
                case "sound":
                    _sounds[cells[1]] = SoundClip.FromFile(cells[1], Path.Combine(folder, cells[2]), Number(cells[3]));
                    break;
            }
        }
    }

    public static BakedAssets Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public SoundClip? Sound(string path) => _sounds.GetValueOrDefault(path);

    public Sprite[]? Frames(string path)
    {
        // A stored null counts as known, so a path without sprites is searched for only once.
        if (_frames.TryGetValue(path, out var known)) return known;
        var frames = new List<Sprite>();
        // For "hero#2" this is "hero~shadow", used by frames that have no shadow of their own.
        var sharedShadow = Make(path.Split('#')[0] + "~shadow");
        // Without a lone sprite, frames are counted up from #0 to the first gap: #0, #1 and #3
        // give two frames.
        if (Make(path) is { } lone) frames.Add(WithShadow(lone, path));
        else while (Make($"{path}#{frames.Count}") is { } frame) frames.Add(WithShadow(frame, $"{path}#{frames.Count}"));
        return _frames[path] = frames.Count > 0 ? [.. frames] : null;

        Sprite WithShadow(Sprite sprite, string spritePath)
        {
            sprite.Shadow = Make(spritePath + "~shadow") ?? sharedShadow;
            return sprite;
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The line must hold at least 11 numbers, or the indexing below throws.
    /// </summary>
    private Sprite? Make(string path)
    {
        if (!_spriteLines.TryGetValue(path, out var entry)) return null;
        float[] n = Array.ConvertAll(entry.Line.Split('\t'), Number);
        var source = new TexelRect((int)n[0], (int)n[1], (int)n[2], (int)n[3]);
        string name = path[(path.LastIndexOf('/') + 1)..];
        return new Sprite(name, entry.Page, source, new Vector2(n[4], n[5]), n[6], new Insets(n[7], n[8], n[9], n[10]));
    }
}
