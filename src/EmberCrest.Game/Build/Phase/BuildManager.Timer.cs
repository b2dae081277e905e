namespace EmberCrest.Game.Build.Phase;

// The start of the phase, its countdown and its end.
public sealed partial class BuildManager
{
    private const float TutorialSeconds = 3599;
    private const float WarningSeconds = 30;
    private const float SecondsBetweenTicks = 1;

    /// <summary>Length of the phase in seconds; the director's time for the day replaces it.</summary>
    public float buildModeTime = 120;

    /// <summary>The two ticks that alternate through the last seconds.</summary>
    public SoundClip? timerTickSound1;

    public SoundClip? timerTickSound2;

    /// <summary>Played once, with half a minute left.</summary>
    public SoundClip? timerWarningSound;

    private bool _warningActive;
    private float _nextTickTime = 5;
    private int _tickAlternate = 1;

    /// <summary>Cleared on a map that has no battle to go on to: its countdown then stops at zero and the phase goes on.</summary>
    public bool TimerEndsPhase { get; set; } = true;

    public bool ModeIsActive { get; private set; }

    public double modeTimeRemaining { get; private set; }

    /// <summary>The battle has taken over this map, which happens only once.</summary>
    public bool HasEnded { get; private set; }

    public void StartBuildMode()
    {
        if (Game.ControllerMode)
            EnsureCursor();
        if ((Get<AiDirector>() ?? Find.One<AiDirector>()) is { } director)
            buildModeTime = director.GetBuildModeTime();

        modeTimeRemaining = TutorialModeActive ? TutorialSeconds : buildModeTime;
        SetEnemiesTouchBuildings(false);
        ModeIsActive = true;
        HasEnded = false;
    }

    public void PressedStartBattleButton()
    {
        if (ControlsDisabled)
            return;

        // Placing a prop hands over a copy that is already paid for, so calling the battle gives back what is still held.
        CancelHeldProp();
        modeTimeRemaining = 0;
    }

    public void OnBattleModeTransition(Event transition)
    {
        ShowSystemCursor();
        CancelHeldProp();
        RemoveCursor();
        _sellModeActive = false;
        _repairModeActive = false;
    }

    /// <summary>Closes the phase as the battle state begins, and stores what was built in it.</summary>
    public void OnEndBuildMode(bool saveProps)
    {
        // The game hears of the transition before this component does, and a held prop must be neither stored nor gridded.
        CancelHeldProp();
        SetEnemiesTouchBuildings(true);
        if (saveProps)
            StoreTodaysProps();
        if (!Game.IsMeriselDefenseMode)
            Game.GetCurrentSave()?.sourceAmount = Game.SourceAmount;

        ModeIsActive = false;
        HasEnded = true;
        RemoveCursor();
    }

    private static void SetEnemiesTouchBuildings(bool touch) =>
        Physics.SetLayersCollide(Layer.Enemies.ToIndex(), Layer.Buildings.ToIndex(), touch);

    private void RunTimer()
    {
        if (!Game.DebugStopBuildTimer)
            modeTimeRemaining -= Clock.Delta;

        if (modeTimeRemaining <= 0 && !TimerEndsPhase)
        {
            modeTimeRemaining = 0;
        }
        else if (modeTimeRemaining <= 0)
        {
            ModeIsActive = false;
            SetSelectedProp(null, delete: true);
            Navigator.instance?.GenerateMap();
            EventManager.Instance.Fire(new BuildModeEndEvent());
        }

        if (modeTimeRemaining <= WarningSeconds && !_warningActive)
        {
            _warningActive = true;
            AudioManager.Instance.PlaySoundEffect(timerWarningSound, 0.5f);
        }

        if (modeTimeRemaining <= _nextTickTime)
        {
            AudioManager.Instance.PlaySoundEffect(_tickAlternate == 1 ? timerTickSound1 : timerTickSound2, 1);
            _tickAlternate = -_tickAlternate;
            _nextTickTime -= SecondsBetweenTicks;
        }
    }
}
