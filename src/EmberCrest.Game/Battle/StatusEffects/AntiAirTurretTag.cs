namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>A flak shell on its way to a flyer: one hit after a short fuse.</summary>
public sealed class AntiAirTurretTag : UnitBattletag
{
    private int _damage = TurretConstants.TURRET_ANTIAIR_DAMAGE;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_ANTIAIR;

    protected override string? IconPath => null;

    protected override float Duration => TurretConstants.TURRET_ANTIAIR_INTERVAL;

    public void AddDamageBonus(float bonus) =>
        _damage = Calc.RoundToInt(TurretConstants.TURRET_ANTIAIR_DAMAGE * Math.Max(bonus, 1));

    // Neither the difficulty nor a bonus changes the fuse: a longer one would only slow the cannon down.
    protected override void Begin() => Lifetime = Duration;

    protected override void End() => Hurt(_damage);
}
