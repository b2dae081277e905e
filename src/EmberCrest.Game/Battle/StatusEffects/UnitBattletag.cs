namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>A status effect on a unit that lasts until its time or the unit's health runs out.</summary>
public abstract class UnitBattletag : Battletag
{
    /// <summary>The lifetime of a super move's tags until the move ends and tells them the real one.</summary>
    protected const float UntilFurtherNotice = 1000;

    private AiUnit? _unit;
    private float _nextTick;

    protected AiUnit Unit => _unit ??= Require<AiUnit>();

    /// <summary>The lifetime that attaching or refreshing gives, before the difficulty scales it.</summary>
    protected abstract float Duration { get; }

    public override void Init() => SetLifetime(Duration);

    public void SetLifetime(float lifetime) => Lifetime = lifetime * GameManager.Instance.EffectModifier;

    protected sealed override void Step()
    {
        if (Unit.HealthComponent.HasHealthLeft && Lifetime > 0)
        {
            Affect();
            Lifetime = Math.Max(0, Lifetime - Clock.Delta);
            return;
        }

        IsFinished = true;
        End();
    }

    /// <summary>Runs every frame while the effect lasts.</summary>
    protected virtual void Affect()
    {
    }

    /// <summary>Takes back what the effect changed.</summary>
    protected virtual void End()
    {
    }

    /// <summary>True in the first frame and then once in every interval.</summary>
    protected bool Ticks(float interval)
    {
        if (Clock.Time < _nextTick)
            return false;

        _nextTick = Clock.Time + interval;
        return true;
    }

    protected void Hurt(int amount) => new Damage(-amount, Owner, true).SendTo(Owner);

    /// <summary>Picks a super move's duration: the first for up to nine taps, the next for each five more.</summary>
    protected static float DurationForTaps(int taps, int tapsPerLevel, ReadOnlySpan<float> durations) =>
        durations[Math.Clamp(taps / tapsPerLevel - 1, 0, durations.Length - 1)];
}
