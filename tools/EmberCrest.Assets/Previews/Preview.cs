using System.Globalization;
using System.IO.Enumeration;

namespace EmberCrest.Assets.Previews;

/// <summary>Draws a contact sheet of some assets, straight from their sources.</summary>
public static class Preview
{
    const float SheetWidth = 1900, Gap = 8, LabelHeight = 15;

    public static void Draw(IEnumerable<IFamily> families, string names, string file, PreviewOptions options)
    {
        List<Func<Tile>> orders = [];
        string[] wanted = names.Split(',');
        foreach (var family in families)
        {
            bool whole = wanted.Contains(family.GetType().Name, StringComparer.OrdinalIgnoreCase);
            bool Matches(string path) => whole || wanted.Any(name => FileSystemName.MatchesSimpleExpression($"*{name}*", path));

            var shop = Workshop.For(family);
            foreach (var job in shop.Sprites.Where(job => !job.Path.EndsWith("~shadow") && Matches(job.Path)))
                if (FrameOf(job.Path) % options.Every == 0)
                    orders.Add(() => SpriteTile(shop, job, options.Zoom));
            foreach (var job in shop.Sounds.Where(job => Matches(job.Path)))
                orders.Add(() => SoundPlot.Of(job.Path, job.Run()));
        }
        if (orders.Count == 0)
            throw new BakeException($"Nothing matches {names}.");

        Save([.. orders.AsParallel().AsOrdered().Select(make => make())], file, options.Background);
        Console.WriteLine($"{orders.Count} assets in {file}");
    }

    static int FrameOf(string path) => path.Split('#') is [_, var frame] ? int.Parse(frame, CultureInfo.InvariantCulture) : 0;

    static Tile SpriteTile(Workshop shop, Job<Raster> job, float zoom)
    {
        var raster = job.Run();
        var shadow = (ShadowOf(job.Path) ?? ShadowOf(job.Path.Split('#')[0]))?.Run();
        string label = FrameOf(job.Path) > 0 ? "" : job.Path[(job.Path.IndexOf('/') + 1)..].Replace("#0", "");

        // What stands on the ground is given room down to its pivot, so that the frames of a clip line up.
        float height = shadow is null ? raster.Height : Max(raster.Height, raster.Pivot.Y + 12 * raster.Density);
        float width = raster.Width * zoom;
        height *= zoom;

        // Each tile is drawn on its own here, where the tiles are made side by side, and the sheet only lays the pictures down.
        // The margin leaves room for a shadow that reaches past the sprite.
        using var surface = SKSurface.Create(new SKImageInfo((int)Ceiling(width + 2 * Gap), (int)Ceiling(height + 2 * Gap)));
        var canvas = surface.Canvas;
        canvas.Translate(Gap, Gap);
        canvas.Scale(raster.Density * zoom);
        var pivot = raster.Pivot / raster.Density;
        shadow?.DrawOn(canvas, pivot.X, pivot.Y);
        raster.DrawOn(canvas, pivot.X, pivot.Y);
        var picture = surface.Snapshot();
        return new(label, width, height, sheet => sheet.DrawImage(picture, -Gap, -Gap, SKSamplingOptions.Default));

        Job<Raster>? ShadowOf(string path) => shop.Sprites.FirstOrDefault(other => other.Path == path + "~shadow");
    }

    static void Save(List<Tile> tiles, string file, SKColor background)
    {
        List<List<Tile>> rows = [[]];
        foreach (var tile in tiles)
        {
            if (rows[^1].Count > 0 && WidthOf(rows[^1]) + tile.Width > SheetWidth)
                rows.Add([]);
            rows[^1].Add(tile);
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)rows.Max(WidthOf), (int)(rows.Sum(HeightOf) + Gap)));
        using var font = new SKFont(Lettering.Heavy, 11);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(background);
        float y = 0;
        foreach (var row in rows)
        {
            float x = Gap;
            y += HeightOf(row);
            foreach (var tile in row)
            {
                canvas.Save();
                canvas.Translate(Round(x), Round(y - LabelHeight - tile.Height));
                tile.Draw(canvas);
                canvas.Restore();
                canvas.DrawText(tile.Label, x, y - 3, SKTextAlign.Left, font, pen);
                x += tile.Width + Gap;
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        // A light squeeze: a sheet is looked at once and thrown away, and the tightest squeeze took most of the time.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1)) ?? throw new BakeException($"Could not encode {file}.");
        File.WriteAllBytes(file, png.ToArray());
    }

    static float WidthOf(List<Tile> row) => Gap + row.Sum(tile => tile.Width + Gap);

    static float HeightOf(List<Tile> row) => Gap + row.Max(tile => tile.Height) + LabelHeight;
}
