/*
 * Drives the panel's life as a state machine: hidden, sliding in, active, won or lost, sliding
 * out, then either in again or hidden. OnFrame advances the current state, and SetState records
 * the change and runs the entry method of the new one. Those entry methods set the clock times and
 * slide progress that later frames test, so a state should be changed only through SetState.
 * Derived puzzles override the entry methods and conditions, and rely on the base versions for the
 * timing, the panel and the hero's movement.
 */
namespace EmberCrest.Game.Hero.Minigames;

public abstract partial class SpecialAttackBase
{
    private const float SlideSeconds = 0.5f;

    /// <summary>
    /// Lets OnEnterOnState tell a panel coming out of hiding from one that follows another puzzle
    /// directly.
    /// </summary>
    private SpecialAttackState _previousState;
    private float _currentLerpTime;
    private float _waitEndTime;
    private float _resetGameTime;

    /// <summary>On and Off are the slides in and out; InActive is hidden, watching the hero.</summary>
    public enum SpecialAttackState { On, Off, Fail, Success, Active, InActive }

    public SpecialAttackState CurrentState { get; private set; } = SpecialAttackState.InActive;

    /// <summary>The part of the countdown that is left, from 1 to 0.</summary>
    public float TimeLeft
    {
        get;
        private set
        {
            field = value;
            progressTimer?.FillAmount = value;
        }
    } = 1;

    /// <summary>Whether the hidden panel should come out.</summary>
    protected virtual bool ShouldOpen => HeroIsAtWork && Hero.TargetHealth is { } target && target.currentHealth < target.maxHealth;

    /// <summary>Whether another puzzle follows the one that has just slid away.</summary>
    protected virtual bool ShouldReopen => !_disableOnOff && HeroIsAtWork;

    protected virtual bool HeroIsAtWork => Hero.CurrentState == HeroState.Attacking;

    /// <summary>
    /// The entry method runs inside this call, even if the state is unchanged, and already sees the
    /// new CurrentState.
    /// </summary>
    public void SetState(SpecialAttackState state)
    {
        _previousState = CurrentState;
        CurrentState = state;
        switch (state)
        {
            case SpecialAttackState.On:
                OnEnterOnState();
                break;
            case SpecialAttackState.Off:
                OnEnterOffState();
                break;
            case SpecialAttackState.Fail:
                OnEnterFailState();
                break;
            case SpecialAttackState.Success:
                OnEnterSuccessState();
                break;
            case SpecialAttackState.InActive:
                OnEnterInactiveState();
                break;
            // Active has no entry work, so this arm catches only values outside the enum.
            case not SpecialAttackState.Active:
                Log.Error("Error Special Attack in Unhandled State.");
                break;
        }
    }

    protected override void OnFrame()
    {
        if (HeroInput.IsPaused)
            return;

        switch (CurrentState)
        {
            // The guard does the moving: Slide shifts the panel on each frame, and the case is
            // taken only on the frame it arrives.
            case SpecialAttackState.On when Slide(offScreenPosition, onScreenPosition):
                SetState(SpecialAttackState.Active);
                break;
            case SpecialAttackState.Off when Slide(onScreenPosition, offScreenPosition):
                SetState(ShouldReopen ? SpecialAttackState.On : SpecialAttackState.InActive);
                break;
            case SpecialAttackState.Fail or SpecialAttackState.Success when Clock.Time > _waitEndTime:
                SetState(SpecialAttackState.Off);
                break;
            case SpecialAttackState.Active:
                // All four run even if one changes the state, so a puzzle solved in its very last frame is won.
                ActiveState();
                UpdateTimer();
                CheckForFail();
                CheckForSuccess();
                break;
            case SpecialAttackState.InActive:
                InactiveState();
                break;
        }
    }

