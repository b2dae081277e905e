/*
 * Turns the hero to a FacingDirection and keeps the Facing property, the animator's integer and
 * the sprite's flip in step. Directions come from a velocity, a stick, two points or a target, and
 * every turn ends in Face, which writes all three. Face does not look at _lockFacingDirection; the
 * routes that respect the lock test it before they call.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private bool _lockFacingDirection;

    public FacingDirection Facing { get; private set; }

    public void SetFacingDirection(int facing)
    {
        if (_lockFacingDirection)
            return;
        Initialize();
        Face((FacingDirection)facing, mirrored: facing < (int)FacingDirection.LeftDown);
    }

    /// <summary>
    /// Turns the hero as well as answering, unless the lock is on. A velocity for which
    /// FromVelocity gives null leaves the last facing in place.
    /// </summary>
    public FacingDirection GetFacingDirectionFromVelocity(Vector2 velocity)
    {
        if (!_lockFacingDirection)
            FaceAlong(velocity);
        return Facing;
    }

    public void SetFacingDirectionFromVelocity() => FaceAlong(NavAgent.GetVelocity());

    public void SetFacingDirectionFromPreviousLocation(Vector2 previous) =>
        Face(FacingBetween(previous, Position), Position.X > previous.X);

    public Vector2 FacingDirToVector2() => FacingRules.ToVector(Facing);

    private static FacingDirection FacingBetween(Vector2 from, Vector2 to) =>
        FacingRules.GetFacingDirectionFromAngle(FacingRules.AngleInDeg(from, to));

    // The art faces left, so it is mirrored to face right.
    private void Face(FacingDirection facing, bool mirrored)
    {
        Facing = facing;
        _animator.SetInteger(HashHelper.FacingDirectionHashParam, (int)facing);
        _sprite.FlipX = mirrored;
    }

    private void FaceAlong(Vector2 velocity)
    {
        if (FacingRules.FromVelocity(velocity) is { } facing)
            Face(facing, velocity.X > 0);
    }

    private void FaceTarget()
    {
        // While the pointer is held the angle is taken to _targetPosition, but the flip still goes
        // by the target's own X.
        if (CurrentTarget is { } target)
            Face(FacingBetween(Position, _inputHeldDown ? _targetPosition : target.Position), target.Position.X > Position.X);
    }

    private void FaceWayOfTravel()
    {
        if (_lockFacingDirection)
            return;
        var point = _inputHeldDown ? _targetPosition : NavAgent.nextPoint;
        Face(FacingBetween(Position, point), point.X > Position.X);
    }

    private void SetConsoleFacingDirection(Vector2 direction) =>
        Face(FacingRules.FromStickAngle(FacingRules.AngleInDeg(Vector2.Zero, direction)), direction.X > 0);

    /// <summary>
    /// Both angles run between screen centres; the second swaps the two points, so that the NPC
    /// looks back at the hero.
    /// </summary>
    private void NPCFace(SceneObject character)
    {
        SetState(HeroState.Idle);
        var here = ScreenCentreOf(Owner);
        var there = ScreenCentreOf(character);
        Face(FacingBetween(here, there), character.Position.X > Position.X);
        character.Get<NPC>()?.SetFacingDirection(FacingBetween(there, here));
    }
}
