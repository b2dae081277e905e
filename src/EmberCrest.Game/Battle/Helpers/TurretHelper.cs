/*
 * Attaches one TTag to each turret or flak cannon that the base class serves.
 */
namespace EmberCrest.Game.Battle.Helpers;

/// <summary>A helper that boosts the turrets and flak cannons around it.</summary>
public abstract class TurretHelper<TTag> : HelperControl
    where TTag : HelperBattleTag, new()
{
    /// <summary>
    /// Creates a tag only to read its type.
    /// </summary>
    protected TurretHelper() => tagType = new TTag().TagType;

    protected override bool Serves(Collider collider) => IsTurretCollision(collider);

    protected override void ActivateOnTarget(SceneObject target) => target.Get<IBattleTagCarrier>()?.TryAttach<TTag>(tagType);

    protected override void RemoveBattleTag(SceneObject target)
    {
        // Removes every TTag, whichever helper attached it; another helper in range can attach its
        // own on its next pass.
        foreach (var tag in target.GetAll<TTag>())
            tag.Remove();
    }
}
