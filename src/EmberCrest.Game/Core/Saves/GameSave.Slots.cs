namespace EmberCrest.Game.Core.Saves;

// The four slots. Each has a file and, as its backup, the save before that one.
public sealed partial class GameSave
{
    public const int NoSlot = -1;

    /// <summary>The last battle. A finished game resumes here, so that its ending can be seen again.</summary>
    public const int LastSavedCheckpoint = 217;

    private const int Retries = 3;

    public static readonly string[] saveSlotFiles = ["GameSave1.gs", "GameSave2.gs", "GameSave3.gs", "GameSave4.gs"];

    private static readonly PerRun<List<GameSave?>> s_activeSaves = new(() => []);

    /// <summary>The slot that would not open when this record was loaded. It may hold newer progress, so it is not written.</summary>
    private int _unopenedSlot = NoSlot;

    /// <summary>The slots as last read by <see cref="LoadGameSaves"/>; null for one that is empty or unreadable.</summary>
    public static List<GameSave?> activeSaves => s_activeSaves.Value;

    private static int CurrentSlot =>
        Settings.GetInt(SettingKeys.CurrentSave, NoSlot) is var slot && slot >= 0 && slot < saveSlotFiles.Length ? slot : NoSlot;

    private bool IsPlayable => currentCheckPoint >= 1;

    public static List<GameSave?> GetSaveFiles() => activeSaves;

    public static string PathOf(int saveSlot) => Path.Combine(App.DataFolder, saveSlotFiles[saveSlot]);

    public static string BackupPathOf(int saveSlot) => Path.ChangeExtension(PathOf(saveSlot), null) + "Backup.gs";

    public static void LoadGameSaves()
    {
        s_activeSaves.Value = [];
        for (var slot = 0; slot < saveSlotFiles.Length; slot++)
        {
            var save = GetSaveFileForSlot(slot, Retries, false) is { IsPlayable: true } loaded ? loaded : null;
            activeSaves.Add(save);
            save?.WriteDebugDump(slot);
        }
    }

    /// <summary>Reads a slot, falling back on its backup. Null when there is no file; a blank record when all attempts fail.</summary>
    public static GameSave? GetSaveFileForSlot(int saveSlot, int retryCounter, bool forceBackup)
    {
        var unopened = false;
        return ReadSlot(saveSlot, retryCounter, forceBackup, ref unopened);
    }

    /// <summary>Moves a file to another name, replacing what was there.</summary>
    public static void BackUpFile(string path, string newPath)
    {
        if (App.Files.Exists(path))
            App.Files.Move(path, newPath);
    }

    /// <summary>Loads the slot in use and says whether there is one.</summary>
    public bool LoadCurrentSave()
    {
        var slot = CurrentSlotFor(nameof(LoadCurrentSave));
        if (slot != NoSlot)
            LoadSave(slot);
        return slot != NoSlot;
    }

    /// <summary>Fills this record from a slot. An empty or unreadable slot starts a new game.</summary>
    public void LoadSave(int saveSlot)
    {
        var unopened = false;
        var loaded = ReadSlot(saveSlot, Retries, false, ref unopened);
        _unopenedSlot = unopened ? saveSlot : NoSlot;
        if (loaded is { IsPlayable: true })
        {
            TakeOver(loaded);
            return;
        }

        TakeOver(NewSlot());
        SaveGame(saveSlot);
    }

    public void SaveToCurrentSlot()
    {
        if (CurrentSlotFor(nameof(SaveToCurrentSlot)) is not NoSlot and var slot)
            SaveGame(slot);
    }

    /// <summary>Starts a new game in a slot; <see cref="NoSlot"/> means the one in use.</summary>
    public void ResetSave(int saveSlot)
    {
        if (saveSlot == NoSlot)
            saveSlot = CurrentSlotFor(nameof(ResetSave));
        if (saveSlot == NoSlot)
            return;

        TakeOver(NewSlot());
        SaveGame(saveSlot);
    }

