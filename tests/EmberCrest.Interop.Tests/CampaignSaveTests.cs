extern alias reference;
using EmberCrest.Playtest.Playing;
using reference::EmberCrest.Reference;
using ReferenceSave = reference::GameSave;

namespace EmberCrest.Interop.Tests;

public sealed class CampaignSaveTests
{
    [Fact]
    public void Every_save_of_a_stretch_of_the_campaign_reads_with_the_reference_as_the_game_reads_it()
    {
        var files = new RecordingFiles();
        var run = new CampaignRun(new() { Checkpoint = 20, Driver = new() { Files = files } }, TextWriter.Null) { Last = 27 };

        run.PlayThrough();

        Assert.Equal(0, run.Lost);
        Assert.Contains(files.Saves, bytes => SaveFormat.Decode(bytes) is { savedBattleProps.Count: > 0, objectivesHealth.Count: > 0 });
        foreach (var bytes in files.Saves)
        {
            var again = ReferenceSerializer.Write(ReferenceSerializer.Read<ReferenceSave>(bytes));
            Assert.Equal(RecordTree.Of(bytes), RecordTree.Of(again));
            Assert.Equivalent(SaveFormat.Decode(bytes), SaveFormat.Decode(again), strict: true);
        }
    }

    /// <summary>Keeps every slot file as it was written.</summary>
    private sealed class RecordingFiles : MemoryFileSystem
    {
        public List<byte[]> Saves { get; } = [];

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes);
            if (path.EndsWith(".gs.tmp", StringComparison.Ordinal))
                Saves.Add(bytes.ToArray());
        }
    }
}
