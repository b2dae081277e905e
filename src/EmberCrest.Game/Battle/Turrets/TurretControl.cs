namespace EmberCrest.Game.Battle.Turrets;

/// <summary>A built tower that shoots at the enemies in its range.</summary>
public abstract partial class TurretControl : Component, IBattleTagCarrier, ISetDamagedBy, IOnPropDestroyed
{
    /// <summary>The gap between the icons of helper tags.</summary>
    public const float IconSpacing = 15;

    /// <summary>The layers that hide a target. None by default, so that the turret shoots over walls.</summary>
    public int validLOSBlockers;

    /// <summary>Where the line of sight starts, if not at the turret's position.</summary>
    public SceneObject? towerBase;

    /// <summary>The least seconds between two shots.</summary>
    public double firingInterval = 1;

    public ObjectPoolManager.SpawnObject cannonBallType = ObjectPoolManager.SpawnObject.CannonBall;
    public SoundClip? fireSound;

    /// <summary>Stands in for the guns, which are shown only while they fire.</summary>
    public RestingGun? restingGun;

    private readonly BattleTagList _attachedBattleTags = new(IconSpacing);
    private IReadOnlyList<SceneObject> _guns = [];
    private SceneObject? _gunsHolder;
    private SceneObject? _activeGun;
    private AiUnit? _activeFireTarget;
    private CircleCollider? _range;
    private float _baseRange;
    private double _lastFireTime;
    private bool _doneFiring = true;
    private bool _disableFiring;

    public float BonusDamageMultiplier { get; set; } = 1;

    /// <summary>Seconds added to the status effects of its shots.</summary>
    public float BonusDuration { get; set; }

    /// <summary>The factor on the range.</summary>
    public float BonusRange
    {
        get;
        set
        {
            field = value;
            _range?.Radius = _baseRange * value;
        }
    }

    public void DisableFiring(bool value) => _disableFiring = value;

    public void OnPropDestroyed()
    {
        _disableFiring = true;
        _activeFireTarget = null;
        _activeGun?.SetActive(false);
    }

    public bool HasBattleTag() => _attachedBattleTags.Count > 0;

    public bool CanAddBattleTag(BattleTagType tagType) => _attachedBattleTags.First(tagType) is null;

    public void AddBattleTag(Battletag tag) => _attachedBattleTags.Add(tag);

    public void RemoveBattleTag(BattleTagType tagType) => _attachedBattleTags.Remove(tagType);

    public void SortBattleTags() => _attachedBattleTags.LayOutIcons();

    /// <summary>Releases the shot in preparation. The gun's animation calls this every frame; only the first call counts.</summary>
    public void CreateProjectile()
    {
        if (!_doneFiring || _activeGun is null)
            return;

        if (TargetIsValid(_activeFireTarget) && BattleEffects.Take(cannonBallType, _activeGun.Position) is { } shot)
        {
            var projectile = shot.Require<Projectile>();
            projectile.SetTarget(_activeFireTarget.Owner);
            PassBonuses(projectile);
            shot.SetActive(true);
        }

        _activeFireTarget = null;
        _doneFiring = false;
    }

    public void DeactivateSpawnEffect()
    {
        _doneFiring = true;
        _activeGun?.SetActive(false);
        restingGun?.Show(true);
    }

    protected abstract void PassBonuses(Projectile shot);

    /// <summary>The gun that faces the target: right, up, left or down.</summary>
    protected virtual int SelectGun(Vector2 target) => AiUnit.AngleInDeg((_gunsHolder ?? Owner).Position, target) switch
    {
        > -45 and <= 45 => 0,
        > 45 and <= 135 => 1,
        > -135 and <= -45 => 3,
        _ => 2,
    };

    protected override void OnCreate()
    {
        _range = Owner.FindRangeCircle();
        _baseRange = _range?.Radius ?? 0;
    }

    protected override void OnStart()
    {
        _gunsHolder = Owner.FindChild("Guns");
        _guns = _gunsHolder?.Children ?? [];
        foreach (var gun in _guns)
            gun.SetActive(false);

        if (GameManager.Instance.DebugDisplayTowerRange && _range is not null)
        {
            var ring = Resources.Template("Test/DebugDisplayTowerRange")?.Spawn(Position + _range.Offset, Owner);
            ring?.LocalScale = new Vector2(_range.Radius / 100);
        }
    }

    protected override void OnFrame()
    {
        if (_disableFiring || !BattlePhase.IsRunning || !_doneFiring || Clock.Time - _lastFireTime <= firingInterval)
            return;

        CleanUpTargetsInRange();
        if (ChooseTarget() is not { } target || !MayFireAt(target))
            return;

        _activeFireTarget = target;
        _lastFireTime = Clock.Time;
        SpawnEffect(SelectGun(target.Position));
    }

    private void SpawnEffect(int gun)
    {
        _activeGun?.SetActive(false);
        BattleEffects.Play(fireSound);
        _activeGun = _guns[gun];
        _activeGun.SetActive(true);
        restingGun?.Aim(gun);
        restingGun?.Show(false);
    }
}
