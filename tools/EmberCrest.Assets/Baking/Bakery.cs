/*
 * Runs the families through the cache in parallel, then brings the output folder in line with the
 * entries that come back. Bake fills one slot of the entries per family, and Publish starts only
 * when all are filled. Publish joins their indexes and checks them, removes stale files, copies
 * new ones, and writes the index and then the list of contents last.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace EmberCrest.Assets.Baking;

/// <summary>Brings a folder of assets up to date, baking only the families whose sources changed.</summary>
public sealed class Bakery(string output, BakeCache cache)
{
    /// <summary>Lists the cache entries that the output holds.</summary>
    const string ContentsFile = "baked.txt";

    public void Bake(IReadOnlyList<IFamily> families)
    {
        var clock = Stopwatch.StartNew();
        // The bare type name goes into the cache key and the file names, so families in different
        // namespaces would still collide.
        if (families.GroupBy(family => family.GetType().Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new BakeException($"Two families are called {twins.Key}.");

        var sources = SourceGraph.OfBaker();
        var entries = new string[families.Count];
        int done = 0, baked = 0;
        // Without buffering a worker takes one family at a time, so none waits behind a slow one
        // while other workers are idle.
        var oneByOne = Partitioner.Create(Enumerable.Range(0, families.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            string name = families[i].GetType().Name;
            entries[i] = cache.Fetch($"{name}-{sources.KeyOf(name, nameof(FamilyBaker))}", folder =>
            {
                var start = clock.Elapsed;
                FamilyBaker.Bake(families[i], folder);
                Interlocked.Increment(ref baked);
                Console.WriteLine($"Baking art and sound [{done + 1}/{families.Count}] {name} {(clock.Elapsed - start).TotalSeconds:0.0} s");
            });
            Interlocked.Increment(ref done);
        });

        Publish(entries);
        Console.WriteLine($"Baked {baked} of {families.Count} families in {clock.Elapsed.TotalSeconds:0.0} s");
    }

    void Publish(string[] entries)
    {
        string[] index = [.. entries.SelectMany(entry => File.ReadLines(Path.Combine(entry, FamilyBaker.IndexFile)))];
        // Comes before the output is touched, so a clash leaves the last result whole.
        RejectRepeatedPaths(index);

        Directory.CreateDirectory(output);
        string contents = Path.Combine(output, ContentsFile), indexFile = Path.Combine(output, FamilyBaker.IndexFile);
        string[] held = File.Exists(contents) ? File.ReadAllLines(contents) : [];
        // The list is gone while files change and returns as the last step, so after an
        // interrupted run held is empty and everything is copied again.
        File.Delete(contents);
        if (File.Exists(indexFile))
            foreach (string stale in FilesOf(File.ReadLines(indexFile)).Except(FilesOf(index)))
                File.Delete(Path.Combine(output, stale));

        foreach (string entry in entries)
        {
            foreach (string file in FilesOf(File.ReadLines(Path.Combine(entry, FamilyBaker.IndexFile))))
            {
                string target = Path.Combine(output, file);
                if (held.Contains(Path.GetFileName(entry)) && File.Exists(target))
                    continue;
                File.Copy(Path.Combine(entry, file), target, overwrite: true);

                // The build copies by date, and an entry may be older than the one that it replaces.
                File.SetLastWriteTimeUtc(target, DateTime.UtcNow);
            }
        }
        File.WriteAllLines(indexFile, index);
        File.WriteAllLines(contents, entries.Select(entry => Path.GetFileName(entry)));
    }

    /// <summary>
    /// A page line has its file in the second cell and a sound line in the third, after the path; a
    /// sprite has no file of its own.
    /// </summary>
    static IEnumerable<string> FilesOf(IEnumerable<string> index) => index
        .Where(line => !line.StartsWith("sprite", StringComparison.Ordinal))
        .Select(line => line.Split('\t'))
        .Select(cells => cells[0] == "page" ? cells[1] : cells[2]);

    static void RejectRepeatedPaths(string[] index)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Kind and path count together, ignoring case, so a sprite and a sound may share a path
        // but two sounds called Hit and hit may not.
        foreach (var cells in index.Select(line => line.Split('\t', 3)))
            if (!seen.Add($"{cells[0]} {cells[1]}"))
                throw new BakeException($"The {cells[0]} {cells[1]} is defined twice.");
    }
}
