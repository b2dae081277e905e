namespace EmberCrest.Game.Core.Flow;

/// <summary>The scenes that the game loads by name; all others are named by the checkpoint table.</summary>
public static class SceneNames
{
    public const string Base = "Base";
    public const string Splash = "Splash Screen";
    public const string MainMenu = "MainMenu";
    public const string Interstitial = "Interstitial Scene";
}
