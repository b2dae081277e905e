namespace EmberCrest.Game.Battle.Animation;

/// <summary>Releases a turret's shot early in its gun's firing state and readies the turret at the end.</summary>
public sealed class OnTurretFireFinished : StateBehaviour
{
    private const float ReleaseTime = 0.2f;

    private TurretControl? _turret;

    public override void OnStateUpdate(Animator animator)
    {
        if (animator.NormalizedTime > ReleaseTime)
            TurretOf(animator)?.CreateProjectile();
    }

    public override void OnStateExit(Animator animator) => TurretOf(animator)?.DeactivateSpawnEffect();

    private TurretControl? TurretOf(Animator animator) => _turret ??= animator.GetInParent<TurretControl>();
}
