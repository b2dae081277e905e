/*
 * Gathers the animator parameters as static read-only fields, so that callers share one ready-made
 * value instead of repeating a string. Each is built from its name by AnimatorParameter's implicit
 * conversion when the class is initialised. The string is what ties a field to an animator, and
 * the compiler cannot check it: a field can be renamed freely, but its string must change together
 * with the animators that use it.
 */
namespace EmberCrest.Game.Battle.Animation;

/// <summary>The animator parameters that the game's code and its animators share.</summary>
public static class HashHelper
{
    public static readonly AnimatorParameter IsMovingHashParam = "IsMoving";
    public static readonly AnimatorParameter LockFacingDirectionHashParam = "LockFacingDirection";
    public static readonly AnimatorParameter SpawningTentaclesHashParam = "SpawningTentacles";
    public static readonly AnimatorParameter IsBackingUpHashParam = "IsBackingUp";
    public static readonly AnimatorParameter IsAttackingHashParam = "IsAttacking";
    public static readonly AnimatorParameter IsWalkingHashParam = "IsWalking";
    public static readonly AnimatorParameter IsRepairingHashParam = "IsRepairing";
    public static readonly AnimatorParameter IsDeadHashParam = "IsDead";
    public static readonly AnimatorParameter AttackHashParam = "Attack";
    public static readonly AnimatorParameter CancelChargeHashParam = "CancelCharge";
    public static readonly AnimatorParameter ChargeHashParam = "Charge";
    /// <summary>
    /// Not the same parameter as SpawningTentacles above; the two strings differ by three letters
    /// and are easily swapped.
    /// </summary>
    public static readonly AnimatorParameter SpawnTentaclesHashParam = "SpawnTentacles";
    public static readonly AnimatorParameter ChargeAttackHashParam = "ChargeAttack";
    public static readonly AnimatorParameter BurrowDownHashParam = "BurrowDown";
    public static readonly AnimatorParameter BurrowUpHashParam = "BurrowUp";
    public static readonly AnimatorParameter SpecialAttackHashParam = "SpecialAttack";
    public static readonly AnimatorParameter VanishHashParam = "Vanish";
    public static readonly AnimatorParameter RetractHashParam = "Retract";
    public static readonly AnimatorParameter ActivateSuperHashParam = "ActivateSuper";
    public static readonly AnimatorParameter EndSuperHashParam = "EndSuper";
    public static readonly AnimatorParameter ActivateDyingHashParam = "ActivateDying";
    public static readonly AnimatorParameter RevealHashParam = "Reveal";
    public static readonly AnimatorParameter RescuedHashParam = "Rescued";
    public static readonly AnimatorParameter CloseHashParam = "Close";
    /// <summary>
    /// Names a different parameter from Open, so the two fields are not interchangeable.
    /// </summary>
    public static readonly AnimatorParameter OpenBoolHashParam = "OpenBool";
    public static readonly AnimatorParameter OpenHashParam = "Open";
    public static readonly AnimatorParameter TrapTriggerHashParam = "TrapTrigger";
    /// <summary>
    /// OnWalk reads a parameter of this name as an integer and casts it to the FacingDirection
    /// enum, so 0 means Up and 4 means Down. Reordering the enum changes what the stored numbers
    /// mean.
    /// </summary>
    public static readonly AnimatorParameter FacingDirectionHashParam = "FacingDirection";
    /// <summary>
    /// The leading underscore is part of the name.
    /// </summary>
    public static readonly AnimatorParameter BrightnessHashParam = "_Brightness";
}
