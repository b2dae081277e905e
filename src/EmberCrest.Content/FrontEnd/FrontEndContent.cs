namespace EmberCrest.Content.FrontEnd;

/// <summary>The scenes around the battles: menus, films, the world map and the story.</summary>
public static class FrontEndContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Splash, SplashScene.Build);
        catalog.AddScene(SceneNames.MainMenu, MainMenuScene.Build);
        catalog.AddScene("Credits", CreditsScene.Build);
        catalog.AddScene("TheEnd", TheEndScene.Build);
        catalog.AddScene("Intro", FilmScenes.Intro);
        catalog.AddScene("Ending", FilmScenes.Ending);
        WorldMapScene.Register(catalog);
        StoryBook.Load().Register(catalog);
    }
}
