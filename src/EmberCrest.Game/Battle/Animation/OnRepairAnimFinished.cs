namespace EmberCrest.Game.Battle.Animation;

/// <summary>Lands one repair tick when a repair state is left.</summary>
public sealed class OnRepairAnimFinished : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.Owner.SendUp<IRepairDamage>(static r => r.RepairDamage());
}
