/*
 * Photographs the game album by album into the folder named by the first plain word, which is
 * required. One PhotoTour carries the folder, language and picture size for all albums.
 */
using EmberCrest.Playtest.Photography;

namespace EmberCrest.Playtest.Verbs;

/// <summary>Takes pictures of the whole game, for a person to look through.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--only screens|minigames|lands|bosses] [--language GERMAN] [--width W --height H]";

    public string Summary => "Saves screenshots of every screen, minigame, land and boss. It needs a display.";

    public int Run(Arguments arguments)
    {
        string folder = arguments.Plain.FirstOrDefault() ?? throw new PlaytestException("Name a folder for the pictures.");
        // Width and height fall back separately, so --width 1280 alone gives 1280 by 1080.
        var tour = new PhotoTour(folder, arguments.Language(), new Vector2(arguments.Number("--width", 1920), arguments.Number("--height", 1080)));
        (string Name, Action Take)[] albums = [("screens", tour.Screens), ("minigames", tour.Minigames), ("lands", tour.Lands), ("bosses", tour.Bosses)];
        // Without --only each name is compared with itself, so all four albums are taken, in the
        // order listed.
        foreach (var (_, take) in albums.Where(album => album.Name == (arguments.Text("--only") ?? album.Name))) take();
        return 0;
    }
}
