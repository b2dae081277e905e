/*
 * Checks that campaign saves mean the same to the game's own format code and to the reference
 * serializer. The first test plays the campaign and passes each written save through the reference
 * and back; the second lets the reference write a save and has the game continue from it. Both use
 * a temporary folder on the real disk, removed afterwards.
 */
extern alias reference;
using EmberCrest.Playtest.Playing;
using reference::EmberCrest.Reference;
using ReferenceSave = reference::GameSave;

namespace EmberCrest.Interop.Tests;

public sealed class CampaignSaveTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("embercrest");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void Every_save_of_the_campaign_up_to_the_first_endless_map_reads_with_the_reference_as_the_game_reads_it()
    {
        // What "campaign --to 30 --data FOLDER" plays, in a data folder on disk as the desktop program keeps it.
        var files = new RecordingDisk();
        // OnDisk supplies the paths in the folder, and the recording file system then replaces the
        // one it chose, so saves reach the disk and are kept in memory too.
        var driver = new DriverOptions().OnDisk(_data.FullName) with { Files = files };
        var run = new CampaignRun(new() { Driver = driver }, TextWriter.Null) { Last = 30 };

        run.PlayThrough();

        Assert.Equal(0, run.Lost);
        Assert.True(files.Saves.Count > 30, $"Only {files.Saves.Count} saves were written.");
        // At least one save must have both collections filled, or the comparison below would say
        // little about them.
        Assert.Contains(files.Saves, bytes => SaveFormat.Decode(bytes) is { savedBattleProps.Count: > 0, objectivesHealth.Count: > 0 });
        string[] left = [.. Directory.GetFiles(_data.FullName, "*.gs*").Select(Path.GetFileName)!];
        // Only the slot and its backup may remain; the pattern would also match a leftover
        // temporary file.
        Assert.Equal(["GameSave1.gs", "GameSave1Backup.gs"], left.Order(StringComparer.Ordinal));
        foreach (var bytes in files.Saves.Concat(left.Select(name => File.ReadAllBytes(Path.Combine(_data.FullName, name!)))))
        {
            var again = ReferenceSerializer.Write(ReferenceSerializer.Read<ReferenceSave>(bytes));
            // Two comparisons are needed: the record tree shows that the stored structure survives
            // the round trip, and the decoded objects that the game reads the same values from it.
            Assert.Equal(RecordTree.Of(bytes), RecordTree.Of(again));
            Assert.Equivalent(SaveFormat.Decode(bytes), SaveFormat.Decode(again), strict: true);
        }
    }

    [Fact]
    public void A_save_that_the_reference_writes_is_continued_at_its_checkpoint_from_a_data_folder_on_disk()
    {
        var written = new ReferenceSave
        {
            currentCheckPoint = 13,
            battleDay = 5,
            battleChunkStartCheckPoint = 12,
            checkPointState = (int)GameManager.GameState.Build,
            sourceAmount = 2500,
            hardMode = true,
            battleMapName = "Millford_03",
        };
        // The file takes the name of slot 0, and the settings written next name slot 0 as current,
        // so Continue picks this save.
        File.WriteAllBytes(Path.Combine(_data.FullName, GameSave.saveSlotFiles[0]), ReferenceSerializer.Write(written));
        File.WriteAllText(Path.Combine(_data.FullName, "settings.json"), """{ "CurrentSave": "0" }""");

        var driver = new DriverOptions().OnDisk(_data.FullName);
        using var game = Playthrough.Continue(driver.Files!, new() { Driver = driver });

        // The checkpoint, state, map and hard mode must be the values set above, not those of a
        // new game.
        Assert.Equal((13, GameManager.GameState.Build, "Millford_03", true), (game.Manager.CurrentCheckpoint, game.State, Stage.Active.Name, game.Manager.HardMode));
        Assert.Empty(game.Errors);
        // A save that could not be read would leave a file marked as damaged.
        Assert.DoesNotContain(Directory.GetFiles(_data.FullName), path => path.Contains("damaged", StringComparison.Ordinal));
    }

    /// <summary>The real disk, keeping a copy of every slot file as it is written.</summary>
    private sealed class RecordingDisk : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        public List<byte[]> Saves { get; } = [];

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Written to disk first, so a write that throws is not recorded.
            _disk.Write(path, bytes);
            // A slot file is written under a temporary name and then moved into place, so its
            // bytes pass through here only with the .tmp ending. They are copied because the span
            // is valid only during the call.
            if (path.EndsWith(".gs.tmp", StringComparison.Ordinal))
                Saves.Add(bytes.ToArray());
        }

        public bool Exists(string path) => _disk.Exists(path);

        public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);

        public void Append(string path, ReadOnlySpan<byte> bytes) => _disk.Append(path, bytes);

        public void Move(string from, string to) => _disk.Move(from, to);

        public void Delete(string path) => _disk.Delete(path);

        public void CreateFolder(string path) => _disk.CreateFolder(path);

        public IReadOnlyList<string> List(string folder) => _disk.List(folder);

        public long Length(string path) => _disk.Length(path);

        public DateTime Created(string path) => _disk.Created(path);

        public DateTime Modified(string path) => _disk.Modified(path);
    }
}
