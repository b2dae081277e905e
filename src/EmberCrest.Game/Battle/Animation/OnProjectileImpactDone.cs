namespace EmberCrest.Game.Battle.Animation;

/// <summary>Removes a shot when its impact state is left.</summary>
public sealed class OnProjectileImpactDone : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.Owner.SendUp<IDestorySelf>(static r => r.DestorySelf());
}
