/*
 * Picks scenes by checkpoint, has StoryCheck play each through the Play callback, and prints the
 * mistakes it returns; any mistake makes the exit code 1. Play may switch the language first, then
 * runs the scene while its local Photograph function counts the pauses and saves the pictures
 * asked for.
 */
using System.Globalization;
using EmberCrest.Playtest.Checks;
using EmberCrest.Playtest.Driving;

namespace EmberCrest.Playtest.Verbs;

/// <summary>Plays story scenes to their ends, for their writer.</summary>
public sealed class StoryVerb : IVerb
{
    public string Usage => "story [first [last]] [--shots folder [--line N]] [--language GERMAN] [--no]";

    public string Summary => "Plays the story scenes of these checkpoints, reports their mistakes, and can photograph every line.";

    public int Run(Arguments arguments)
    {
        int[] range = [.. arguments.Plain.Select(word => int.Parse(word, CultureInfo.InvariantCulture))];
        // With one number, first and last are the same element, so "story 12" plays only
        // checkpoint 12; with none, all scenes pass.
        var scenes = StoryBook.Load()
            .Scenes.Where(scene => range.Length == 0 || (scene.Checkpoint >= range[0] && scene.Checkpoint <= range[^1]));
        // The queries are lazy, so it is ToList that plays the scenes, and all are done before the
        // first mistake is printed.
        var mistakes = scenes.SelectMany(scene => StoryCheck.FaultsOf(scene, game => Play(game, scene, arguments))).ToList();
        mistakes.ForEach(Console.Error.WriteLine);
        return mistakes.Count == 0 ? 0 : 1;
    }

    private static void Play(Playthrough game, Screenplay scene, Arguments arguments)
    {
        var (start, pauses) = (Clock.RealTime, 0);
        if (arguments.Has("--language"))
        {
            // Stored and loaded again, as the settings menu does, so that the scene's own labels follow too.
            Settings.SetInt(SettingsMenu.SAVED_LANGUAGE, (int)arguments.Language());
            LocalizationManager.Instance.SetLanguage(arguments.Language());
            game.Manager.ReloadLevel();
            game.WaitForScene();
        }

        game.PlayStory(Photograph, answerYes: !arguments.Has("--no"));
        Console.WriteLine(FormattableString.Invariant($"{scene.SceneName}: {pauses} presses, {Clock.RealTime - start:0} s"));

        void Photograph()
        {
            // Counted even when no picture is taken, so --line and the file names number the
            // pauses alike: the third pause of checkpoint 12 is 012_03.png.
            pauses++;
            if (arguments.Text("--shots") is { } folder && (arguments.Text("--line") is not { } line || line == $"{pauses}"))
            {
                game.Screenshot(Path.Combine(folder, FormattableString.Invariant($"{scene.Checkpoint:000}_{pauses:00}.png")));
            }
        }
    }
}
