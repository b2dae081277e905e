namespace EmberCrest.Game.Hero.Control;

/// <summary>The player's hero, Tavrin: his states, targets, input and movement.</summary>
public sealed partial class HeroController : Component
{
    /// <summary>Damage of one hit.</summary>
    public int damage = 10;

    /// <summary>Multiplies the next hit while the damage bonus is armed.</summary>
    public int damageMult = 1;

    /// <summary>Hit points restored by one repair tick.</summary>
    public int repair = 8;

    /// <summary>Multiplies the next repair tick while the repair bonus is armed.</summary>
    public int repairMult = 1;

    /// <summary>Seconds that a stun lasts.</summary>
    public float dizzyDuration = 1;

    /// <summary>How far ahead free movement looks for obstacles, beyond the next step.</summary>
    public float radius;

    public SoundClip? footStep;
    public SoundClip? deathSound;
    public SoundClip? hurtSound;
    public SoundClip? punchSound;
    public SoundClip? cinematicPunchSound;

    private HealthComponent _heroHealth = null!;
    private CircleCollider _rangeTrigger = null!;
    private PolygonCollider? _bodyOutline;
    private Body _body = null!;
    private IsoObject _isoObject = null!;
    private SpriteRenderer _sprite = null!;
    private Animator _animator = null!;
    private CameraControl? _camera;
    private bool _isInitialized;
    private bool _isHurt;

    /// <summary>With touch action buttons: an enemy to attack appeared or vanished.</summary>
    public event Action<bool>? OnEventAttackActionAvailabilty;

    /// <summary>With touch action buttons: whether there is something to work on, and whether that is a repair.</summary>
    public event Action<bool, bool>? OnEventRepairActionAvailabilty;

    /// <summary>Roaming by touch: something to examine came into or left reach.</summary>
    public event Action<bool>? OnEventInteractActionAvailabilty;

    /// <summary>Roaming by touch: somebody to talk to came into or left reach.</summary>
    public event Action<bool>? OnEventNPCActionAvailabilty;

    /// <summary>The hero dropped his target or stopped working on it.</summary>
    public event Action? OnEventTargetActionDone;

    public event Action<HeroActionState>? OnActionStateChanged;

    /// <summary>The fraction of his health below which the hurt sound plays once.</summary>
    public float HurtPercentage { get; init; } = 0.25f;

    /// <summary>Whether the hero reacts to input.</summary>
    public bool EnableMovement { get; set; } = true;

    public HealthComponent HeroHealth => _heroHealth;

    public TreadwinAgent NavAgent { get; private set; } = null!;

    public HeroSkillController HeroSpecialSkillController { get; private set; } = null!;

    protected override int Priority => StartOrder.Hero;

    private static GameManager Game => GameManager.Instance;

    private static bool InCinematic => Game.CurrentState == GameManager.GameState.Cinematic;

    private CameraControl? LevelCamera => _camera.IsAlive() ? _camera : _camera = Game.CameraControl;

    public bool CanMove() =>
        EnableMovement && !Game.IsGameOver && CurrentState is not (HeroState.Dizzy or HeroState.Dead or HeroState.Super);

    public void AcceptInputs(bool accept) => EnableMovement = accept;

    public void SetIdle() => SetState(HeroState.Idle);

    /// <summary>Ends whatever the hero is doing and takes him out of the player's hands.</summary>
    public void GameOver()
    {
        if (CurrentState == HeroState.Super)
            HeroSkillController.FireEventOnSuperMoveFinished();
        else
            SetState(HeroState.Idle);
        _velocity = Vector2.Zero;
        Enabled = false;
    }

    public void PlaySFX_TavrinFootStep() => HeroAudio.Play(footStep, volume: 0.3f);

    protected override void OnCreate()
    {
        foreach (var renderer in Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Order = 0;
        HeroSpecialSkillController = Require<HeroSkillController>();
        _heroHealth = Require<HealthComponent>();
        _rangeTrigger = Require<CircleCollider>();
        _bodyOutline = Get<PolygonCollider>();
        _body = Require<Body>();
        _isoObject = Require<IsoObject>();
        _sprite = GetInChildren<SpriteRenderer>()!;
        _animator = _sprite.Require<Animator>();
        NavAgent = GetInChildren<TreadwinAgent>()!;
    }

    // The animator forgets his facing while he is hidden for the build phase, and would show his back.
    protected override void OnEnable() => _animator.SetInteger(HashHelper.FacingDirectionHashParam, (int)Facing);

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        RunState();
        AlwaysState();
    }

    protected override void OnDisable() => HideMarkers();

    protected override void OnDestroy()
    {
        HeroSkillController.eventOnSuperMoveStarted -= ActivateSuper;
        HeroSkillController.EventOnSuperMoveFinished -= FinishSuper;
        if (ControllerManager.Instance.IsAlive())
            ControllerManager.Instance.OnInputTouchControlChanged -= OnInputTouchChanged;
    }

    // Scene scripts may order the hero about before he has started, so they call this too.
    private void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;

        InitMarker();
        SetState(HeroState.Idle);
        if (!_lockFacingDirection)
            Facing = FacingDirection.Left;
        _animator.SetInteger(HashHelper.FacingDirectionHashParam, (int)Facing);

        NavAgent.OnNavigationStarted += OnNavigationStarted;
        NavAgent.OnDestinationReached += OnDestinationReached;
        NavAgent.OnDestinationInvalid += OnDestinationInvalid;
        HeroSkillController.eventOnSuperMoveStarted += ActivateSuper;
        HeroSkillController.EventOnSuperMoveFinished += FinishSuper;
        ControllerManager.Instance.OnInputTouchControlChanged += OnInputTouchChanged;

        _isoObject.FixIsoPosition();
        _isoObject.FixTransform();
        _body.Kind = BodyKind.Kinematic;
        _movementLossTimer = Clock.Time;
        _targetingArrow = Resources.Sprite("UI/TargetMarker/ControllerTargetIcon");
    }

    private void UpdateHurtSound()
    {
        float fraction = (float)_heroHealth.currentHealth / _heroHealth.maxHealth;
        if (fraction < HurtPercentage && !_isHurt)
        {
            HeroAudio.Play(hurtSound);
            _isHurt = true;
        }
        else if (fraction > HurtPercentage)
        {
            _isHurt = false;
        }
    }
}
