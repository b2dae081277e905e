namespace EmberCrest.Game.Battle.Units;

/// <summary>Flies out of reach of all but the flak cannon, sinks to fight the hero, and breaks traps.</summary>
public class AiFlyer : AiUnit
{
    private const float HoverHeight = 42.5f;
    private const float LerpTime = 0.5f;

    public int hitsToKillTrap = 3;

    private int _trapHits;
    private float _flyingHeight;
    private float _heightFrom;
    private float _heightTo;
    private float _heightChangeStart;

    public override void CauseDamage()
    {
        ReadyForNextAttack = true;
        if (Target is not { Tag: Tags.Trap } trap)
        {
            LandBlow();
        }
        else if (++_trapHits >= hitsToKillTrap)
        {
            BattleEffects.Show(ObjectPoolManager.SpawnObject.DustImpactVFX, CentreOf(trap));
            trap.SetActive(false);
            DropTarget();
            _trapHits = 0;
        }
    }

    protected override void Initialize()
    {
        IsFlying = true;
        _flyingHeight = _heightFrom = _heightTo = GetInChildren<SpriteRenderer>()?.Owner.LocalPosition.Y ?? 0;
        base.Initialize();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var height = Calc.Lerp(_heightFrom, HealthComponent.HasHealthLeft ? _heightTo : 0, (Clock.Time - _heightChangeStart) / LerpTime);
        _sprite.Owner.LocalPosition = new Vector2(0, height);
        _sprite.ShadowOffset = new Vector2(0, -height);
    }

    protected override void OnEnterAttack()
    {
        FaceTarget();
        if (Target is { Tag: Tags.Player })
            HoverFlyingTransition(HoverHeight);
    }

    protected override void OnEnterFollow()
    {
        base.OnEnterFollow();
        HoverFlyingTransition(_flyingHeight);
    }

    protected override void OnEnterIdle() => HoverFlyingTransition(_flyingHeight);

    protected override void OnEnterDead()
    {
        base.OnEnterDead();
        HoverFlyingTransition(0);
    }

    protected override void OnContactStay(Collider other) => DefaultCollisionStay(other);

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (Target is not null)
            return;

        if (other.Owner.Layer == Layer.Traps.ToIndex())
        {
            HoldTarget(other.Owner, null);
            _trapHits = 0;
        }
        else
        {
            Notice(other);
        }
    }

    private void HoverFlyingTransition(float height)
    {
        if (height == _heightTo)
            return;

        _heightFrom = _sprite.Owner.LocalPosition.Y;
        _heightTo = height;
        _heightChangeStart = Clock.Time;
    }
}
