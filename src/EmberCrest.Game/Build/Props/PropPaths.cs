/*
 * Builds template names and paths from a prop's category, type, material and rotation. Name must
 * keep its three parts joined by underscores, as PropInteraction.ParseName splits on them and
 * reads one digit of the rotation.
 */
namespace EmberCrest.Game.Build.Props;

/// <summary>The names and resource paths of the prop templates.</summary>
public static class PropPaths
{
    /// <summary>
    /// An ally throws here; only Of knows its path.
    /// </summary>
    public static string Root(PropCategory category) => category switch
    {
        PropCategory.Turret => "Props/Turrets/",
        PropCategory.Trap => "Props/Traps/",
        PropCategory.Wall => "Props/Walls/BuildModeWalls/",
        PropCategory.Helper => "Props/Helpers/",
        _ => throw NotBuilt(category),
    };

    public static string Name(PropList.PropType type, MaterialType material, int rotation) =>
        FormattableString.Invariant($"{type}_{material}_{rotation}");

    /// <summary>
    /// Traps and allies ignore material and rotation. A wooden wall turned to 2 gives
    /// Props/Walls/BuildModeWalls/Wood/, then its type, a slash, and the type followed by _Wood_2.
    /// </summary>
    public static string Of(PropCategory category, PropList.PropType type, MaterialType material = MaterialType.Wood, int rotation = 1) =>
        category switch
        {
            PropCategory.Trap => $"{Root(category)}{type}/{type}",
            PropCategory.Ally => $"Characters/MeriselDefense/{type}_Ally",
            PropCategory.Turret or PropCategory.Wall or PropCategory.Helper => $"{Root(category)}{material}/{type}/{Name(type, material, rotation)}",
            _ => throw NotBuilt(category),
        };

    private static ArgumentOutOfRangeException NotBuilt(PropCategory category) =>
        new(nameof(category), category, "The player builds no prop of this category, so it has no template.");
}
