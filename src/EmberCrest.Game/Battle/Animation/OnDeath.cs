namespace EmberCrest.Game.Battle.Animation;

/// <summary>Finishes a character's death when its dying state is left.</summary>
public sealed class OnDeath : StateBehaviour
{
    public override void OnStateExit(Animator animator) => animator.Owner.SendUp<IOnDeath>(static r => r.OnDeath());
}
