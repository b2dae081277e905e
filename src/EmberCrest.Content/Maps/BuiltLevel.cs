namespace EmberCrest.Content.Maps;

/// <summary>The main parts of a level's scene, for a <see cref="LevelScript"/> to work on.</summary>
public sealed record BuiltLevel(
    Ground Ground, LevelManager Controller, BattleGrid Grid, SceneObject Hero, SceneObject Camera, LevelHud Hud);
