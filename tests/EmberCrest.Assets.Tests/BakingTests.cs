/*
 * Tests three parts of asset baking: the source keys that decide what is baked again, the cache
 * that bakes an entry once, and the atlas pages with their index. The cache and atlas tests write
 * to a temporary folder, which xUnit gives each test afresh through a new instance and which
 * Dispose deletes.
 */
using System.Globalization;
using SkiaSharp;

namespace EmberCrest.Assets.Tests;

public sealed class BakingTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void An_edit_changes_the_key_of_only_the_families_that_stand_on_it(int edited, bool rebakes)
    {
        // Mills reaches Sail through its using and Patched through the enclosing namespace Art, so
        // edits to 0, 1 and 2 count. It names Pond only in a string and a comment, and the Sail in
        // Art.Boats is not in its scope, so 3 and 4 do not.
        string[] sources =
        [
            "using Art.Cloth;\nnamespace Art.Farms;\npublic sealed class Mills { Model Make() => new Sail(\"Pond\"); } // beside the Pond",
            "namespace Art.Cloth;\npublic readonly record struct Sail(string Name) { Model Cloth() => new Model().Patched(); }",
            "namespace Art;\npublic static class Mending { public static Model Patched(this Model model) => model; }",
            "namespace Art.Farms;\npublic sealed class Pond { Sail sail; }",
            "namespace Art.Boats;\npublic sealed class Sail;",
        ];
        string before = new SourceGraph(sources).KeyOf("Mills");

        sources[edited] += "\n";

        Assert.Equal(rebakes, new SourceGraph(sources).KeyOf("Mills") != before);
    }

    [Fact]
    public void An_entry_is_baked_once_however_many_ask_and_a_failed_bake_leaves_nothing()
    {
        var cache = new BakeCache(_folder);
        // The bake writes a file before it throws. The fetches below use the same key and expect
        // an empty folder, so a leftover "half" would fail them.
        Assert.Throws<BakeException>(() => cache.Fetch("mills", folder =>
        {
            File.WriteAllText(Path.Combine(folder, "half"), "");
            throw new BakeException("interrupted");
        }));

        int bakes = 0;
        Parallel.For(0, 4, _ => Assert.Empty(Directory.GetFiles(cache.Fetch("mills", _ =>
        {
            // The pause keeps the first bake running while the other callers ask for the same
            // entry.
            Interlocked.Increment(ref bakes);
            Thread.Sleep(50);
        }))));

        Assert.Equal(1, bakes);
    }

    [Fact]
    public void Sprites_that_overflow_a_page_are_found_whole_where_the_index_says()
    {
        // Sizes run from 640 by 870 to 960 by 630, about 5.3 million pixels in all, more than the
        // 4.2 million of one 2048 by 2048 page. Each sprite's number is both its name and its red
        // value, so a pixel tells whose it is.
        var sprites = Enumerable.Range(1, 9).Select(i => ($"{i}", Filled(600 + 40 * i, 900 - 30 * i, (uint)i))).ToList();

        var pages = AtlasPage.Pack(sprites);

        int found = 0;
        foreach (var page in pages)
        {
            var lines = page.Save(_folder, "page.png");
            using var picture = SKBitmap.Decode(Path.Combine(_folder, "page.png"));
            Assert.InRange(Math.Max(picture.Width, picture.Height), 1, 2048);
            foreach (int[] cells in lines.Skip(1).Select(line => line.Split('\t')[1..].Select(cell => int.Parse(cell, CultureInfo.InvariantCulture)).ToArray()))
            {
                var (red, x, y, width, height, pivotY) = (cells[0], cells[1], cells[2], cells[3], cells[4], cells[6]);
                // These pixels lie just outside two opposite corners, so the sprite's edge colour
                // must be carried past its bounds.
                Assert.Equal(red, picture.GetPixel(x - 1, y - 1).Red);
                Assert.Equal(red, picture.GetPixel(x + width, y + height).Red);
                Assert.Equal(height - 10, pivotY);
                found++;
            }
        }
        Assert.Equal(9, found);

        static Raster Filled(int width, int height, uint red) =>
            new(width, height, [.. Enumerable.Repeat(0xFF000000 | red, width * height)], new(0, 10), 1);
    }
}
