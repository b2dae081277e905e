/*
 * Slows the unit and hurts it at intervals while the acid rain lasts. It begins with a provisional
 * lifetime, which the AcidRainFinishEvent replaces with one chosen by the tap count. SlowDownTag
 * resets the speed at the end.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The goo super move: slows and burns for longer the more the player tapped.</summary>
public sealed class SlowDownHeroTag : SlowDownTag
{
    private static readonly float[] s_durations =
    [
        SuperConstants.HERO_ACIDRAIN_DURATION_LVL_1, SuperConstants.HERO_ACIDRAIN_DURATION_LVL_2,
        SuperConstants.HERO_ACIDRAIN_DURATION_LVL_3, SuperConstants.HERO_ACIDRAIN_DURATION_LVL_4,
        SuperConstants.HERO_ACIDRAIN_DURATION_LVL_5,
    ];

    /// <summary>Logs the tap count.</summary>
    public bool debug;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_HERO_SLOWDOWN;

    protected override float Duration => UntilFurtherNotice;

    protected override float SpeedMultiplier => SuperConstants.HERO_ACIDRAIN_AMOUNT;

    protected override void Begin()
    {
        EventManager.Instance.Register<AcidRainFinishEvent>(OnAcidRainEventFinished);
        Slow();
    }

    protected override void Affect()
    {
        // The base call slows the unit again if another tag's end has reset the speed. Without it
        // the unit would burn at full speed.
        base.Affect();
        if (Ticks(SuperConstants.HERO_ACIDRAIN_DOT_INTERVAL))
            Hurt(SuperConstants.HERO_ACIDRAIN_DOT_AMOUNT);
    }

    protected override void OnDestroy() => EventManager.Instance.Unregister<AcidRainFinishEvent>(OnAcidRainEventFinished);

    private void OnAcidRainEventFinished(AcidRainFinishEvent finish)
    {
        if (debug)
            Log.Info($"Acid rain ended after {finish.clicks} taps");
        // The countdown starts afresh here: the time already spent in the rain is not deducted
        // from the chosen duration.
        SetLifetime(DurationForTaps(finish.clicks, SuperConstants.HERO_ACIDRAIN_NUMTAPS_PER_LVL, s_durations));
    }
}
