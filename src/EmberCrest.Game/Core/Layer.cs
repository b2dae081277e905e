namespace EmberCrest.Game.Core;

/// <summary>The physics and drawing layers that scenes and templates put their objects on.</summary>
public enum Layer
{
    Default = 0,
    TransparentFX = 1,
    IgnoreRaycast = 2,
    Water = 4,
    UI = 5,
    Buildings = 8,
    Projectiles = 9,
    Player = 10,
    Traps = 11,
    Allies = 12,
    Enemies = 13,
    EnemyProjectiles = 14,
    NavMesh = 15,
    Minimap = 16,
    Props = 17,
    Objectives = 18,
    ClickableLayer = 19,
    BuildingLOSBlocker = 20,
    Interactable = 21,
    BuildLayer = 22,
    TrapBlockingLayer = 23,
}
