namespace EmberCrest.Game.Hud.Common;

/// <summary>Holds the number pictures of the special-attack minigames.</summary>
public sealed class ResourceManager(params Sprite[] uiMinigameNumbers)
{
    public IReadOnlyList<Sprite> UiMinigameNumbers => uiMinigameNumbers;
}
