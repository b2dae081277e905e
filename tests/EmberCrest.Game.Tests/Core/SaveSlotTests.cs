/*
 * Tests the save format and the handling of slot 0 when files are damaged, locked or half written.
 * Every test works on an in-memory file system that can be told to fail, under a driver started
 * without a scene. Record makes a filled save, SaveGame writes it, and Load reads the slot the way
 * the game does. The format tests skip the slots and pass bytes straight to SaveFormat, some of
 * them built by hand with the Nrbf writer.
 */
using System.Formats.Nrbf;

namespace EmberCrest.Game.Tests.Core;

public sealed class SaveSlotTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so files, errors and faults do not carry
    /// over from one to the next.
    /// </summary>
    private readonly FailingFiles _files = new();
    private readonly Driver _game;

    /// <summary>
    /// The folder name contains ".gs" on purpose: a backup path made by replacing that text
    /// throughout the path would end up in another folder.
    /// </summary>
    public SaveSlotTests() => _game = Driver.Start(new() { Scene = "", Files = _files, DataFolder = "home/my.gs.games" });

    private static string Main => GameSave.PathOf(0);

    private static string Backup => GameSave.BackupPathOf(0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_record_is_a_stream_of_the_published_format_and_comes_back_unchanged()
    {
        var bytes = SaveFormat.Encode(Record(40));

        // The platform's own decoder reads the stream here, so an error shared by the game's
        // writer and reader cannot hide.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var prop = root.ObjectList("savedBattleProps")[0];
        Assert.Equal(("GameSave", 16, "SavedProp"), (root.TypeName.FullName, root.MemberNames.Count(), prop.TypeName.FullName));
        Assert.Equal(["propRotation", "propHealth", "propSourceCost"], prop.MemberNames.TakeLast(3));
        Assert.Equivalent(Record(40), SaveFormat.Decode(bytes), strict: true);
    }

    [Fact]
    public void Whatever_step_of_a_save_fails_the_slot_loads_as_the_old_record_or_the_new()
    {
        var failures = 0;
        foreach (var fault in Enum.GetValues<FailingFiles.Fault>())
        {
            foreach (var mainIsDamaged in new[] { false, true })
            {
                // Moves the fault one file change further each round and stops at the first save
                // that finishes before the fault is due.
                for (var step = 0; FailsWhenSaving(step, fault, mainIsDamaged); step++)
                    failures++;
            }
        }

        // Guards against a loop that ends at once and proves nothing. Three faults times two
        // starting states give six runs, three failing steps each on average.
        Assert.Equal(18, failures);
    }

    [Fact]
    public void Truncated_and_bit_flipped_files_are_read_or_refused_within_bounded_memory()
    {
        var bytes = SaveFormat.Encode(Record(40));
        // Every proper prefix has to be refused, down to the empty file.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(bytes[..length]));

        for (var bit = 0; bit < bytes.Length * 8; bit++)
        {
            var flipped = bytes.ToArray();
            // Flips one bit at a time: bit 10 is in byte 1 under the mask 4.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            var before = GC.GetAllocatedBytesForCurrentThread();

            // The full name is needed because Record alone means this class's own method.
            var fault = Xunit.Record.Exception(() => SaveFormat.Decode(flipped));

            Assert.True(fault is null or InvalidDataException, $"Bit {bit}: {fault}");
            // A flipped length or count can ask for a huge array. The limit of 2 << 20, or 2 MiB
            // for each attempt, shows that such numbers are not believed before memory is
            // reserved.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
        }
    }

    [Fact]
    public void Saves_of_older_and_newer_versions_load_what_they_hold_and_keep_the_defaults_for_the_rest()
    {
        // Builds a save by hand that lacks members such as objectivesHealth, achievementStats and
        // the prop's propSourceCost. The extras go into both the save and its prop, so unknown
        // members are tried at both levels.
        NrbfObject Save(params (string Name, object? Value)[] extra)
        {
            var propType = NrbfType.OfGame("SavedProp");
            var prop = new NrbfObject(propType)
            {
                { "propName", "Gate" },
                { "propCategory", new NrbfObject(NrbfType.OfGame("EC_Enums.PropCategory")) { { "value__", (int)PropCategory.Wall } } },
                { "propPath", "P" },
                { "xPos", 12.0 },
                { "yPos", -3.0 },
                { "zPos", 0.0 },
                { "propRotation", 3 },
                { "propHealth", 7 },
            };
            var save = new NrbfObject(NrbfType.OfGame("GameSave"))
            {
                { "currentCheckPoint", 40 },
                { "battleDay", 2 },
                { "checkPointState", 3 },
                { "sourceAmount", 900 },
                { "date", "1/2/26" },
                { "hardMode", true },
                { "savedBattleProps", NrbfCollections.List(propType, [prop]) },
                { "battleMapName", "Forest_1" },
            };
            foreach (var (name, value) in extra)
            {
                save.Add(name, value);
                prop.Add(name, value);
            }

            return save;
        }

        // Members missing from the file are left out here too, so the strict comparison demands
        // the defaults of a new GameSave for them.
        var expected = new GameSave
        {
            currentCheckPoint = 40,
            battleDay = 2,
            checkPointState = 3,
            sourceAmount = 900,
            date = "1/2/26",
            hardMode = true,
            savedBattleProps =
            [
                new() { propName = "Gate", propCategory = PropCategory.Wall, propPath = "P", xPos = 12, yPos = -3, propHealth = 7, propRotation = 3 },
            ],
            battleMapName = "Forest_1",
        };
        // The unknown members include an object with a list of its own, since skipping a nested
        // record is harder than skipping a number or a string.
        var questLog = new NrbfObject(NrbfType.OfGame("QuestLog")) { { "entries", NrbfCollections.List(NrbfType.Int32, [4, 5]) } };
        foreach (var save in new[] { Save(), Save(("playTime", 3600L), ("title", "Ash"), ("questLog", questLog)) })
        {
            _files.Write(Main, NrbfWriter.Write(save));

            Assert.Equivalent(expected, Load(), strict: true);
            // A correct result is not enough: neither an error nor a file set aside as damaged may
            // appear, or a normal change of version would look like damage.
            Assert.Empty(_game.Errors);
            Assert.DoesNotContain(_files.Paths, path => path.Contains("damaged"));
        }
    }

    [Fact]
    public void Foreign_classes_and_oversized_lists_are_refused_and_missing_collections_are_empty()
    {
        var plain = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveFormat.Encode(Record(40))));
        // Copies the plain values of a valid save under any class name and puts the given object
        // in place of one collection. The other nested records are left out, so the reader also
        // meets missing collections.
        byte[] With(string type, object? props, string name = "savedBattleProps")
        {
            var save = new NrbfObject(NrbfType.OfGame(type)) { { name, props } };
            foreach (var member in plain.MemberNames.Where(member => plain.GetRawValue(member) is not SerializationRecord))
                save.Add(member, plain.GetRawValue(member));
            return NrbfWriter.Write(save);
        }

        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(With("Gadget", null)));
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(With("GameSave", new NrbfObject(new("System.IO.FileInfo")))));
        // The single element is null, so the refusal has to come from the element type that the
        // list declares.
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(With("GameSave", NrbfCollections.List(new NrbfType("System.IO.FileInfo"), new NrbfObject?[1]))));
        // One item above the limit, all of them null, shows that empty entries count as well.
        var nulls = NrbfCollections.List(NrbfType.OfGame("SavedProp"), new NrbfObject?[NrbfReader.MaxItems + 1]);
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(With("GameSave", nulls)));

        // A map's table is made at the size that the file gives, but never larger than an array may be.
        var endless = new NrbfObject(NrbfType.Generic(NrbfCollections.MapClass, NrbfType.String, NrbfType.Int32)) { { "Version", 0 }, { "HashSize", int.MaxValue } };
        // EnsureCapacity(0) returns the present capacity without growing the table, which makes
        // the size that was reserved visible.
        var table = SaveFormat.Decode(With("GameSave", endless, "objectivesHealth")).objectivesHealth.EnsureCapacity(0);
        Assert.InRange(table, NrbfReader.MaxItems, 2 * NrbfReader.MaxItems);

        // The list is null and the map is missing altogether, and both must come back empty. Code
        // that counts or adds to them needs no null check.
        var bare = SaveFormat.Decode(With("GameSave", null));
        Assert.Equal((40, 0, 0), (bare.currentCheckPoint, bare.savedBattleProps.Count, bare.objectivesHealth.Count));
        Assert.Equal(29, bare.achievementStats.achievementsTriggered.Count);
    }

    [Fact]
    public void A_slot_damaged_twice_over_starts_a_new_game_and_keeps_its_files_aside()
    {
        // One differing byte in each file is enough to tell later which of them was kept.
        _files.Write(Main, [1]);
        _files.Write(Backup, [2]);

        Assert.Equal(0, GameSave.GetSaveFileForSlot(0, 3, false)!.currentCheckPoint);
        Assert.Equal(4, _game.Errors.Count(error => error.Contains("GameSave1.gs")));
        Assert.Equal(3, _game.Errors.Count(error => error.Contains("GameSave1Backup.gs")));
        GameSave.LoadGameSaves();
        Assert.Equal([null, null, null, null], GameSave.activeSaves);

        // Only this load starts the new game, at checkpoint 1. The direct read above yields a
        // blank save at 0, and the slot list shows null.
        Assert.Equal(1, Load().currentCheckPoint);
        // Both files survive under a "damaged" name with their old contents, so nothing is lost
        // when the new game takes the slot.
        Assert.Equal(
            [1, 2], _files.Paths.Where(path => path.Contains("damaged")).Select(path => (int)_files.ReadAllBytes(path)[0]).Order());
    }

    [Fact]
    public void A_slot_that_cannot_be_opened_plays_from_its_backup_and_is_not_overwritten()
    {
        // The second save moves the first into the backup, so the slot holds 11 and the backup 10.
        Record(10).SaveGame(0);
        Record(11).SaveGame(0);
        _files.Locked = Main;

        var save = Load();
        Assert.Equal(10, save.currentCheckPoint);
        // The lock is lifted before the save, so a write would now succeed. The slot can keep its
        // 11 only if the failed opening is remembered from the load.
        _files.Locked = null;
        save.SaveGame(0);
        save.ResetSave(0);

        Assert.Equal(11, Load().currentCheckPoint);
    }

    /// <summary>
    /// There are four slots, 0 to 3, so 4 is the first number above the range. -2 is a negative
    /// number below it.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(4)]
    public void A_stored_slot_number_out_of_range_means_no_slot(int slot)
    {
        Settings.SetInt(SettingKeys.CurrentSave, slot);
        var save = Record(10);

        Assert.False(save.LoadCurrentSave());
        save.SaveToCurrentSlot();
        save.ResetSave(GameSave.NoSlot);

        // Loading reports false, and saving and resetting do nothing, so no slot file may appear.
        Assert.DoesNotContain(_files.Paths, path => path.EndsWith(".gs", StringComparison.Ordinal));
    }

    [Fact]
    public void A_finished_game_resumes_at_the_last_build_phase()
    {
        // 220 lies past the last checkpoint that can be resumed, so loading pulls it back to 217
        // and sets the build state, whatever state was stored.
        Record(220).SaveGame(0);

        Assert.Equal((217, (int)GameManager.GameState.Build), (Load().currentCheckPoint, Load().checkPointState));
    }

    [Fact]
    public void Objectives_get_keys_of_their_own_even_when_a_numbered_name_is_taken()
    {
        foreach (var name in new[] { "N_1", "N", "N", "T", "T" })
            SceneObject.Create(name).Tag = Tags.Objective;
        var save = new GameSave();

        save.SaveObjectivesHealth();

        // One counter serves all names. The second "N" tries 1, finds "N_1" taken and gets 2, and
        // the second "T" goes on with 3. Two objectives under one key would overwrite each other's
        // health.
        Assert.Equal(["N_1", "N", "N_2", "T", "T_3"], save.objectivesHealth.Keys);
    }

    [Fact]
    public void The_backup_is_the_save_before_and_lies_beside_the_slot_whatever_the_folder_is_called()
    {
        // Three saves leave 12 in the slot and 11 in the backup, so 10 must be gone.
        for (var checkpoint = 10; checkpoint <= 12; checkpoint++)
            Record(checkpoint).SaveGame(0);

        // The path is spelled out instead of taken from BackupPathOf, which would repeat any
        // mistake in the folder.
        var backup = _files.ReadAllBytes(Path.Combine(App.DataFolder, "GameSave1Backup.gs"));
        Assert.Equal(11, SaveFormat.Decode(backup).currentCheckPoint);
        Assert.DoesNotContain(_files.Paths, path => path.Contains("test_"));
    }

    /// <summary>
    /// Fills the save with values that a poor round trip would lose: a negative amount, a fraction,
    /// text outside ASCII and a health of 0. Only the checkpoint varies, so it tells the tests
    /// which save they have got back.
    /// </summary>
    private static GameSave Record(int checkpoint) => new()
    {
        currentCheckPoint = checkpoint,
        battleDay = 2,
        battleChunkStartCheckPoint = 3,
        battleChunkStartSourceAmount = 4,
        checkPointState = 3,
        sourceAmount = -5,
        lastMinSourceCheckpoint = 6,
        bonusSourceCheckpoints = 1,
        date = "2026년 1월",
        hardMode = true,
        savedBattleProps =
        [
            new()
            {
                propName = "Gate", propCategory = PropCategory.Wall, propPath = "P", xPos = 12, yPos = -0.5f,
                propHealth = 7, propRotation = 3, propSourceCost = 250,
            },
        ],
        objectivesHealth = new() { ["Mill"] = 80, ["Keep"] = 0 },
        achievementStats = new()
        {
            enemyTypesKilled = 513,
            bronzeCWKills = 8,
            silverCWKills = 9,
            eliteCWKills = 10,
            totalSourceAccumulated = 11,
            uniqueWallRepairs = 12,
            tavrinDeaths = 13,
        },
    };

    /// <summary>
    /// Goes through LoadSave and so includes the fallback to the backup and the setting aside of
    /// damaged files.
    /// </summary>
    private static GameSave Load()
    {
        var save = new GameSave();
        save.LoadSave(0);
        return save;
    }

    /// <summary>
    /// Saves once with a fault at the given step and returns whether the fault was reached. The two
    /// saves at the start restore a known slot and backup, since earlier rounds leave their remains
    /// in the same files.
    /// </summary>
    private bool FailsWhenSaving(int step, FailingFiles.Fault fault, bool mainIsDamaged)
    {
        Record(10).SaveGame(0);
        Record(11).SaveGame(0);
        if (mainIsDamaged)
            _files.Write(Main, [0, 1, 2]);
        // Loaded before the fault is armed, so changes made while loading do not use up steps. The
        // result is 11, or 10 from the backup when the main file is damaged.
        var old = Load().currentCheckPoint;

        _files.FailAfter(step, fault);
        var stop = Xunit.Record.Exception(() => Record(12).SaveGame(0));
        _files.Recover();

        // Only the simulated death of the process may escape from SaveGame. A full disk has to be
        // dealt with inside it.
        Assert.True(stop is null or OperationCanceledException, stop?.ToString());
        // Each failing step must leave the old record loadable, so the new one may take its place
        // only with the last change of a save.
        Assert.Equal(_files.HasFailed ? old : 12, Load().currentCheckPoint);
        return _files.HasFailed;
    }
}
