/*
 * Decodes each save slot file that exists and turns an InvalidDataException, whether from the
 * decoder or from the range check, into a playthrough failure that names the path.
 */
namespace EmberCrest.Playtest.Monkeys;

/// <summary>Whatever the monkey did, every slot that it left behind must still load.</summary>
public static class SaveCheck
{
    public static void Run(Playthrough game)
    {
        foreach (string path in Enumerable.Range(0, GameSave.saveSlotFiles.Length).Select(GameSave.PathOf).Where(game.Files.Exists))
        {
            try
            {
                var save = SaveFormat.Decode(game.Files.ReadAllBytes(path));
                // Checkpoint 0 fails as a negative one does, but zero source passes. The throw
                // lands in the catch below, so a bad value is reported just like an undecodable
                // file.
                if (save.currentCheckPoint is < 1 or > GameSave.LastSavedCheckpoint || save.sourceAmount < 0)
                    throw new InvalidDataException($"It is at checkpoint {save.currentCheckPoint} with {save.sourceAmount} source.");
            }
            catch (InvalidDataException fault)
            {
                throw game.Failure($"{path} does not load: {fault.Message}");
            }
        }
    }
}
