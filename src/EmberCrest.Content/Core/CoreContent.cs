/*
 * Registers the base scene, which opens in the splash-screen state, and the interstitial scene
 * under their names.
 */
namespace EmberCrest.Content.Core;

/// <summary>The scenes that every run needs.</summary>
public static class CoreContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Base, () => BaseScene.Build(GameManager.GameState.SplashScreen));
        catalog.AddScene(SceneNames.Interstitial, InterstitialScene.Build);
    }
}
