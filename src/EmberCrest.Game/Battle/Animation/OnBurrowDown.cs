namespace EmberCrest.Game.Battle.Animation;

/// <summary>Swaps a burrower for its mound at the end of the dive.</summary>
public sealed class OnBurrowDown : StateBehaviour
{
    public override void OnStateExit(Animator animator)
    {
        // A burrower that was forced back up in mid-dive leaves this state too.
        if (animator.GetInParent<AiBurrower>() is { IsAboveGround: false } burrower)
            burrower.ShowMound(true);
    }
}
