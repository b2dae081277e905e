/*
 * Applies the hits and repair ticks that the animations call for, and charges source for repairs
 * to props. Both end in ChangeTargetHealth, which sends the target the same kind of message, with
 * a negative amount for a hit and a positive one for a repair. An armed multiplier counts for one
 * hit or tick: with damage 10 and multiplier 3 the next hit takes 30, the one after it 10.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController : ICauseDamage, IRepairDamage
{
    /// <summary>The battle tutorial teaches repairing, and charges nothing for it.</summary>
    private const int FreeRepairCheckpoint = 7;

    public bool DamageBonusActive { get; set; }

    public bool RepairBonusActive { get; set; }

    public void SetDamageMulitplier(int multiplier)
    {
        damageMult = multiplier;
        DamageBonusActive = true;
    }

    public void SetRepairMultiplier(int multiplier)
    {
        repairMult = multiplier;
        RepairBonusActive = true;
    }

    /// <summary>Lands one hit, at the end of the attack animation.</summary>
    public void CauseDamage()
    {
        if (CurrentTarget is { Tag: not Tags.Enemy })
            return;

        HeroAudio.Play(InCinematic ? cinematicPunchSound : punchSound);
        if (!DamageBonusActive)
            damageMult = 1;
        ChangeTargetHealth(-damage * damageMult);
        DamageBonusActive = false;
        EventManager.Instance.Fire(new SuperMeterEvent(1));
    }

    /// <summary>Lands one repair tick, at the end of the repair animation.</summary>
    public void RepairDamage()
    {
        // An interrupted animation ticks too, by which time the player may have picked an enemy.
        if (CurrentTarget is { Tag: Tags.Enemy })
            return;

        if (!RepairBonusActive)
            repairMult = 1;
        // A repair that cannot be paid for ends the repairing and leaves the bonus armed.
        if (TargetHealth is { currentHealth: > 0 } health && !TryRepair(health))
        {
            if (CurrentState == HeroState.Repairing)
                SetState(HeroState.Idle);
            return;
        }
        RepairBonusActive = false;
        EventManager.Instance.Fire(new SuperMeterEvent(1));
    }

    private bool TryRepair(HealthComponent health)
    {
        int amount = repair * repairMult;
        float cost = 0;
        if (health.Get<PropInteraction>() is { } prop && Game.CurrentCheckpoint != FreeRepairCheckpoint)
        {
            // Say sourceCost is 101 and maxHealth 100: the full repair costs 50, or 0.5 a point.
            // At 95 health a plain tick of 8 shrinks to 5 and costs 2.5, charged as 3.
            int costOfFullRepair = prop.sourceCost / 2;
            float costPerPoint = (float)costOfFullRepair / health.maxHealth;
            int source = Game.SourceAmount;
            if (costPerPoint > source)
                return false;

            if (prop.PropType is >= PropList.PropType.Wall01 and <= PropList.PropType.Gate && !prop.IsASavedProp)
                AchievementManager.Instance.OrNull()?.OnRepairedWall(prop.Owner);
            if (!RepairBonusActive)
                amount = Math.Clamp(health.maxHealth - health.currentHealth, 0, amount);
            cost = costPerPoint * amount;
            // With 3 source left, a tick of 8 at 0.5 a point would cost 4, so the hero spends all
            // 3 and restores 6.
            if (cost > source)
            {
                cost = source;
                amount = Calc.CeilToInt(source / costPerPoint);
            }
        }

        ChangeTargetHealth(amount);
        // Rounding up cannot overdraw, since cost is capped at source, a whole number.
        Game.LoseSource(Calc.CeilToInt(cost), false);
        return true;
    }

    private void ChangeTargetHealth(int amount) =>
        TargetHealth?.Owner.Send<ITakeDamage, Damage>(new Damage(amount, Owner, true), static (r, d) => r.TakeDamage(d));
}
