/*
 * Runs a text box that stops game time while open, either on direct calls or as a run of
 * announcement pages. The StartMeriselDefenseInfoEvent handler shows the first page, OnFrame turns
 * the pages on each advance press, and the last press closes the box and fires StartBuildMode. The
 * flag _meriselDefenseAnnouncement marks such a run, so a box opened directly is neither paged nor
 * closed by OnFrame.
 */
namespace EmberCrest.Game.Hud.Boxes;

/// <summary>The information box of the tutorials and the endless defence. Game time stands still while it is open.</summary>
public sealed class InfoUI : HudComponent
{
    /// <summary>The endless wave, counted from 0, that opens with a single page of warning.</summary>
    public const int WarningWave = 7;

    public UiText infoTitle = null!;
    public UiText infoText = null!;
    public UiRect interfacePanel = null!;

    /// <summary>The "go on" marker.</summary>
    public SceneObject arrow = null!;

    public SoundClip? infoSound;

    /// <summary>Real seconds that the box takes to grow or shrink.</summary>
    public float effectDuration = 0.3f;

    private GrowingBox _box = null!;
    private bool _meriselDefenseAnnouncement;
    private int _meriselInfoIndex;

    public bool IsOpen => _box.IsOpen;

    private static bool IsWarningWave =>
        GameManager.Instance is { IsMeriselDefenseMode: true, MeriselDefenceWaveNumber: WarningWave };

    public void TurnOnInfoBox()
    {
        HudSound.Play(infoSound);
        Require<PauseMenu>().EnableTimeScale(false, false);
        _box.UIGrow(effectDuration, null);
    }

    public void TurnOffInfoBox(Action? onComplete = null)
    {
        HudSound.Play(infoSound);
        Require<PauseMenu>().EnableTimeScale(true, false);
        // Game time already runs while the box shrinks; onComplete comes only once it has
        // collapsed, and not at all if a new animation cancels this one.
        _box.UIShrink(effectDuration, onComplete);
    }

    public void SetInfoText(string key) => infoText.Text = HudText.Get(key);

    public void SetInfoTitle(string key) => infoTitle.Text = HudText.Get(key);

    protected override void OnCreate() => _box = new GrowingBox(this, interfacePanel, infoTitle.Owner, infoText.Owner, arrow);

    protected override void OnStart()
    {
        HudText.SwapFonts(infoTitle, infoText);
        Listen<StartMeriselDefenseInfoEvent>(OnMeriselDefenseInfo);
    }

    protected override void OnFrame()
    {
        if (!_meriselDefenseAnnouncement || HudInput.Paused || !HudInput.AdvancePressed)
        {
            return;
        }

        _meriselInfoIndex++;
        // With three keys, the first two presses show keys 1 and 2 and the third falls through to
        // close. A warning wave has one page, so its first press closes.
        if (!IsWarningWave && _meriselInfoIndex < MeriselDefenceConstants.InfoBoxKeys.Length)
        {
            SetInfoText(MeriselDefenceConstants.InfoBoxKeys[_meriselInfoIndex]);
            return;
        }

        // Left set, this would make the next press close the box and fire StartBuildMode again.
        _meriselDefenseAnnouncement = false;
        TurnOffInfoBox();
        EventManager.Instance.Fire(new StartBuildMode());
    }

    private void OnMeriselDefenseInfo(StartMeriselDefenseInfoEvent e)
    {
        _meriselDefenseAnnouncement = true;
        _meriselInfoIndex = 0;
        SetInfoTitle("mapnameheader_meriseldef");
        SetInfoText(IsWarningWave ? "MeriselDef_Key5" : MeriselDefenceConstants.InfoBoxKeys[0]);
        TurnOnInfoBox();
    }
}
