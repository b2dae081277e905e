/*
 * Slows the unit by a factor that depends on HasBonus, and works the speed out anew whenever bonus
 * lifetime is added.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The goo turret's slow-down.</summary>
public sealed class SlowDownTurretTag : SlowDownTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_SLOWDOWN;

    protected override float Duration => TurretConstants.TURRET_SLOWDOWN_DURATION;

    protected override float SpeedMultiplier =>
        HasBonus ? TurretConstants.TURRET_SLOWDOWN_MODIFIER_BONUS : TurretConstants.TURRET_SLOWDOWN_MODIFIER;

    public override void AddBonusLifeTime(float bonusLifeTime)
    {
        base.AddBonusLifeTime(bonusLifeTime);
        // SpeedMultiplier is read again here, after the base call. Without the reset in Begin, a
        // factor of 0.5 applied twice would leave a quarter of the speed.
        Begin();
    }

    protected override void Begin()
    {
        // Multipliers accumulate, so start from the full speed.
        Unit.NavAgent.ResetSpeedToDefault(true);
        Slow();
    }
}
