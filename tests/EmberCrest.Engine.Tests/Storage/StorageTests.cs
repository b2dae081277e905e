namespace EmberCrest.Engine.Tests.Storage;

public class StorageTests
{
    [Theory]
    [InlineData("{ \"volume\": ")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0")]
    public void Damaged_settings_are_set_aside_and_new_ones_survive_a_restart(string damage)
    {
        var files = new MemoryFileSystem();
        files.WriteText("data/settings.json", damage);

        using (new World(new Catalog(), new WorldOptions { Files = files }))
        {
            Assert.False(Settings.Has("volume"));
            Settings.SetFloat("volume", 0.25f);
        }

        using var restarted = new World(new Catalog(), new WorldOptions { Files = files });
        Assert.Equal(0.25f, Settings.GetFloat("volume"));
        Assert.Equal(damage, files.ReadText("data/settings.json.damaged"));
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
        Assert.Equal("old", new SettingsStore(files, "settings.json")["language"]);

        files.IsFull = false;
        store.Save();
        Assert.Equal("new", new SettingsStore(files, "settings.json")["language"]);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var files = new MemoryFileSystem();
        using var log = new LogFile(files, "data/game.log", limit: 1000);

        for (int i = 0; i < 500; i++) Log.Info($"line {i}");

        Assert.InRange(files.Paths.Sum(files.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", files.ReadText("data/game.log"));
    }

    private sealed class FillingDisk : MemoryFileSystem
    {
        public bool IsFull { get; set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, IsFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (IsFull) throw new IOException("The disk is full.");
        }
    }
}
