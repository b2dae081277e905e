/*
 * Writes a text summary of a record and compares it with the running game's state. LoadGameSaves
 * calls it for each playable slot, and SaveGame calls it after a successful write.
 */
using System.Text;

namespace EmberCrest.Game.Core.Saves;

// A readable note beside each slot, in debug builds only.
public sealed partial class GameSave
{
    private const int DumpsKept = 10;

    private void WriteDebugDump(int slot)
    {
        if (!App.IsDebugBuild)
            return;

        var name = "test_" + Path.ChangeExtension(saveSlotFiles[slot], ".txt");
        var path = Path.Combine(App.DataFolder, name);
        try
        {
            // The last note moves aside under the counter's number, for example
            // backup_3_test_GameSave1.txt, and replaces an older one of that name.
            BackUpFile(path, Path.Combine(App.DataFolder, $"backup_{saveBackupCounter}_{name}"));
            App.Files.Write(path, Encoding.UTF8.GetBytes(string.Join('\n', DumpLines()) + '\n'));
        }
        catch (Exception e) when (e.IsFileFault())
        {
            // A failed note is only logged, so it cannot make a load or save fail.
            Log.Error($"Could not write {name}: {e.Message}");
        }

        // Runs from 0 to 9 and back to 0, even after a failure.
        saveBackupCounter = (saveBackupCounter + 1) % DumpsKept;
    }

    private IEnumerable<string> DumpLines()
    {
        yield return string.Create(App.SystemLanguage, $"Last Update: {App.Now:D} - {App.Now:T}");
        yield return $"SaveGame.currentCheckPoint: {currentCheckPoint}";
        yield return $"SaveGame.battleDay: {battleDay}";
        if (GameManager.Instance.OrNull() is not { } game)
            yield break;

        var current = game.GetCurrentSave();
        // Compares references: a separately loaded copy gives False here, yet may have the same
        // values below.
        yield return $"GameManager.savegame equal: {current == this}";
        if (current is not null)
        {
            var same = (checkPointState, battleDay, sourceAmount) == (current.checkPointState, current.battleDay, current.sourceAmount);
            yield return $"GameManager.savegame same values: {same}";
        }

        yield return $"GameManager.CurrentDay: {game.CurrentDay}";
        yield return $"GameManager.CurrentCheckpoint: {game.CurrentCheckpoint}";
        if (game.CurrentConfigData.CurrentScene.Length > 0)
            yield return $"GameManager.CurrentConfigData: {game.CurrentConfigData.Checkpoint}";
    }
}
