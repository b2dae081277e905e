/*
 * Holds tag names as compile-time constants, which lets them stand in patterns as well as
 * comparisons: the demo character matches a collider's owner against the enemy tag inside a
 * property pattern. The text has to equal the tag set on the scene object, letter for letter.
 */
namespace EmberCrest.Game.Core;

/// <summary>The tags by which scene objects find one another.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Allies = "Allies";
    public const string Building = "Building";
    public const string Objective = "Objective";
    public const string Interactable = "Interactable";
    public const string RouteEntrance = "RouteEntrance";
    public const string Trap = "Trap";
    public const string NPC = "NPC";
    public const string Props = "Props";
    public const string Projectiles = "Projectiles";
    public const string BuildColliders = "BuildColliders";
    public const string BuildUI = "BuildUI";
    public const string ConfirmUI = "ConfirmUI";
    public const string Cursor = "Cursor";
    public const string Camera = "Camera";
    public const string MainCamera = "MainCamera";
    public const string WorldMapLocation = "WorldMapLocation";
}
