/*
 * Drains the unit on a timer and hands the same amount to the hero while the hero is alive.
 * UnitBattletag's Step calls Affect each frame of the lifetime and sets IsFinished at its end,
 * which also stops the separate loop of puffs.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The hero's drain special: moves hit points from the unit to the hero.</summary>
public sealed class DrainHeroTag : UnitBattletag
{
    private const float PuffInterval = 0.1f;
    private const string SoundPath = "Audio/Sound Effects/ABILITY_vampiredrain_loop";

    public HeroController? Hero { get; set; }

    public override BattleTagType TagType => BattleTagType.BATTLETAG_HERO_DRAIN;

    protected override string IconPath => "Tags/tagHealth";

    protected override float Duration => SpecialMoveConstants.HERO_DRAIN_DURATION;

    protected override void Begin() => StartRoutine(Puff());

    protected override void Affect()
    {
        if (!Ticks(SpecialMoveConstants.HERO_DRAIN_INTERVAL))
            return;

        // Hurt negates the amount, so the unit loses what the positive Damage below gives the
        // hero. The unit is hurt even when no living hero is there to gain.
        Hurt(SpecialMoveConstants.HERO_DRAIN_AMOUNT);
        if (Hero.IsAlive())
            new Damage(SpecialMoveConstants.HERO_DRAIN_AMOUNT, Owner, true).SendTo(Hero.Owner);
        BattleEffects.Play(Resources.Sound(SoundPath));
    }

    private IEnumerator<Wait> Puff()
    {
        while (!IsFinished)
        {
            BattleEffects.Show(ObjectPoolManager.SpawnObject.DrainVFX, Position + new Vector2(0, 10));
            yield return Wait.Seconds(PuffInterval);
        }
    }
}
