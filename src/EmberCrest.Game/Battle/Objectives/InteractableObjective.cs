namespace EmberCrest.Game.Battle.Objectives;

/// <summary>A point that the hero captures by working at it undisturbed.</summary>
public sealed class InteractableObjective : ObjectiveBase
{
    private const float SecondsUntilProgressIsLost = 2;

    public float timeToCapture = 5;

    /// <summary>Shows the capture's progress.</summary>
    public UiSlider? healthBar;

    private float _currentCaptureTime;
    private float _lastCaptureAction;
    private bool _isCaptured;

    public override ObjectiveTypes ObjectiveType => ObjectiveTypes.interact;

    public bool HasBeenCaptured() => _isCaptured || _currentCaptureTime >= timeToCapture;

    /// <summary>Called every frame while the hero works at the point.</summary>
    public void BeingCaptured()
    {
        healthBar?.Owner.SetActive(!_isCaptured);
        _lastCaptureAction = Clock.Time;
        _currentCaptureTime += Clock.Delta;
        UpdateCaptureBar();
    }

    public void ResetCaptured()
    {
        _currentCaptureTime = 0;
        UpdateCaptureBar();
    }

    public void UpdateCaptureBar() => healthBar?.Value = _currentCaptureTime;

    protected override void OnStart()
    {
        if (healthBar is null)
            return;

        healthBar.Interactable = false;
        healthBar.Max = timeToCapture;
        UpdateCaptureBar();
        if (BattlePhase.IsCinematic)
            healthBar.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The hero stops working as soon as the time is reached, so reaching it exactly must count too.
        if (!_isCaptured && HasBeenCaptured())
            Capture();
        else if (_currentCaptureTime != 0 && Clock.Time - _lastCaptureAction > SecondsUntilProgressIsLost)
            ResetCaptured();
    }

    private void Capture()
    {
        _isCaptured = true;
        healthBar?.Owner.SetActive(false);
        Find.One<LevelManager>()?.OnObjectiveCaptured();
        GetInChildren<Animator>()?.SetTrigger(HashHelper.RescuedHashParam);
        Owner.FindChild("Minimap Sprite")?.SetActive(false);
    }
}
