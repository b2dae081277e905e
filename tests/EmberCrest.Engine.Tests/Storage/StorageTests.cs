/*
 * Checks that settings and logs survive damaged files, failing writes and long output. A
 * SettingsStore reads its file when constructed and writes it on Save, so the tests build a second
 * store over the same file system to see what a restart would find. Two nested file systems make
 * writes fail, one after half the bytes and one before the first.
 */
namespace EmberCrest.Engine.Tests.Storage;

public class StorageTests
{
    /// <summary>
    /// The rows are JSON that is cut short, valid JSON whose root is not an object, and text that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"volume\": ")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0")]
    public void Damaged_settings_are_set_aside_and_new_ones_survive_a_restart(string damage)
    {
        var files = new MemoryFileSystem();
        files.WriteText("data/settings.json", damage);

        // Nothing here calls Save: disposing the world at the end of this block is what writes the
        // settings.
        using (new World(new Catalog(), new WorldOptions { Files = files }))
        {
            Assert.False(Settings.Has("volume"));
            Settings.SetFloat("volume", 0.25f);
        }

        // Settings is static and answers for the running world, so a new world must exist before
        // the value is read.
        using var restarted = new World(new Catalog(), new WorldOptions { Files = files });
        Assert.Equal(0.25f, Settings.GetFloat("volume"));
        Assert.Equal(damage, files.ReadText("data/settings.json.damaged1"));
    }

    [Fact]
    public void A_file_damaged_again_is_set_aside_beside_the_first_one()
    {
        var files = new MemoryFileSystem();
        foreach (string damage in (string[])["{ first", "{ second"])
        {
            files.WriteText("settings.json", damage);
            // Constructing the store is enough to move a damaged file away. The second round finds
            // damaged1 taken and uses damaged2.
            _ = new SettingsStore(files, "settings.json");
        }

        Assert.Equal(["{ first", "{ second"], [files.ReadText("settings.json.damaged1"), files.ReadText("settings.json.damaged2")]);
        Assert.False(files.Exists("settings.json"));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_settings_and_is_tried_again()
    {
        var files = new FillingDisk();
        var store = new SettingsStore(files, "settings.json") { ["language"] = "old" };
        store.Save();

        files.IsFull = true;
        store["language"] = "new";
        store.Save();
        // The half-written bytes must not have replaced settings.json, or this read would not find
        // the old value.
        Assert.Equal("old", new SettingsStore(files, "settings.json")["language"]);

        files.IsFull = false;
        // No value is set again before this call, so the store must remember that its last save
        // failed.
        store.Save();
        Assert.Equal("new", new SettingsStore(files, "settings.json")["language"]);
    }

    [Fact]
    public void A_value_too_long_to_keep_is_left_out_and_its_file_set_aside_with_the_others_kept()
    {
        var files = new MemoryFileSystem();
        // With two dollar signs, single braces are plain JSON and double ones insert a value. The
        // queue is one character over the limit.
        string huge = $$"""{ "language": "FRENCH", "queue": "{{new string('x', SettingsStore.MaxValueLength + 1)}}" }""";
        files.WriteText("settings.json", huge);

        var store = new SettingsStore(files, "settings.json");
        store["queue"] = new string('y', SettingsStore.MaxValueLength + 1);
        // The file was moved away on loading, so this save must also write the language that was
        // read from it, although nobody set it again.
        store.Save();

        Assert.Equal(huge.Length, files.Length("settings.json.damaged1"));
        var restarted = new SettingsStore(files, "settings.json");
        Assert.Equal("FRENCH", restarted["language"]);
        Assert.Null(restarted["queue"]);
    }

    [Fact]
    public void A_save_that_fails_in_any_way_is_only_logged_and_tried_again()
    {
        var files = new RefusingDisk();
        var store = new SettingsStore(files, "settings.json") { ["language"] = "new" };

        // The exception is not an IOException, and Save must still keep it from the caller.
        store.Save();
        Assert.False(files.Exists("settings.json"));

        files.Refuses = false;
        store.Save();
        Assert.Equal("new", new SettingsStore(files, "settings.json")["language"]);
    }

    [Fact]
    public void A_folder_is_flushed_where_the_system_can_do_it()
    {
        var folder = Directory.CreateTempSubdirectory("embercrest");
        try
        {
            bool canFlush = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
            Assert.Equal(canFlush, DiskFileSystem.FlushFolder(folder.FullName));
            // A missing folder gives false, not an exception.
            Assert.False(DiskFileSystem.FlushFolder(Path.Combine(folder.FullName, "none")));
        }
        finally
        {
            // Delete without the recursive flag throws if the folder is not empty, so the flush
            // must leave nothing behind.
            folder.Delete();
        }
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var files = new MemoryFileSystem();
        using var log = new LogFile(files, "data/game.log", limit: 1000);

        // These messages take at least 4,390 bytes with their line ends, well over the limit, so
        // old lines have to go.
        for (int i = 0; i < 500; i++) Log.Info($"line {i}");

        // The sum covers whatever files the log keeps, and its lower bound shows that the log does
        // not drop everything when it reaches the limit.
        Assert.InRange(files.Paths.Sum(files.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", files.ReadText("data/game.log"));
    }

    private sealed class FillingDisk : MemoryFileSystem
    {
        public bool IsFull { get; set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes are stored before the throw, so the caller sees a failure that has
            // already left something on the disk.
            base.Write(path, IsFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (IsFull) throw new IOException("The disk is full.");
        }
    }

    /// <summary>Fails in a way that is not a disk's usual refusal.</summary>
    private sealed class RefusingDisk : MemoryFileSystem
    {
        public bool Refuses { get; set; } = true;

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            if (Refuses) throw new NotSupportedException("The path's format is not supported.");
            base.Write(path, bytes);
        }
    }
}
