namespace EmberCrest.Game.Battle.Units;

/// <summary>
/// The base of every enemy and allied fighter: it walks its route, picks a target, strikes on a cooldown and dies.
/// </summary>
public abstract partial class AiUnit : Component, ICauseDamage, IStopNavigation, IBattleTagCarrier
{
    private const float WalkingSpeed = 40;
    private const float GuardRangeFactor = 1.5f;
    private const int GuardStartFrames = 5;

    /// <summary>Roams to random points whenever a move ends.</summary>
    public bool wander;

    public float wanderPauseTime;

    /// <summary>Holds its post: goes home instead of idling, and never hunts for buildings.</summary>
    public bool guardMode;

    /// <summary>Hit points per blow, before the difficulty scales it.</summary>
    public int attackDamage;

    /// <summary>Seconds between blows at characters, buildings and objectives. Half a second is added to each.</summary>
    public float attackCooldown = 0.33f, attackCooldownWall = 1.33f, attackCooldownObjective = 0.66f;

    /// <summary>The layers on which the unit finds targets by touch or within its detection circle.</summary>
    public int targetMask;

    /// <summary>Seconds between noticing the hero and going after him.</summary>
    public float detectionTime;

    /// <summary>Seconds for which the dead unit stays.</summary>
    public float timeToDisappear;

    /// <summary>Source dropped at death.</summary>
    public int sourceAmount = 100;

    public SoundClip? attackSoundEffect, deathSoundEffect, specialAttackSoundEffect;

    /// <summary>Waypoints of a unit that is placed in the scene.</summary>
    public List<SceneObject> pathToFollow = [];

    public IsoObject isoObject { get; private set; } = null!;

    protected Animator _anim = null!;
    protected SpriteRenderer _sprite = null!;
    protected SpriteRenderer? _minimapSprite;

    private SpriteRenderer? _freezeEffect;
    private CharacterHealthComponent? _health;
    private TreadwinAgent? _navAgent;
    private bool _initialized;

    public CharacterHealthComponent HealthComponent => _health ??= Require<CharacterHealthComponent>();

    public TreadwinAgent NavAgent => _navAgent ??= Require<TreadwinAgent>();

    public EnemyConstants.EnemyTypes EnemyType { get; private set; }

    /// <summary>The post that a guard or an ally returns to.</summary>
    public Vector2 SpawnPosition { get; set; }

    public Vector2 BodyOffset { get; private set; }

    public bool IsAboveGround { get; protected set; } = true;

    public bool IsHovering { get; protected set; }

    public bool IsFlying { get; protected set; }

    public bool IsInvisible { get; protected set; }

    public bool IsACaster { get; protected set; }

    /// <summary>Turrets shoot at it before anything else.</summary>
    public bool IsHighPriority { get; protected set; }

    public bool IsAlliedUnit => Tag == Tags.Allies;

    public bool IsEnemyUnit => Tag == Tags.Enemy;

    /// <summary>In plain view with its feet on the ground, where traps, goo and acid reach it.</summary>
    public bool IsGroundUnit => !IsFlying && IsAboveGround && !IsHovering && !IsInvisible;

    /// <summary>Runs the start step now. Routes and scripted moves may be handed over before the engine has done it.</summary>
    public void EnsureStarted()
    {
        if (_initialized)
            return;

        _initialized = true;
        Initialize();
    }

    protected override void OnCreate()
    {
        foreach (var renderer in Owner.GetAllInChildren<SpriteRenderer>())
            renderer.Order = 0;
    }

    protected sealed override void OnStart() => EnsureStarted();

    protected virtual void Initialize()
    {
        FindParts();
        HealthComponent.EnsureStarted();
        SpawnPosition = Position;
        EnemyType = UnitNames.ParseKind(Name);
        attackDamage = (int)(GameManager.Instance.EnemyModifier * attackDamage);
        isoObject.FixIsoPosition();
        _wayPoints.AddRange(pathToFollow.Select(point => point.Position));
        ShapeColliders();

        NavAgent.OnNavigationStarted += OnNavigationStarted;
        NavAgent.OnDestinationReached += OnDestinationReached;
        NavAgent.OnDestinationInvalid += OnDestinationInvalid;
        if (!BattlePhase.IsCinematic)
        {
            NavAgent.DefaultSpeed = WalkingSpeed;
            NavAgent.ResetSpeedToDefault();
        }

        if (!_lockFacingDirection)
            Face(FacingDirection.Down, mirrored: false);

        if (guardMode)
            StartRoutine(TakeUpPost());
        else
            SetState(AiState.Idle);
    }

    protected override void OnFrame()
    {
        if (IsFrozen || BattlePhase.IsCinematic)
            return;

        if (BattlePhase.IsRunning)
            StepState();
        else
            StopNavigation();
    }

    private void FindParts()
    {
        isoObject = Require<IsoObject>();
        _anim = GetInChildren<Animator>() ?? throw new InvalidOperationException($"{Name} has no animator.");
        _sprite = GetInChildren<SpriteRenderer>() ?? throw new InvalidOperationException($"{Name} has no sprite.");
        _minimapSprite = Owner.FindChild("Minimap Sprite")?.Get<SpriteRenderer>();
        _freezeEffect = Owner.FindChild("freezeEffect")?.Get<SpriteRenderer>();
        _freezeEffect?.Enabled = false;
    }

    private void ShapeColliders()
    {
        if (guardMode && !IsAlliedUnit)
            Owner.FindRangeCircle()?.Radius *= GuardRangeFactor;

        if (Get<BoxCollider>() is { } box)
        {
            BodyOffset = new Vector2(0, box.Offset.Y);
            Owner.Add(new CircleCollider { Offset = BodyOffset, Radius = box.Size.Length() / 2, IsTrigger = box.IsTrigger });
            box.Enabled = false;
        }

        if (Owner.FindChild("Mouse Collider")?.Get<BoxCollider>() is { } clickable)
        {
            clickable.IsTrigger = true;
            clickable.Size += new Vector2(MathF.Floor(clickable.Size.X * 0.15f), MathF.Floor(clickable.Size.Y * 0.15f));
        }
    }

    private IEnumerator<Wait> TakeUpPost()
    {
        for (var frame = 0; frame < GuardStartFrames; frame++)
            yield return Wait.Frame;

        if (CurrentState == AiState.Idle)
            SetState(AiState.Idle);
    }
}
