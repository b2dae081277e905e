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

    /// <summary>The heal in flight is one that it gave itself while following; one cast from Idle may turn into a blow.</summary>
    private bool _selfHeal;

    /// <summary>The heal in flight was cast on the unit that it follows.</summary>
    private bool _castOnHealTarget;

    private SceneObject? HealTarget => _healTarget.IfPresent();

    public bool HealCooldown() => _canHeal && Clock.Time > _nextSpellTime;

    public bool FollowCoolDown() => Clock.Time > _nextFollowCheck;

    public bool IsEnemyCollider(Collider collider) =>
        collider.Tag == Tags.Enemy && collider.Owner != Owner && collider is BoxCollider or CircleCollider { IsTrigger: false };

    public void SwitchToFirstFriendlyTargetInList() => _healTarget = _friendlyTargets.Count > 0 ? _friendlyTargets[0] : null;

    public override void CauseDamage()
    {
        var castOnHealTarget = _castOnHealTarget;
        _castOnHealTarget = false;
        if (_secondaryHealTarget.IsAlive())
        {
            Heal(_secondaryHealTarget);
            _secondaryHealTarget = null;
        }
        else if (castOnHealTarget && HealTarget is null)
        {
            // Leaving the trigger as it goes has already let go of the unit, and the heal meant for it must not become its own.
            _healTarget = null;
            _canHeal = true;
        }
        else if (_healTarget is null || _selfHeal)
        {
            if (IsSilenced && Target is { } target && !_selfHeal)
            {
                // Ready again after the blow too, or a heal that was turned into one would leave it unable ever to cast again.
                _canHeal = true;
                Hit(target, attackDamage);
                return;
            }

            Heal(Owner);
            _selfHeal = false;
        }
        else if (HealTarget is null)
        {
            // The unit that it followed has gone while the heal was on its way, and nobody gets it.
            _healTarget = null;
            _canHeal = true;
        }
        else
        {
            Heal(_healTarget);
        }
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
            Cast(Owner, secondary: false);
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
            CastWhileFollowing(followed, patient);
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

    private void CastWhileFollowing(SceneObject followed, SceneObject patient)
    {
        _selfHeal = patient == Owner;
        Cast(patient, secondary: patient != followed && !_selfHeal);
    }

    private void Cast(SceneObject patient, bool secondary)
    {
        if (patient != Owner)
            StopNavigation();

        _secondaryHealTarget = secondary ? patient : null;
        _castOnHealTarget = patient == HealTarget;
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

    private void Heal(SceneObject patient)
    {
        new Damage(spellStrength, Owner, true).SendTo(patient);
        _canHeal = true;
    }

    private void KeepUpWith(IsoObject followed)
    {
        var place = followed.positionXY - new Vector2(0, followPositionOffset);
        if (followPositionOffset == 0)
            StopNavigation();
        else
            SetTargetPosition(IsoWorld.Current.IsoToScreen(place), 1);
    }
}
