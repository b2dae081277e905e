namespace EmberCrest.Game.Hero.Powers;

/// <summary>The hero's powers: the selected special, the super meter and the four super moves.</summary>
public sealed partial class HeroSkillController : Component
{
    /// <summary>The charge at which the meter passes its halfway mark and a super may start.</summary>
    private const float ReadyCharge = 0.503f;

    /// <summary>The times of each minigame.</summary>
    public MinigameTimeData[] minigameTimeDataArray = [];

    public bool isSpecialMoveActive;

    private HeroController _hero = null!;
    private AiDirector? _director;
    private Camera? _mainCamera;
    private bool _isSuperUnlocked;

    /// <summary>Charge gained by one hit, repair tick or wound.</summary>
    public float SuperMoveChargeRate { get; init; } = SuperConstants.SUPER_CHARGE_CHARGE_RATE;

    /// <summary>Charge lost each second while a super runs.</summary>
    public float SuperMoveDischargeRate { get; init; } = SuperConstants.SUPER_CHARGE_DISCHARGE_RATE;

    /// <summary>The meter is full at 1 but has no cap: more charge buys a longer super.</summary>
    public float SuperMoveCharge { get; private set; }

    public bool IsSuperReady => SuperMoveCharge > ReadyCharge;

    public Camera? MainCamera => _mainCamera.IsAlive() ? _mainCamera : _mainCamera = Camera.Main;

    protected override int Priority => StartOrder.Hero;

    public MinigameTimeData? GetMinigameTimeData(SpecialAttackType type) => Array.Find(minigameTimeDataArray, data => data.tpye == type);

    public void OnSuperMeterEvent(SuperMeterEvent gain)
    {
        if (IsActiveSuper || !_isSuperUnlocked)
            return;
        SuperMoveCharge += gain.value * SuperMoveChargeRate;
        FireEventOnSuperMoveProgressUpdate(SuperMoveCharge);
    }

    protected override void OnCreate() => _hero = Require<HeroController>();

    protected override void OnStart()
    {
        _director = GameManager.Instance.CurrentLevelManager?.Get<AiDirector>();
        _isSuperUnlocked = PowerUnlocks.SuperCount > 0;
        if (_isSuperUnlocked)
        {
            eventOnSuperMoveChanged += OnSuperMoveChanged;
            EventOnSuperMoveSpecialPressed += OnSuperMoveSpecialPressed;
            EventOnSuperMoveFinished += OnSuperMoveFinished;
            EventManager.Instance.Register<SuperMeterEvent>(OnSuperMeterEvent);
        }

        _acidRain = [.. Find.Named("Acid Rain")?.Children ?? []];
        ShowAcidRain(false);
        EventOnSpecialAttackSelected += OnSpecialSelected;
    }

    protected override void OnFrame()
    {
        if (!IsActiveSuper || HeroInput.IsPaused)
            return;

        SuperMoveCharge -= Clock.Delta * SuperMoveDischargeRate;
        // The HUD reports the same press, so a pad tap counts twice.
        if (GameManager.Instance.ControllerMode && HeroInput.Pad.Interact.WasPressed)
            FireEventOnSuperMoveSpecialPressed();

        if (SuperMoveCharge > 0)
        {
            FireEventOnSuperMoveProgressUpdate(SuperMoveCharge);
        }
        else
        {
            FireEventOnSuperMoveFinished();
            SuperMoveCharge = 0;
        }
    }

    protected override void OnDestroy()
    {
        DropListeners();
        if (_isSuperUnlocked && EventManager.Instance.IsAlive())
            EventManager.Instance.Unregister<SuperMeterEvent>(OnSuperMeterEvent);
    }

    /// <summary>How long one kind of minigame runs and waits, in seconds.</summary>
    public sealed class MinigameTimeData
    {
        public SpecialAttackType tpye;
        public float limit = 6;
        public float waitOnSuccess = 0.5f;
        public float waitOnFail = 1;

        /// <summary>After this long without play the next puzzle starts at tier 1.</summary>
        public float resetGame = 1;
    }
}
