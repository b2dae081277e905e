/*
 * Tests the cloud save manager and its slots by running their routines to the end and by posting
 * answers by hand through the native callback. The constructor initialises the manager before each
 * test, which makes it the receiver FirstManager that the posted messages name. Results are
 * gathered as text in Heard, so the assertions check their order as well as their values.
 */
using Ostrel;

namespace EmberCrest.Game.Tests.Services;

public class CloudSaveTests : BridgeTest
{
    /// <summary>
    /// Three slots are asked for, so 0 to 2 are valid and the -1 and 3 used below fall just
    /// outside.
    /// </summary>
    public CloudSaveTests() => Run(Cloud.InitAsync(3, null));

    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    [Fact]
    public void A_saved_slot_is_there_in_the_next_run_until_it_is_deleted()
    {
        Run(Cloud.Slots[1].Save(new Dictionary<string, string> { ["level"] = "3", ["name"] = "ü" }, [1, 2, 3], Note));
        Restart();
        // Only the files outlive the restart, so the manager has to be initialised again; its
        // result is the second SUCCESS in the list.
        Run(Cloud.InitAsync(3, Note));
        var slot = Cloud.Slots[1];

        Run(Cloud.GetAccountStatusAsync((_, status) => Heard.Add($"{status}")));
        Run(slot.GetMetaData((_, map) => Heard.Add(string.Concat(map!))));
        Run(slot.GetSaveData((_, bytes) => Heard.Add(string.Concat(bytes!))));
        Assert.Equal((true, 2026), (slot.Exists, slot.CreatedTime.Year));
        Run(Cloud.DeleteSlotAsync(1, (result, _) => Note(result)));
        Run(slot.GetSaveData((result, _) => Note(result)));

        Assert.Equal(["SUCCESS", "SUCCESS", "AVAILABLE", "[level, 3][name, ü]", "123", "SUCCESS", "UNKNOWN_ERROR"], Heard);
        // Windows file times count from 1601, the year that a slot without a save reports.
        Assert.Equal((false, 1601), (slot.Exists, slot.ModifiedTime.Year));
    }

    [Theory]
    [InlineData(-1, "key", "value")]
    [InlineData(3, "key", "value")]
    [InlineData(0, "two\nlines", "value")]
    [InlineData(0, "key", "a=b")]
    [InlineData(0, "key", null)]
    public void A_bad_slot_or_bad_metadata_saves_nothing(int slot, string key, string? value)
    {
        // The slot is built directly, because indexing Slots with -1 or 3 would fail before Save
        // could refuse it.
        Run(new CloudSaveSlot(slot).Save(new Dictionary<string, string> { [key] = value! }, [1], Note));

        Assert.Equal(["UNKNOWN_ERROR"], Heard);
        Assert.False(Cloud.SlotExists(slot));
    }

    /// <summary>
    /// The first argument is the result code and the last the slot. Undecodable data ends the
    /// routine with UNKNOWN_ERROR and raises no event, whereas absent data still raises it once.
    /// </summary>
    [Theory]
    [InlineData("0 0 domain 2", true, "UNKNOWN_ERROR", 0)]
    [InlineData("zero", true, "UNKNOWN_ERROR", 0)]
    [InlineData("0 0 domain 2", false, "UNKNOWN_ERROR", 1)]
    [InlineData("300 0 domain 2", false, "NETWORK_FAILURE", 1)]
    public void A_routine_ends_on_a_garbled_or_empty_answer_for_its_own_slot_only(string answer, bool withBadData, string expected, int events)
    {
        int raised = 0;
        Cloud.SlotDataReceived += (_, slot, _) => raised += slot == 2 ? 1 : 0;
        var routine = Begin(Cloud.GetSlotDataAsync(2, (result, _, _) => Note(result)));

        // The library's own answer is lost, and these come in its place.
        PlatformServices.Library = new LocalLibrary();
        // A sound answer for slot 1 must leave the routine waiting for slot 2.
        Post(FirstManager, 6, ["0", "0", "domain", "1"], CloudSaveManager.Compress([9]));
        Game.Step(2);
        Assert.True(routine.IsRunning);
        Post(FirstManager, 6, answer.Split(' '), withBadData ? [1, 2, 3, 4] : null);
        Game.Step();

        Assert.Equal((expected, events), (Assert.Single(Heard), raised));
    }

    [Fact]
    public void An_answer_may_lack_the_domain_that_it_counts_but_not_a_number()
    {
        Cloud.RefreshFinished += result => Heard.Add($"{result.ResultCode} {result.NativeDomain ?? "none"}");
        // The count is three although two arguments are sent: enough for a result without a
        // domain. The next message counts only two, and the one after lacks its second number, so
        // both fail.
        Post(FirstManager, 2, ["0", "0", null]);
        Post(FirstManager, 2, ["0", "0"]);
        Post(FirstManager, 2, ["0", null, null]);
        Game.Step();

        Assert.Equal(["SUCCESS none"], Heard);
        // The brackets hold the receiver id and the message kind.
        Assert.Equal(["Failed to process message (2/2)", "Failed to process message (2/2)"], Game.Errors.Select(error => error.Split(':')[0]));
    }

    private void Note(CloudSaveManager.Result result) => Heard.Add($"{result.ResultCode}");
}
