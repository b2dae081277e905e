namespace EmberCrest.Game.Battle.Animation;

/// <summary>Plays the hero's footsteps as his feet land.</summary>
public sealed class OnWalk : StateBehaviour
{
    private static readonly AnimatorParameter s_facing = "FacingDirection";

    private float _before;

    /// <summary>
    /// How often a foot lands in one cycle of a walk seen from a way, a foot first at its start. Straight up or down the screen a
    /// clip holds two short strides instead of one, since the game covers twice the ground in that time.
    /// </summary>
    public static int Footfalls(FacingDirection facing) => facing is FacingDirection.Up or FacingDirection.Down ? 4 : 2;

    public override void OnStateEnter(Animator animator) => _before = animator.NormalizedTime;

    public override void OnStateUpdate(Animator animator)
    {
        float now = animator.NormalizedTime;
        int footfalls = Footfalls((FacingDirection)animator.GetInteger(s_facing));
        if (MathF.Floor(now * footfalls) > MathF.Floor(_before * footfalls))
            animator.Owner.Parent?.Get<HeroController>()?.PlaySFX_TavrinFootStep();
        _before = now;
    }
}
