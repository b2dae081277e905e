/*
 * Holds the exact child names that FindChild is given, so a child renamed in a template is no
 * longer found.
 */
namespace EmberCrest.Game.Build.Props;

/// <summary>The names by which a prop's children are found.</summary>
public static class PropParts
{
    public const string Sprite = "Sprite";
    public const string Damage = "Damage";
    public const string Rubble = "Rubble";
    public const string NavObstacle = "NavObstacle";
    /// <summary>
    /// Looked for before NavObstacle; with it, only the posts block walkers.
    /// </summary>
    public const string Gate = "Gate";
    public const string LeftPost = "NavObstacleLeft";
    public const string RightPost = "NavObstacleRight";
    public const string Opening = "NavObstacleGate";
    public const string TrapFootprint = "trapFootprint";
    public const string BonusIcon = "BonusIcon";
}
