/*
 * Drives the debug box that edits the checkpoint of the current save, mostly by pressing its
 * controls by name. Each test opens it through AtOpenPicker, which starts a tiny campaign, quits
 * to the menu and presses F1. The outcome is then read from labels, the save record, the slot's
 * file or the clock. One table row has no scene, so a dropdown index must not be taken for a
 * checkpoint number.
 */
using EmberCrest.Game.Tests.Core;

namespace EmberCrest.Game.Tests.DevTools;

public class CheckpointPickerTests
{
    private static SetCheckPointInSave Picker => Find.One<SetCheckPointInSave>()!;

    [Fact]
    public void A_checkpoint_found_by_search_is_continued_and_reaches_the_slot_only_once_a_box_starts_again()
    {
        using var game = AtOpenPicker();
        // Read before the edit, so that the later comparison shows whether saving an edited record
        // has touched the file.
        var slot = game.Files.ReadAllBytes(GameSave.PathOf(0));

        game.Choose("Scene Search");
        game.Type("field2");
        game.Choose("Find Scene");
        Assert.Equal("Checkpoint(3), Scene: Field_02, Day: 2", DevGame.TextOf("Checkpoint List"));
        game.Choose("Use Checkpoint");

        game.Choose("Start");
        game.Choose("Continue");
        game.WaitForScene();
        Assert.Equal("Field_02", Stage.Active.Name);
        game.Save.SaveToCurrentSlot();
        Assert.Equal(slot, game.Files.ReadAllBytes(GameSave.PathOf(0)));

        // Back in the menu a new box has started, and the edited record is saved like any other.
        game.QuitToMenu();
        game.Wait(1.6f);
        Assert.False(game.Manager.cheatSaveActive);
        game.Save.SaveToCurrentSlot();
        game.Manager.ReloadGameSave(newGame: false);
        Assert.Equal(3, game.Save.currentCheckPoint);
    }

    [Fact]
    public void The_search_prefers_a_whole_match_then_the_earliest_best_score()
    {
        // The cases share one picker, so the selection carries over. The empty search follows one
        // that chose entry 4, so its 0 proves that it moves the selection back to the first entry.
        using var game = AtOpenPicker();
        (string Search, int Entry)[] cases = [("LOGUE", 2), ("-", 2), ("zz 9", 2), ("01 field", 0), ("tal x", 4), ("", 0)];

        foreach (var (search, entry) in cases)
        {
            Picker.searchInputField.Text = search;
            Picker.OnSearchScene();
            Assert.Equal((search, entry), (search, Picker.dropdown!.Value));
        }

        // Both words are found but in the other order, which scores 0.9; "fix", which is not in
        // the name, still earns 16 of 120 points.
        Assert.Equal(0.9f, SetCheckPointInSave.CheckSplit("field_02", ["02", "field"]));
        Assert.Equal(16f / (60 + 30 + 20 + 10), SetCheckPointInSave.CheckSplit("field_02", ["fix"]));
    }

    /// <summary>
    /// Keys build the number digit by digit: 2, 29, 291, then Back gives 29. A leading zero is
    /// dropped, deleting everything shows 0, and input stops at nine digits. Checkpoint 1 has a row
    /// but no scene, so it is refused and the save stays at the first map.
    /// </summary>
    [Theory]
    [InlineData("2 9 1 Back", "29", 29)]
    [InlineData("0 4", "4", 4)]
    [InlineData("1", "1", null)]
    [InlineData("7 Back Back", "0", null)]
    [InlineData("9 9 9 9 9 9 9 9 9 9", "999999999", null)]
    public void The_number_pad_sets_only_checkpoints_that_have_a_scene(string keys, string shown, int? checkpoint)
    {
        using var game = AtOpenPicker();

        foreach (var key in keys.Split(' '))
            game.Choose("Pad " + key);
        Assert.Equal(shown, DevGame.TextOf("NumberDisplay"));
        game.Choose("Pad Set");

        Assert.Equal(checkpoint ?? TinyCampaign.FirstMap, game.Save.currentCheckPoint);
        Assert.Equal(checkpoint is not null, game.Manager.cheatSaveActive);
        Assert.Null(Find.Named("Number Pad"));
    }

    [Fact]
    public void The_fast_forward_factor_wraps_round_and_speeds_up_a_dialogue_scene()
    {
        using var game = AtOpenPicker();

        for (var press = 0; press < 7; press++)
            game.Choose("Fast Forward");
        SceneObject.Create("Dialogue").Add<ChatBox>();
        game.Step();

        Assert.Equal(("4x Fast Forward Cutscene", 4f), (DevGame.TextOf("Fast Forward"), Clock.Scale));
    }

    [Fact]
    public void In_a_release_build_the_box_neither_opens_nor_edits()
    {
        using var game = AtOpenPicker(debugBuild: false);
        // The closed box is inactive, so the search has to include inactive objects, and its
        // methods are called directly.
        var box = Find.Named("Picker Canvas")!.GetInChildren<SetCheckPointInSave>(includeInactive: true)!;

        box.EnterNumber("4");
        box.OnDropdownSubmit();

        Assert.Equal((false, TinyCampaign.FirstMap), (box.Owner.ActiveSelf, game.Save.currentCheckPoint));
    }

    /// <summary>The table's first row has no scene, so entries and checkpoints are out of step.</summary>
    private static Playthrough AtOpenPicker(bool debugBuild = true)
    {
        var game = Playthrough.Start(TinyCampaign.Options() with
        {
            Rows = [new() { Checkpoint = 1, Day = -1, CurrentScene = "*" }],
            Driver = new() { DebugBuild = debugBuild, Extend = TinyCampaign.Extend },
        });
        game.QuitToMenu();
        game.Wait(1.6f);
        game.Press(Key.F1);
        return game;
    }
}
