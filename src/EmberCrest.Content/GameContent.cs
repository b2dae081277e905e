namespace EmberCrest.Content;

/// <summary>Everything a designer would set: the game's scenes and templates. The first scene is where a run starts.</summary>
public static class GameContent
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        Register(catalog);
        return catalog;
    }

    private static void Register(Catalog catalog)
    {
        catalog.AddScene(StartScene.Name, StartScene.Build);
        CoreContent.Register(catalog);
        FrontEndContent.Register(catalog);
        HudTemplates.Register(catalog);
        HeroTemplates.Register(catalog);
        BattleContent.Register(catalog);
        PropTemplates.Register(catalog);
        BuildAids.Register(catalog);
        DemoScenes.Register(catalog);
        LevelScenes.Register(catalog, new BuildTutorialMap(), new BattleTutorialMap());
    }
}
