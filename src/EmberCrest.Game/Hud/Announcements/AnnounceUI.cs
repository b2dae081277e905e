/*
 * Runs in two stages. StartBuildModeTransition collects the names to present;
 * StartAnnouncementEvent then chooses between the defence rules, the windows and going straight to
 * the build phase. Each window loops through SlideIn, a press seen in OnFrame, and OnUIOffScreen,
 * which brings in the next index or closes the window. LoadAbilityAnnounceWindow enters the same
 * loop with a list of one name. _onScreen is true only while a window rests in place, so presses
 * during a slide do nothing.
 */
namespace EmberCrest.Game.Hud.Announcements;

/// <summary>Presents what is new on a map, one sliding window at a time, and then starts the build phase.</summary>
public sealed partial class AnnounceUI : MoveUI
{
    private const string SeenMeriselInfoKey = "HasSeenMeriselInfo";
    private const int FirstDefenceCheckpoint = 28;
    private const float ParkingGap = 20;

    public SceneObject announceWindow = null!;
    public UiText announceTitle = null!;
    public UiText objectTitle = null!;
    public UiText descriptionText = null!;

    /// <summary>The parent of the picture.</summary>
    public SceneObject backgroundGrid = null!;

    public SoundClip? newInfoSound;
    public SoundClip? onSound;
    public SoundClip? offSound;

    private readonly List<ObjectiveInfo> _objectivesInfo = [];
    private List<string> _announcements = [];
    private bool _onScreen;
    private int _index;
    private Action? _uiOffscreenCallback;

    /// <summary>A window has arrived and a press would dismiss it.</summary>
    public bool AwaitsPress => _onScreen;

    /// <summary>Presents one ability that the hero has just learned.</summary>
    public void LoadAbilityAnnounceWindow(AbilityType type, Action? onComplete)
    {
        // A new list replaces the old reference, so the progression's own list is not altered by
        // this.
        _announcements = [GetAbilityName(type)];
        _uiOffscreenCallback = onComplete;
        SlideIn(0);
    }

    /// <summary>
    /// The slides move the announcement window's rectangle, not that of the component's owner.
    /// </summary>
    protected override void OnCreate() => Transform = announceWindow.Rect();

    protected override void OnStart()
    {
        HudText.SwapFonts(announceTitle, objectTitle, descriptionText);
        Listen<StartBuildModeTransition>(LoadAnnouncements);
        Listen<StartAnnouncementEvent>(OnStartAnnouncements);
    }

    protected override void OnFrame()
    {
        if (_onScreen && !HudInput.Paused && HudInput.AdvancePressed)
        {
            // Cleared before the slide starts, so another press on the way out cannot dismiss the
            // window twice.
            _onScreen = false;
            HudSound.Play(offSound);
            // Measured again because the canvas may have changed width while the window was up.
            MeasureParkingPlace();
            MoveOffScreen(OnUIOffScreen);
        }
    }

    private void LoadAnnouncements(StartBuildModeTransition e)
    {
        var game = GameManager.Instance;
        if (!game.IsMeriselDefenseMode && !game.IsStoryMeriselDefenseMap)
        {
            // The progression's own list: the boss and the objectives added here count as news when the banner leaves.
            _announcements = ProgressionManager.Instance.FirstTimeUnlocks;
            LoadBosses();
        }

        LoadObjectives();
    }

    private void LoadBosses()
    {
        var row = GameManager.Instance.CurrentConfigData;
        // Both must hold: the row is a boss battle and its day is listed. A boss battle on day 27
        // adds "heavy".
        if (row.IsBossBattle && BossesByDay.TryGetValue(row.Day, out string? boss))
        {
            _announcements.Add(boss);
        }
    }

    private void LoadObjectives()
    {
        _objectivesInfo.Clear();
        foreach (var objective in Find.All<ObjectiveBase>())
        {
            string name = "objective_" + objective.ObjectiveType;
            // One window for each type: three objectives of the same type add one name, and the
            // first one found supplies the picture.
            if (!_announcements.Contains(name))
            {
                _announcements.Add(name);
                _objectivesInfo.Add(new ObjectiveInfo(name, objective.Owner));
            }
        }
    }

    private void OnStartAnnouncements(StartAnnouncementEvent e)
    {
        // The endless defence explains itself whatever the save's checkpoint happens to unlock.
        bool anyNews = ProgressionManager.Instance.FirstTimeUnlocks.Count > 0;
        // The defence rules take precedence over the windows: when they are due, no window slides
        // in from here.
        if ((anyNews || GameManager.Instance.IsMeriselDefenseMode) && DefenceRulesAreDue())
        {
            if (GameManager.Instance.IsMeriselDefenseMode)
            {
                // Remembered in the settings, so in later endless games the rules are due only at
                // the warning wave, unless the checkpoint itself calls for them.
                Settings.SetInt(SeenMeriselInfoKey, 1);
            }

            EventManager.Instance.Fire(new StartMeriselDefenseInfoEvent());
        }
        else if (anyNews && _announcements.Count > 0)
        {
            SlideIn(0);
        }
        else
        {
            // With nothing to present, the build phase has to be started here, since no window
            // will leave and start it.
            EventManager.Instance.Fire(new StartBuildMode());
        }
    }

    private static bool DefenceRulesAreDue()
    {
        var game = GameManager.Instance;
        // The checkpoint is enough in any mode. Otherwise it takes the endless defence, and either
        // rules not yet seen or the warning wave.
        return game.CurrentCheckpoint == FirstDefenceCheckpoint
            || (game.IsMeriselDefenseMode && (!Settings.Has(SeenMeriselInfoKey) || game.MeriselDefenceWaveNumber == InfoUI.WarningWave));
    }

    private void SlideIn(int index)
    {
        _index = index;
        _onScreen = false;
        LoadWindow(index);

        // The window stays hidden between uses, since a canvas that grows wider would uncover it.
        MeasureParkingPlace();
        // Parked before it is activated, so the window does not flash up where it last stood.
        Transform.AnchoredPosition = startPosition;
        announceWindow.SetActive(true);
        MoveOnScreen(() => _onScreen = true);
        HudSound.Play(onSound);
        HudSound.Play(newInfoSound);
    }

    /// <summary>
    /// Half of both widths plus the gap. A window 400 wide at scale 1 on an owner 1920 wide parks
    /// at (400 + 1920) / 2 + 20 = 1180, which puts its near edge 20 beyond the owner's edge when
    /// both are centred.
    /// </summary>
    private void MeasureParkingPlace() =>
        startPosition.X = (Transform.Size.X * announceWindow.LocalScale.X + Owner.Rect().Size.X) / 2 + ParkingGap;

    private void OnUIOffScreen()
    {
        // With three names, indexes 0 and 1 lead to another window and index 2 ends the run.
        if (_index + 1 < _announcements.Count)
        {
            SlideIn(_index + 1);
        }
        else
        {
            announceWindow.SetActive(false);
            // A window shown during a cinematic must not start the build phase.
            if (GameManager.Instance.CurrentState != GameManager.GameState.Cinematic)
            {
                EventManager.Instance.Fire(new StartBuildMode());
            }
        }

        _uiOffscreenCallback?.Invoke();
    }
}
