/*
 * Serves enemy phantoms at a fixed interval and attaches a revealing tag to those still invisible.
 * The base class handles range, timing and the target list; nothing is undone when a phantom
 * leaves.
 */
namespace EmberCrest.Game.Battle.Helpers;

/// <summary>Forces the phantoms around it into full view.</summary>
public sealed class RevealerHelper : HelperControl
{
    private static readonly Vector2 s_lampOffset = new(-2, 90);

    public RevealerHelper() => tagType = BattleTagType.BATTELTAG_HELPER_REVEALER;

    protected override float Cooldown => HelperConstants.HELPER_REVEALER_RELOADTIME;

    protected override bool Serves(Collider collider) => collider.IsEnemyBody() && collider.Get<AiPhantom>() is not null;

    protected override void ActivateOnTarget(SceneObject target)
    {
        // Phantoms already visible are skipped, so they cause no lamp flash.
        if (target.Get<AiUnit>() is not { IsInvisible: true } phantom)
            return;

        var flash = Resources.Template("Vfx/revealerVFX")?.Spawn(Position + s_lampOffset, Owner);
        flash?.GetInChildren<Animator>()?.SetTrigger(HashHelper.RevealHashParam);
        // The effect on the phantom needs a newly attached tag, whereas the lamp flash above plays
        // either way.
        if (phantom.TryAttach<RevealerBattleTag>(tagType) is not null)
            BattleEffects.Show(ObjectPoolManager.SpawnObject.RevealCannonVFX, phantom.Position);
    }

    /// <summary>The revealer's tag ends by itself.</summary>
    protected override void RemoveBattleTag(SceneObject target)
    {
    }
}
