namespace EmberCrest.Game.Battle.Animation;

/// <summary>Lands the blow when an attack state is left.</summary>
public sealed class OnAttackAnimFinished : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.Owner.SendUp<ICauseDamage>(static r => r.CauseDamage());
}
