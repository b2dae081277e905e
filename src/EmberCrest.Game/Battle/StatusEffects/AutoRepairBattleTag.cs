/*
 * Begin sets the time of the next repair, and Step calls it again whenever that time is reached
 * during battle.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Mends a defence a little every few seconds.</summary>
public sealed class AutoRepairBattleTag : HelperBattleTag
{
    private float _nextRepairTime;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_HELPER_AUTOREPAIR;

    protected override string IconPath => "Tags/tagRepair";

    protected override void Begin() => _nextRepairTime = Clock.Time + HelperConstants.HELPER_AUTOREPAIR_INTERVAL;

    protected override void Step()
    {
        // A repair that falls due outside the battle state waits, and lands on the first battle
        // frame.
        if (Clock.Time < _nextRepairTime || !BattlePhase.IsIn(GameManager.GameState.Battle))
            return;

        // Rescheduled even at full health.
        Begin();
        if (Get<PropHealthComponent>() is { } health && health.currentHealth != health.maxHealth)
            health.ChangeHealth(HelperConstants.HELPER_AUTOREPAIR_AMOUNT, true);
    }
}
