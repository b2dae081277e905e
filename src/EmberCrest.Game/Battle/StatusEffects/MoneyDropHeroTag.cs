/*
 * Makes a unit drop a fixed share of its source at intervals. The tag starts with a long
 * provisional lifetime, and the MoneyDropFinishEvent replaces that with one chosen by the tap
 * count.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The money super move: the unit sheds source for longer the more the player tapped.</summary>
public sealed class MoneyDropHeroTag : UnitBattletag
{
    private static readonly float[] s_durations =
    [
        SuperConstants.HERO_MONEYDROP_DURATION_LVL_1, SuperConstants.HERO_MONEYDROP_DURATION_LVL_2,
        SuperConstants.HERO_MONEYDROP_DURATION_LVL_3, SuperConstants.HERO_MONEYDROP_DURATION_LVL_4,
        SuperConstants.HERO_MONEYDROP_DURATION_LVL_5,
    ];

    private int _amount;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_HERO_MONEYDROP;

    protected override string IconPath => "Tags/tagMoney";

    protected override float Duration => UntilFurtherNotice;

    protected override void Begin()
    {
        // The share is fixed once, in whole numbers, so a unit with less source than the divider
        // drops amounts of 0.
        _amount = Unit.sourceAmount / SuperConstants.HERO_MONEYDROP_SOURCE_DIVIDER;
        EventManager.Instance.Register<MoneyDropFinishEvent>(OnMoneyDropFinished);
    }

    protected override void Affect()
    {
        if (Ticks(SuperConstants.HERO_MONEYDROP_INTERVAL))
            BattleEffects.DropSource(_amount, Position);
    }

    protected override void OnDestroy() => EventManager.Instance.Unregister<MoneyDropFinishEvent>(OnMoneyDropFinished);

    /// <summary>
    /// The new lifetime counts from the moment of the event. Clicks of three times NUMTAPS_PER_LVL
    /// give index 3 - 1 = 2, the third duration; fewer than two levels' worth give the first.
    /// </summary>
    private void OnMoneyDropFinished(MoneyDropFinishEvent finish) =>
        SetLifetime(DurationForTaps(finish.clicks, SuperConstants.HERO_MONEYDROP_NUMTAPS_PER_LVL, s_durations));
}
