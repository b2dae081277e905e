namespace EmberCrest.Game.Battle.Animation;

/// <summary>Plays the hero's footsteps while a walking state runs.</summary>
public sealed class OnWalk : StateBehaviour
{
    private const float CyclesPerStep = 0.4f;

    private float _lastStep;

    public override void OnStateEnter(Animator animator) => _lastStep = 0;

    public override void OnStateUpdate(Animator animator)
    {
        if (animator.NormalizedTime <= _lastStep + CyclesPerStep)
            return;

        _lastStep = animator.NormalizedTime;
        animator.Owner.Parent?.Get<HeroController>()?.PlaySFX_TavrinFootStep();
    }

    public override void OnStateExit(Animator animator) => _lastStep = 0;
}
