namespace EmberCrest.Playtest.Checks;

/// <summary>Plays every story scene, and reports those that do not end or that name something which is not there.</summary>
public sealed class StoryCheck : IContentCheck
{
    public IEnumerable<string> Faults() => StoryBook.Load().Scenes.SelectMany(scene => FaultsOf(scene, game => game.PlayStory()));

    /// <summary>
    /// Loads one scene, and returns what goes wrong while <paramref name="play"/> plays it. A scene that does not end keeps
    /// what it logged on the way, which is often the reason.
    /// </summary>
    public static List<string> FaultsOf(Screenplay scene, Action<Playthrough> play)
    {
        try
        {
            using var game = Playthrough.At(scene.Checkpoint);
            List<string> stopped = [];
            try
            {
                play(game);
            }
            catch (PlaytestException failure)
            {
                stopped.Add($"{scene.SceneName}: {failure.Message}");
            }

            return [.. game.Errors.Where(error => error.StartsWith(scene.File, StringComparison.Ordinal)).Distinct(), .. stopped];
        }
        catch (PlaytestException failure)
        {
            return [FormattableString.Invariant($"{scene.Checkpoint} {scene.SceneName}: {failure.Message}")];
        }
    }
}
