/*
 * Checks that the game and the reference serializer understand each other's save files. One test
 * lets the game save, passes the file through the reference and back, and compares; another starts
 * from a file of the reference, has the game load and save it, and compares again. Both work on
 * slot 0 of an in-memory file system, which the constructor hands to the game and the tests then
 * read and write directly. A third decodes a stored older file. Names such as GameSave exist in
 * both libraries, so the extern alias keeps the two apart.
 */
extern alias reference;
using reference::EmberCrest.Reference;
using ReferenceSave = reference::GameSave;
using ReferenceProp = reference::SavedProp;

namespace EmberCrest.Interop.Tests;

/// <summary>The game's saves against the format's reference serializer, each way, through the game's own slot code.</summary>
public sealed class SaveInteropTests : IDisposable
{
    private readonly MemoryFileSystem _files = new();
    private readonly Driver _game;

    public SaveInteropTests()
    {
        // The game and the test share this file system, so what one writes the other reads at
        // GameSave.PathOf(0).
        _game = Driver.Start(new() { Scene = "", Files = _files });
        // LoadCurrentSave and SaveToCurrentSlot take no slot number; this setting points them at
        // the slot whose path the tests use.
        Settings.SetInt(SettingKeys.CurrentSave, 0);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Names are passed instead of saves, as one test builds the game's class from them and the
    /// other the reference's.
    /// </summary>
    public static TheoryData<string> Saves => ["full", "empty"];

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_reference_reads_what_the_game_saves_and_writes_it_back_member_for_member(string which)
    {
        var save = which == "full" ? Full() : new GameSave();
        if (which == "full")
            save.SaveGame(0);
        else
            save.ResetSave(0);
        var bytes = _files.ReadAllBytes(GameSave.PathOf(0));

        // Reading and writing in one step proves that the reference accepts every record and gives
        // a second file to compare with the first.
        var again = ReferenceSerializer.Write(ReferenceSerializer.Read<ReferenceSave>(bytes));

        // The counts of changes are compared here too, because deserializing a list or a
        // dictionary restores its count from the file.
        Assert.Equal(RecordTree.Of(again), RecordTree.Of(bytes));
        // The game must also read the reference's bytes back to the values it saved, and strict
        // makes a surplus member fail as well.
        Assert.Equivalent(save, SaveFormat.Decode(again), strict: true);
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_that_the_reference_writes_plays_on_in_the_game(string which)
    {
        // The small case sets two numbers and leaves the collections empty.
        var written = which == "full" ? FullReference() : new ReferenceSave { currentCheckPoint = 14, battleDay = 5 };
        _files.Write(GameSave.PathOf(0), ReferenceSerializer.Write(written));

        var save = new GameSave();
        Assert.True(save.LoadCurrentSave());
        // Loading alone would not show that the game kept everything; saving over the same slot
        // lets the reference read what the game holds.
        save.SaveToCurrentSlot();

        // The reference save is built without a date, so the expected one is taken from the game's
        // object after it has saved.
        written.date = save.date;
        Assert.Equivalent(written, ReferenceSerializer.Read<ReferenceSave>(_files.ReadAllBytes(GameSave.PathOf(0))), strict: true);
        // The values were compared above; this compares the layout too, such as type names, member
        // order and the length of a list's backing array.
        Assert.Equal(WithoutCounters(ReferenceSerializer.Write(written)), WithoutCounters(_files.ReadAllBytes(GameSave.PathOf(0))));
        Assert.Empty(_game.Errors);
        Assert.DoesNotContain(_files.Paths, path => path.Contains("damaged"));
    }

    [Fact]
    public void Saves_of_earlier_versions_still_load()
    {
        // The path is relative to the working directory, and the bytes go straight to the decoder
        // without passing through a slot.
        var save = SaveFormat.Decode(File.ReadAllBytes("Files/OlderSave.gs"));

        Assert.Equal((40, 14, 750, true, "Forest_1"), (save.currentCheckPoint, save.battleDay, save.sourceAmount, save.hardMode, save.battleMapName));
        // Health 70 and rotation 2 differ, so reading these two neighbouring numbers in the wrong
        // order would show.
        Assert.Equal(("Gate", PropCategory.Wall, 12f, 70, 2), Prop(save.savedBattleProps[0]));
        Assert.Equal(new Dictionary<string, int> { ["Mill"] = 80 }, save.objectivesHealth);
        Assert.Equal((1, 5, 2), (save.achievementStats.achievementsTriggered[3], save.achievementStats.enemyTypesKilled, save.achievementStats.tavrinDeaths));
    }

    /// <summary>The file's members but for the lists' and maps' counts of changes, which the game does not keep.</summary>
    private static IEnumerable<string> WithoutCounters(byte[] bytes) =>
        RecordTree.Of(bytes).Where(line => !line.Contains("._version =", StringComparison.Ordinal) && !line.Contains(".Version =", StringComparison.Ordinal));

    private static (string, PropCategory, float, int, int) Prop(SavedProp prop) =>
        (prop.propName, prop.propCategory, prop.xPos, prop.propHealth, prop.propRotation);

    /// <summary>Every member set, lists that grew one item at a time, and a map past its first table.</summary>
    private static GameSave Full()
    {
        var save = new GameSave
        {
            currentCheckPoint = 40,
            battleDay = 14,
            battleChunkStartCheckPoint = 38,
            battleChunkStartSourceAmount = 500,
            checkPointState = (int)GameManager.GameState.Build,
            sourceAmount = 750,
            lastMinSourceCheckpoint = 30,
            bonusSourceCheckpoints = 2,
            date = "29/12/2025",
            hardMode = true,
            battleMapName = "Forest_2",
            saveBackupCounter = 7,
        };
        // Five items take a list's backing array from 4 to 8 slots, so three null slots are in the
        // file as well. The rotations run 1, 2, 3, 4, 1.
        for (var i = 0; i < 5; i++)
        {
            save.savedBattleProps.Add(new()
            {
                propName = $"Wall_{i}",
                propCategory = PropCategory.Wall,
                propPath = "Props/Wall",
                xPos = 12 * i,
                yPos = -3,
                propHealth = 60 + i,
                propRotation = 1 + i % 4,
                propSourceCost = 25,
            });
            // Three entries fill a dictionary's first table, and the fourth makes it grow to 7.
            save.objectivesHealth[$"Mill_{i}"] = 10 * i;
        }

        save.currentBattleProps.Add(new()
        {
            propName = "Turret",
            propCategory = PropCategory.Turret,
            propPath = "Props/Bolt",
            xPos = 0.5f,
            zPos = 2,
            propHealth = 100,
            propRotation = 4,
            propSourceCost = 300,
        });
        var stats = save.achievementStats;
        // The values differ from one another, so two members that changed places cannot pass as
        // equal; 513 also needs more than one byte.
        stats.achievementsTriggered[3] = 1;
        (stats.enemyTypesKilled, stats.bronzeCWKills, stats.silverCWKills, stats.eliteCWKills) = (513, 8, 9, 10);
        (stats.totalSourceAccumulated, stats.uniqueWallRepairs, stats.tavrinDeaths) = (11, 12, 13);
        return save;
    }

    /// <summary>
    /// Builds the reference's counterpart of Full. The map starts with a table of 3 and grows to 7
    /// at its fourth entry; after two removals the file still states 7 for two entries, which the
    /// game has to reproduce.
    /// </summary>
    private static ReferenceSave FullReference()
    {
        var save = new ReferenceSave
        {
            currentCheckPoint = 14,
            battleDay = 5,
            battleChunkStartCheckPoint = 12,
            battleChunkStartSourceAmount = 200,
            checkPointState = (int)GameManager.GameState.Battle,
            sourceAmount = 430,
            lastMinSourceCheckpoint = 9,
            bonusSourceCheckpoints = 1,
            hardMode = true,
            battleMapName = "Mill_1",
            objectivesHealth = { ["Mill"] = 80, ["Keep"] = 0, ["Tower"] = 5, ["Well"] = 3 },
        };

        // Its table has grown past what it now holds, and is written at that size.
        save.objectivesHealth.Remove("Tower");
        save.objectivesHealth.Remove("Well");
        for (var i = 0; i < 3; i++)
        {
            save.savedBattleProps.Add(new ReferenceProp
            {
                propName = $"Trap_{i}",
                propCategory = reference::EC_Enums.PropCategory.Trap,
                propPath = "Props/Spikes",
                xPos = i,
                yPos = 40,
                propHealth = 30,
                propRotation = 2,
                propSourceCost = 50,
            });
        }

        save.currentBattleProps.Add(new ReferenceProp { propName = "Gate", propCategory = reference::EC_Enums.PropCategory.Wall, propHealth = 7 });
        // Index 28 is the last of the list's 29 entries.
        save.achievementStats.achievementsTriggered[28] = 1;
        (save.achievementStats.enemyTypesKilled, save.achievementStats.tavrinDeaths, save.achievementStats.uniqueWallRepairs) = (3, 4, 5);
        return save;
    }
}
