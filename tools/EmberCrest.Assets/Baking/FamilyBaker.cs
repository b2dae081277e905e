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
            return $"sound\t{job.Path}\t{file}\t{(float)channels[0].Length / WaveFile.SampleRate}";
        });
        File.WriteAllLines(Path.Combine(folder, IndexFile), pageLines.SelectMany(lines => lines).Concat(soundLines));
    }

    static TResult[] InParallel<T, TResult>(IReadOnlyList<T> items, Func<T, int, TResult> work)
    {
        var results = new TResult[items.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, options, i => results[i] = work(items[i], i));
        return results;
    }
}
