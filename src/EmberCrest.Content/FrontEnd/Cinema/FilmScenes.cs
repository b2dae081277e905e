namespace EmberCrest.Content.FrontEnd.Cinema;

/// <summary>The opening and closing films: each six paintings in two clips, with two subtitles to a painting.</summary>
public static class FilmScenes
{
    public const int SubtitleCount = 12;

    private const float SubtitleSeconds = 5.5f;
    private const int PaintingsPerClip = 3;

    public static void Intro()
    {
        var film = new PlayIntro { timeBetweenVideos = 3 };
        var canvas = Theatre(film, "Intro");
        film.blackBackground = Widgets.Backdrop(canvas, "Black Background", UiColours.Night).Hidden().Owner;
        var title = Widgets.Icon(canvas, "Title Card", (Anchor.Centre, 0, 0, 600, 384), "UI/TitleLogo").Hidden().Owner;

        // The film ends on reaching its last still, without showing it.
        film.interstitial = [title, title];
    }

    public static void Ending() => Theatre(new PlayMovie(), "Ending");

    private static SceneObject Theatre(PlayVideoBase film, string name)
    {
        var canvas = Stagecraft.FlatScene(Colour.Black);
        Stagecraft.AddLevelManager();
        var screen = Stagecraft.FilmScreen(canvas, "Film", cover: false);
        var band = Widgets.Backdrop(canvas, "Subtitle Band", Colour.Black.WithAlpha(0.55f)).Owner.Rect();
        band.AnchorMax = new Vector2(1, 0.165f);

        film.videos = [Clip(name, 1), Clip(name, 1 + PaintingsPerClip)];
        film.music = Resources.Sound("Audio/Music/" + name);
        film.dialogue = Widgets.Label(band.Owner, "Subtitle", (Anchor.Centre, 0, 0, 720, 84), Fonts.SmallSilver, 25);
        film.dialogue.Colour = UiColours.Parchment;
        film.dialogueTime = SubtitleSeconds;
        film.stopIndex = SubtitleCount;
        screen.Owner.Add(film);

        var hint = Widgets.Label(canvas, "Skip Hint", (Anchor.TopRight, -16, -10, 300, 24), Fonts.White, 15, Anchor.Right);
        hint.Localized("film_skip").Colour = Colour.White.WithAlpha(0.7f);
        return canvas;
    }

    /// <summary>A clip's time ends a second early, so that its fade and its last subtitle are over together.</summary>
    private static PlayIntro.MovieInfo Clip(string name, int firstPainting)
    {
        const float SecondsEach = 2 * SubtitleSeconds;
        var paintings = Enumerable.Range(firstPainting, PaintingsPerClip).Select(number => $"Films/{name}{number}");
        return new(Slideshow.Of(paintings, SecondsEach), PaintingsPerClip * SecondsEach - 1);
    }
}
