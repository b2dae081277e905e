/*
 * Turns one family into a folder of PNG, WAV and OGG files with an index of them. Workshop.For
 * gives the lists of jobs; sprites are drawn first because packing needs their sizes, then pages,
 * sounds and tunes are written in turn, each stage parallel within itself. The index is written
 * only when all of them have succeeded.
 */
namespace EmberCrest.Assets.Baking;

/// <summary>Makes everything of one family: its pages, its sounds and its part of the index.</summary>
public static class FamilyBaker
{
    public const string IndexFile = "index.tsv";

    public static void Bake(IFamily family, string folder)
    {
        var shop = Workshop.For(family);
        string name = family.GetType().Name;

        var rasters = InParallel(shop.Sprites, (job, _) => job.Run());
        // InParallel returns results in the order of the jobs, so Zip pairs each raster with its
        // own job. A sheet may fill several pages.
        var pages = shop.Sprites.Zip(rasters)
            .GroupBy(made => made.First.Sheet, made => (made.First.Path, made.Second))
            .SelectMany(sheet => AtlasPage.Pack([.. sheet]))
            .ToList();
        var pageLines = InParallel(pages, (page, i) => page.Save(folder, $"{name}-{i}.png"));

        var soundLines = InParallel(shop.Sounds, (job, i) =>
        {
            var channels = job.Run();
            string file = $"{name}-{i}.wav";
            WaveFile.Save(Path.Combine(folder, file), channels);
            return SoundLine(job.Path, file, channels[0].Length);
        });
        var tuneLines = InParallel(shop.Tunes, (job, i) =>
        {
            var tune = job.Run();
            string file = $"{name}-{i}.ogg";
            TuneFile.Decoded decoded = null!;
            TuneCheck.Measures before = null!;
            // Invoke returns when both callbacks have ended, so decoded and before are set by the
            // time the check reads them.
            Parallel.Invoke(() => decoded = TuneFile.Save(Path.Combine(folder, file), tune, serial: i + 1),
                () => before = TuneCheck.Measures.Of(tune.Channels));
            var check = TuneCheck.Of(tune, before, decoded);
            // The exception leaves before BakeCache moves the folder into place, so a failed tune
            // never becomes a cache entry.
            if (!check.Passes)
                throw new BakeException($"{job.Path} does not survive its compression: {check}");
            Console.WriteLine($"  {job.Path}: {check}");
            return SoundLine(job.Path, file, tune.Frames);
        });
        File.WriteAllLines(Path.Combine(folder, IndexFile), pageLines.SelectMany(lines => lines).Concat(soundLines).Concat(tuneLines));
    }

    static string SoundLine(string path, string file, int frames) => $"sound\t{path}\t{file}\t{(float)frames / WaveFile.SampleRate}";

    static TResult[] InParallel<T, TResult>(IReadOnlyList<T> items, Func<T, int, TResult> work)
    {
        var results = new TResult[items.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, options, i => results[i] = work(items[i], i));
        return results;
    }
}