    protected virtual void OnEnterOnState()
    {
        BeginSlide();
        // Reset puts the tier back to 1, Setup keeps it. With a reset time of 1, a panel hidden at
        // second 10 keeps its tier if it returns at 10.5 and loses it at 11.5. One that reopens
        // straight from Off keeps it too.
        if (_previousState == SpecialAttackState.InActive && Clock.Time > _resetGameTime)
            Reset();
        else
            Setup();

        minigameUIRoot.Owner.SetActive(true);
        _onScreenUIPanel?.Enabled = true;
        TimeLeft = 1;
        timer?.Value = Limit;
        ShowTimer(true);
    }

    protected virtual void OnEnterOffState()
    {
        BeginSlide();
        _onScreenUIPanel?.Enabled = false;
        // Off can follow Active directly when the hero stops work, without passing through Success
        // or Fail, so movement is given back here as well.
        Hero.EnableMovement = true;
    }

    protected virtual void OnEnterSuccessState()
    {
        // On a touch screen one puzzle serves every special, so the win counts as the selected one.
        if (Type != SpecialAttackType.Repair)
            AchievementManager.Instance.OrNull()?.OnSpecialAttackSuccessful(Skills.ActiveSpecialType);
        HeroAudio.Play(successSound);
        _waitEndTime = Clock.Time + (_times?.waitOnSuccess ?? timeToWaitOnSuccess);
        Hero.EnableMovement = true;
    }

    protected virtual void OnEnterFailState()
    {
        _waitEndTime = Clock.Time + (_times?.waitOnFail ?? timeToWaitOnFail);
        if (App.IsDebugBuild)
            Log.Info($"Controls Renabled - Fail State {GetType().Name}");
        Hero.EnableMovement = true;
        // The next puzzle starts from the lowest tier even if it follows at once, whereas a win
        // leaves Tier alone.
        Tier = 1;
    }

    protected virtual void OnEnterInactiveState()
    {
        _resetGameTime = Clock.Time + (_times?.resetGame ?? timeToResetGame);
        minigameUIRoot.Owner.SetActive(false);
        // A request to switch off made while the panel was out is carried out only now, because
        // the slide needs OnFrame to finish. The flag is then cleared so that it acts once.
        if (_disableOnOff)
            Enabled = false;
        _disableOnOff = false;
        ShowTimer(false);
    }

    protected virtual void ActiveState()
    {
        // The rest of the frame's checks still run after this, so a win in the same frame replaces
        // Off with Success.
        if (!HeroIsAtWork)
            SetState(SpecialAttackState.Off);
    }

    protected virtual void InactiveState()
    {
        if (ShouldOpen)
            SetState(SpecialAttackState.On);
    }

    private void UpdateTimer()
    {
        // Works in fractions of the limit: with 6 seconds, a frame of 0.03 takes off 0.005. Limit
        // must be above zero.
        TimeLeft = MathF.Max(0, TimeLeft - Clock.Delta / Limit);
        // If the puzzle is also solved in this frame, the entry work of Fail runs first and that
        // of Success then overwrites the waiting time.
        if (TimeLeft <= 0)
            SetState(SpecialAttackState.Fail);
    }

    /// <summary>
    /// The fill image's parent is preferred, and the slider is used only when there is no such
    /// parent.
    /// </summary>
    private void ShowTimer(bool shown) => (progressTimer?.Owner.Parent ?? timer?.Owner)?.SetActive(shown);

    /// <summary>
    /// When both positions are the same there is nothing to slide, so the time starts at its end
    /// and the next frame that adds to it finishes.
    /// </summary>
    private void BeginSlide() =>
        _currentLerpTime = onScreenPosition.AnchoredPosition == offScreenPosition.AnchoredPosition ? SlideSeconds : 0;

    /// <summary>Moves the panel on by one frame; true once it has arrived.</summary>
    private bool Slide(UiRect from, UiRect to)
    {
        _currentLerpTime += Clock.Delta;
        minigameUIRoot.AnchoredPosition = Calc.Lerp(from.AnchoredPosition, to.AnchoredPosition, _currentLerpTime / SlideSeconds);
        return _currentLerpTime > SlideSeconds;
    }
}
