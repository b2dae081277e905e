/*
 * Listens for scene loads from its start until its destruction and looks up the terrain object by
 * name after each level load.
 */
namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Keeps track of the animated terrain of each level that is loaded.</summary>
public sealed class AnimatedTerrainHandler : Component
{
    private const int LastMenuSceneIndex = 9;

    public SceneObject? AnimatedTerrain { get; private set; }

    protected override void OnStart() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        // Scenes up to index 9, or with "wm_" in the name, leave the earlier reference in place.
        if (scene.BuildIndex > LastMenuSceneIndex && !scene.Name.Contains("wm_", StringComparison.Ordinal))
        {
            AnimatedTerrain = Find.Named("AnimatedTerrain");
        }
    }
}
