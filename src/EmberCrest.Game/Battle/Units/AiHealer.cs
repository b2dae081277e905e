namespace EmberCrest.Game.Battle.Units;

/// <summary>Follows a unit of its own side and heals it, another wounded one nearby, or itself.</summary>
public class AiHealer : AiUnit
{
    private const float NearbyRadius = 100;
    private const float SearchRadius = 300;
    private const float FacingInterval = 0.3f;

    /// <summary>Hit points restored by one heal.</summary>
    public int spellStrength = 45;

    /// <summary>Half of it is the pause between casts.</summary>
    public float spellCooldown = 2;

    /// <summary>Tiles that the healer keeps behind the unit that it follows.</summary>
    public float followPositionOffset = 2;

    public float followCooldown = 0.5f;
    public ObjectPoolManager.SpawnObject healSpell = ObjectPoolManager.SpawnObject.HealSpell;

    private readonly List<SceneObject> _friendlyTargets = [];
    private SceneObject? _healTarget;

    /// <summary>Who gets the heal in flight, when that is not the followed unit.</summary>
    private SceneObject? _secondaryHealTarget;

    private float _nextSpellTime;
    private float _nextFollowCheck;
    private bool _canHeal = true;

    private SceneObject? HealTarget => _healTarget.IfPresent();

    public bool HealCooldown() => _canHeal && Clock.Time > _nextSpellTime;

    public bool FollowCoolDown() => Clock.Time > _nextFollowCheck;

    public bool IsEnemyCollider(Collider collider) =>
        collider.Tag == Tags.Enemy && collider.Owner != Owner && collider is BoxCollider or CircleCollider { IsTrigger: false };

    public void SwitchToFirstFriendlyTargetInList() => _healTarget = _friendlyTargets.Count > 0 ? _friendlyTargets[0] : null;

    public override void CauseDamage()
    {
        var patient = _secondaryHealTarget.IfPresent() ?? HealTarget;
        _secondaryHealTarget = null;
        _canHeal = true;
        if (patient is null && IsSilenced && Target is { } target)
            Hit(target, attackDamage);
        else
            new Damage(spellStrength, Owner, true).SendTo(patient ?? Owner);
    }

    protected override void Initialize()
    {
        IsACaster = true;
        base.Initialize();
    }

    protected override void Idle()
    {
        if (HealTarget is not null)
        {
            SetState(AiState.Follow);
            return;
        }

        _healTarget = FindFriend(guardMode ? NearbyRadius : SearchRadius, woundedOnly: false);
        if (_healTarget is null && HealCooldown() && IsWounded(Owner))
        {
            Cast(Owner);
        }
        else if (HasWayPoints && !NavAgent.hasPath && IsTimeToMove())
        {
            // With nobody left to follow, it goes on along the route.
            _currentWayPointIndex = GetNearestWayPointIndex();
            SetTargetPosition(CurrentWayPoint, 1);
        }
    }

    protected override void Follow()
    {
        FaceAlongPath(FacingInterval);
        if (IsSilenced && Target is not null)
            SetState(AiState.Attack);
        else if (HealTarget is not { } followed)
            SetState(AiState.Idle);
        else if (HealCooldown() && ChoosePatient(followed) is { } patient)
            Cast(patient);
        else if (IsTimeToMove() && followed.Get<IsoObject>() is { } placement)
            KeepUpWith(placement);
    }

    protected override void Attack()
    {
        if (Target is null)
        {
            DropTarget();
            SetState(HealTarget is null ? AiState.Idle : AiState.Follow);
        }
        else if (OffCooldown())
        {
            _anim.SetTrigger(HashHelper.AttackHashParam);
            SetCooldown(spellCooldown / 2);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!CanFollow(other))
            return;

        _healTarget = HealTarget ?? other.Owner;
        _friendlyTargets.Add(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsEnemyCollider(other))
        {
            _friendlyTargets.Remove(other.Owner);
            SwitchToFirstFriendlyTargetInList();
        }

        base.OnTriggerExit(other);
    }

    private static bool IsWounded(SceneObject unit) =>
        unit.Get<HealthComponent>() is { HasHealthLeft: true } health && health.currentHealth < health.maxHealth;

    /// <summary>Two healers that followed each other would back away from the battle for ever.</summary>
    private bool CanFollow(Collider collider) => IsEnemyCollider(collider) && collider.Get<AiHealer>() is null;

    private SceneObject? ChoosePatient(SceneObject followed) =>
        IsWounded(followed) ? followed : FindFriend(NearbyRadius, woundedOnly: true) ?? (IsWounded(Owner) ? Owner : null);

    private SceneObject? FindFriend(float radius, bool woundedOnly)
    {
        foreach (var collider in CollidersWithin(Position, radius, Layer.Enemies.ToMask()))
        {
            if (woundedOnly ? IsEnemyCollider(collider) && IsWounded(collider.Owner) : CanFollow(collider))
                return collider.Owner;
        }

        return null;
    }

    private void Cast(SceneObject patient)
    {
        if (patient != Owner)
            StopNavigation();

        _secondaryHealTarget = patient == HealTarget ? null : patient;
        _canHeal = false;
        _nextSpellTime = Clock.Time + spellCooldown / 2;
        _anim.SetTrigger(HashHelper.AttackHashParam);
        BattleEffects.Play(attackSoundEffect);
        BattleEffects.Show(healSpell, patient.Position);
    }

    private bool IsTimeToMove()
    {
        if (!_canHeal || !FollowCoolDown())
            return false;

        _nextFollowCheck = Clock.Time + followCooldown;
        return true;
    }

    private void KeepUpWith(IsoObject followed)
    {
        var place = followed.positionXY - new Vector2(0, followPositionOffset);
        if (followPositionOffset == 0 || Tiles.Round(place) == isoObject.Tile)
            StopNavigation();
        else
            SetTargetPosition(IsoWorld.Current.IsoToScreen(place), 1);
    }
}
