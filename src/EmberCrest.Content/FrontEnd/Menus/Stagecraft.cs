namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>What every scene without a battle starts from.</summary>
public static class Stagecraft
{
    public static Camera AddCamera()
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Tag = Tags.MainCamera;
        return camera.Add(new Camera { Background = Colour.Black });
    }

    /// <summary>A camera, a fade that starts covered, and the canvas to put the rest on.</summary>
    public static SceneObject FlatScene(Colour? cover)
    {
        AddCamera();
        Widgets.FadeOverlay(cover);
        return Widgets.Canvas("Canvas");
    }

    /// <summary>A scene of the campaign needs a level controller to enter the cinematic state.</summary>
    public static LevelManager AddLevelManager() => SceneObject.Create("Level Manager").Add<LevelManager>();

    public static UiRawImage FilmScreen(SceneObject canvas, string name, bool cover)
    {
        var screen = Widgets.Group(canvas, name, (Anchor.Centre, 0, 0, 1067, 600));
        screen.Add(new AspectFrame { cover = cover });
        return screen.Add<UiRawImage>();
    }

    /// <summary>A painting behind the whole scene, which sways a little while embers drift across it.</summary>
    public static UiRawImage LivingBackdrop(SceneObject canvas, string painting)
    {
        var screen = FilmScreen(canvas, "Backdrop", cover: true);
        var player = screen.Owner.Add(new FilmPlayer { Film = Slideshow.Endless(painting) });
        screen.Owner.Add(new PlayMovieOnStart { videoPlayer = player });
        screen.Texture = player.Texture;
        return screen;
    }
}
