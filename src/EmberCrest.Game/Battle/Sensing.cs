namespace EmberCrest.Game.Battle;

/// <summary>Questions that units and defences ask about the colliders that they meet.</summary>
public static class Sensing
{
    /// <summary>The name of a prop's solid child, the only part of it that walkers bump into.</summary>
    public const string ObstacleName = "NavObstacle";

    /// <summary>A trigger circle is somebody's range, not their body.</summary>
    public static bool IsRangeCircle(this Collider collider) => collider is CircleCollider { IsTrigger: true };

    public static bool IsEnemyBody(this Collider collider) => !collider.IsTrigger && collider.Tag == Tags.Enemy;

    public static bool IsOnLayers(this Collider collider, int mask) => (mask & (1 << collider.Owner.Layer)) != 0;

    public static bool IsPropObstacle(this Collider collider) => collider.Name.StartsWith(ObstacleName, StringComparison.Ordinal);

    /// <summary>The object that a collider stands for: a prop's obstacle stands for the prop.</summary>
    public static SceneObject Entity(this Collider collider) =>
        collider.IsPropObstacle() && collider.Owner.Parent is { } prop ? prop : collider.Owner;

    public static bool IsStructure(this SceneObject entity) => entity.Tag is Tags.Building or Tags.Objective;

    /// <summary>The object, unless it is destroyed or switched off.</summary>
    public static SceneObject? IfPresent(this SceneObject? entity) => entity.IsAlive() && entity.ActiveInHierarchy ? entity : null;

    public static CircleCollider? FindRangeCircle(this SceneObject owner) =>
        owner.GetAll<CircleCollider>().Find(static circle => circle.IsTrigger);

    /// <summary>
    /// Whether a collider still lies in a range. A defence hears exits from its footprint as well as from its range,
    /// and only the second kind means that something has got away.
    /// </summary>
    public static bool StillHolds(this CircleCollider? range, Collider other) =>
        range is not null && IsLive(range) && IsLive(other) && range.Overlaps(other);

    private static bool IsLive(Collider collider) =>
        collider.IsAlive() && collider.IsActiveAndEnabled && collider.Body is not { Simulated: false };
}
