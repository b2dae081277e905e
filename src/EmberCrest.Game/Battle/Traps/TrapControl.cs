namespace EmberCrest.Game.Battle.Traps;

/// <summary>Springs on the first suitable enemy, works on all inside for a while, and then rests.</summary>
public abstract class TrapControl : Component
{
    private const int LastCheckpointWithoutAllTraps = 192;

    public SoundClip? soundEffect;

    private readonly List<AiUnit> _targets = [];
    private float _remainingTimeAlive;
    private float _remainingTimeCoolDown;

    /// <summary>The trap has sprung and is still at work.</summary>
    public bool IsSprung { get; private set; }

    protected abstract float TimeAlive { get; }

    protected abstract float Cooldown { get; }

    /// <summary>The trigger circle, for a trap that has one besides its footprint.</summary>
    protected CircleCollider? Range { get; private set; }

    /// <summary>Called every frame for every living enemy inside, unless the trap is resting.</summary>
    protected abstract void ActivateOnEnemy(AiUnit aiUnit);

    protected override void OnCreate() => Range = Owner.FindRangeCircle();

    protected override void OnStart() => EventManager.Instance.Register<StartBattleModeTransition>(OnStartBattle);

    protected override void OnDestroy() => EventManager.Instance.Unregister<StartBattleModeTransition>(OnStartBattle);

    protected virtual void OnStartBattle(Event transition) => Owner.FindChild(PropParts.TrapFootprint)?.SetActive(false);

    protected override void OnFrame()
    {
        if (!BattlePhase.IsRunning)
            return;

        if (_remainingTimeCoolDown > 0)
        {
            _remainingTimeCoolDown -= Clock.Delta;
            return;
        }

        if (IsSprung && (_remainingTimeAlive -= Clock.Delta) <= 0)
        {
            IsSprung = false;
            _remainingTimeCoolDown = Cooldown;
            OnRest();
            return;
        }

        _targets.RemoveAll(static unit => !unit.IsAlive() || unit.HealthComponent.currentHealth < 0);
        for (var i = 0; i < _targets.Count; i++)
        {
            if (!_targets[i].HealthComponent.HasHealthLeft)
                continue;

            ReportActivation();
            ActivateOnEnemy(_targets[i]);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsEnemyBody() && other.Get<AiUnit>() is { } unit && !_targets.Contains(unit))
            _targets.Add(unit);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsEnemyBody() && other.Get<AiUnit>() is { } unit && !Range.StillHolds(other))
            _targets.Remove(unit);
    }

    /// <summary>Springs the trap unless it is already at work.</summary>
    protected void CheckTrapTrigger(float effectDelay)
    {
        if (IsSprung)
            return;

        IsSprung = true;
        _remainingTimeAlive = TimeAlive;
        BattleEffects.Play(soundEffect);
        StartRoutine(EffectDelay(effectDelay));
        OnSpring();
    }

    protected virtual void OnSpring()
    {
    }

    protected virtual void OnRest()
    {
    }

    private IEnumerator<Wait> EffectDelay(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        GetInChildren<Animator>()?.SetTrigger(HashHelper.TrapTriggerHashParam);
    }

    private void ReportActivation()
    {
        // The flak cannon counts too, as one of the kinds that the achievement asks for.
        if (GameManager.Instance.CurrentCheckpoint > LastCheckpointWithoutAllTraps && Get<PropInteraction>() is { } prop)
        {
            AchievementManager.Instance.OrNull()?.onTrapActivated(prop.GetPropType());
        }
    }
}