    /// <summary>Writes this record to a slot. Whatever fails, the slot still loads as the old record or the new one.</summary>
    public void SaveGame(int saveSlot)
    {
        if (GameManager.Instance.OrNull() is { cheatSaveActive: true })
            return;

        date = App.Now.ToString("d", App.SystemLanguage);
        KeepWithinCampaign();

        try
        {
            WriteSlot(saveSlot);
        }
        catch (Exception e) when (e.IsFileFault())
        {
            // The note would say that the slot holds this record, and it does not.
            Log.Error($"Could not save to {saveSlotFiles[saveSlot]}: {e.Message}");
            return;
        }

        WriteDebugDump(saveSlot);
    }

    private static int CurrentSlotFor(string operation)
    {
        if (App.IsDebugBuild)
            Log.Info($"{operation} {CurrentSlot}");
        return CurrentSlot;
    }

    private static GameSave? ReadSlot(int slot, int retries, bool forceBackup, ref bool unopened)
    {
        var fromBackup = forceBackup || !App.Files.Exists(PathOf(slot));
        var path = fromBackup ? BackupPathOf(slot) : PathOf(slot);
        if (!App.Files.Exists(path))
            return null;

        try
        {
            var save = ReadFile(path);
            unopened &= fromBackup && App.Files.Exists(PathOf(slot));
            return save;
        }
        catch (Exception e) when (e is InvalidDataException || e.IsFileFault())
        {
            unopened |= e.IsFileFault();
            Log.Error($"Could not load {Path.GetFileName(path)}: {e.Message}");
        }

        if (!fromBackup && retries >= 1)
        {
            Log.Warning("Retry to load default save");
            return ReadSlot(slot, retries - 1, false, ref unopened);
        }

        if (!fromBackup && retries == 0)
            retries = Retries;
        if (retries < 1)
        {
            Log.Error("Game save failed to load too many times");
            return new GameSave();
        }

        Log.Warning("Retry to load backup save");
        return ReadSlot(slot, retries - 1, true, ref unopened);
    }

    private static GameSave ReadFile(string path)
    {
        if (App.Files.Length(path) > NrbfReader.MaxBytes)
            throw new InvalidDataException("The file is far larger than any save.");

        var save = SaveFormat.Decode(App.Files.ReadAllBytes(path));
        if (!save.IsPlayable)
            throw new InvalidDataException("The save names no checkpoint.");

        // A file from elsewhere may point past the campaign, where no scene would take it up.
        save.KeepWithinCampaign();
        return save;
    }

    /// <summary>A checkpoint past the last battle becomes that battle's build phase.</summary>
    private void KeepWithinCampaign()
    {
        if (currentCheckPoint <= LastSavedCheckpoint)
            return;

        currentCheckPoint = LastSavedCheckpoint;
        checkPointState = (int)GameManager.GameState.Build;
    }

    /// <summary>Renames a damaged file, so that it is neither lost nor mistaken for a backup.</summary>
    private static void SetAsideIfDamaged(string path)
    {
        if (!App.Files.Exists(path))
            return;

        try
        {
            ReadFile(path);
        }
        catch (InvalidDataException)
        {
            var number = 1;
            while (App.Files.Exists($"{path}.damaged{number}"))
                number++;
            App.Files.Move(path, $"{path}.damaged{number}");
        }
    }

    private void WriteSlot(int slot)
    {
        if (slot == _unopenedSlot)
            throw new IOException("The slot could not be opened when it was loaded, and is left as it is.");

        var path = PathOf(slot);
        var temporary = path + ".tmp";
        App.Files.Write(temporary, SaveFormat.Encode(this));
        if (!ReadsBack(temporary))
            throw new IOException("The new file was not written whole.");

        SetAsideIfDamaged(path);
        SetAsideIfDamaged(BackupPathOf(slot));
        BackUpFile(path, BackupPathOf(slot));
        App.Files.Move(temporary, path);
    }

    private static bool ReadsBack(string path)
    {
        try
        {
            ReadFile(path);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
