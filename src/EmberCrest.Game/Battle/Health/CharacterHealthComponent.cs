/*
 * Scales each health change by resistance, lets the base class apply it, then starts dying once no
 * hit points are left. Dying sets IsDead, triggers the animation and, except for the player, hides
 * the object later. OnDeath is a separate step that this sequence does not call: it stops physics
 * and navigation and schedules removal.
 */
namespace EmberCrest.Game.Battle.Health;

/// <summary>The health of the hero, a unit or a protected character, with resistance and the dying sequence.</summary>
public class CharacterHealthComponent : HealthComponent
{
    private const float EffectYOffset = 55;
    private const float SecondsUntilHidden = 2;

    /// <summary>Each point halves every change, heals included.</summary>
    public int DamageResistance { get; set; }

    public override void ChangeHealth(int healthChange, bool showDamageText)
    {
        if (healthChange == 0 || !AcceptsChange(healthChange))
            return;

        // The cast drops the fraction: with resistance 1 a hit of -5 becomes -2, with resistance 3
        // it becomes 0. A zero still reaches the base class and restarts the regeneration wait.
        var scaled = (int)(healthChange * MathF.Pow(2, -DamageResistance));
        base.ChangeHealth(scaled, showDamageText);

        if (Tag == Tags.Player)
        {
            EventManager.Instance.Fire(new SuperMeterEvent(SuperConstants.SUPER_CHARGE_HURT_AMOUNT));
            Owner.Send<IWasAttacked>(static r => r.WasAttacked());
            EventManager.Instance.Fire(new HealthTextEffectEvent(scaled, Position + new Vector2(0, EffectYOffset)));
        }

        // IsDead keeps further hits on a dying character from starting the sequence again.
        if (!HasHealthLeft && !IsDead)
            StartDying();
    }

    public override void OnDeath()
    {
        if (Get<Body>() is { } body)
            body.Simulated = false;
        else if (Get<BoxCollider>() is { } box)
            box.Enabled = false;

        Owner.SendDown<IStopNavigation>(static r => r.StopNavigation());
        base.OnDeath();
    }

    private void StartDying()
    {
        IsDead = true;
        if (Tag != Tags.Player && Owner.ActiveInHierarchy)
            StartRoutine(KillSelf());

        if (Owner.GetInChildren<Animator>(includeInactive: true) is { } animator)
        {
            animator.SetBool(HashHelper.IsAttackingHashParam, false);
            animator.SetTrigger(HashHelper.ActivateDyingHashParam);
        }
    }

    private IEnumerator<Wait> KillSelf()
    {
        yield return Wait.Seconds(SecondsUntilHidden);
        // A character with an objective stays visible until that objective is dead.
        while (Get<DestroyObjective>() is { IsDead: false })
            yield return Wait.Seconds(1);
        Owner.SetActive(false);
    }
}
