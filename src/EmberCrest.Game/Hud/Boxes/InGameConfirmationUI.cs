namespace EmberCrest.Game.Hud.Boxes;

/// <summary>Asks whether to start the battle now. A press on the answer that is not selected only selects it.</summary>
public class InGameConfirmationUI : HudComponent
{
    public UiText titleText = null!;

    /// <summary>Each answer sits in a row object of its own, which the arrow lines up with.</summary>
    public UiText yesText = null!;

    public UiText noText = null!;
    public UiRect interfacePanel = null!;
    public UiRect arrow = null!;
    public SoundClip? infoSound;

    /// <summary>Real seconds that the panel takes to grow or shrink.</summary>
    public float effectDuration = 0.3f;

    private GrowingBox _box = null!;
    private bool _lockedBuilding;
    private bool _buildPhaseOver;

    /// <summary>The panel takes answers; it does not while it shrinks.</summary>
    public bool IsOpen => _box.IsOpen;

    /// <summary>The answer that the next press confirms.</summary>
    public bool YesSelected { get; private set; } = true;

    public void OpenConfirmationUI()
    {
        SetText();
        TurnOnPanel(null);
    }

    public void TurnOnPanel(Action? onComplete = null)
    {
        HudSound.Play(infoSound);
        bool controller = GameManager.Instance.ControllerMode;
        if (controller)
        {
            LockBuilding(true);
        }

        // Only a controller chooses an answer by moving onto its row; a pointer has to press it.
        Row(yesText).Get<UiPointerEvents>()?.Enabled = controller;
        Row(noText).Get<UiPointerEvents>()?.Enabled = controller;
        SelectYes();
        _box.UIGrow(effectDuration, onComplete);
    }

    public void TurnOffPanel(Action? onComplete = null)
    {
        HudSound.Play(infoSound);
        _box.UIShrink(effectDuration, onComplete);
    }

    public virtual void PresseYes()
    {
        if (!IsOpen)
        {
            return;
        }

        if (YesSelected)
        {
            RemoveBuildCursor();
            TurnOffPanel(StartBattle);
        }
        else
        {
            SelectYes();
        }
    }

    public virtual void PressedNo()
    {
        if (!IsOpen)
        {
            return;
        }

        if (YesSelected)
        {
            SelectNo();
        }
        else
        {
            TurnOffPanel();
        }
    }

    public void SelectYes() => SelectAnswer(yesText, noText);

    public void SelectNo() => SelectAnswer(noText, yesText);

    public virtual void SetText()
    {
        HudText.Localize(titleText, "game_continue");
        HudText.Localize(yesText, "game_yes");
        HudText.Localize(noText, "game_no");
    }

    protected static void RemoveBuildCursor()
    {
        if (GameManager.Instance.ControllerMode && Find.One<BuildCursor>() is { } cursor)
        {
            cursor.currentProp.OrNull()?.ResetSpriteColor();
            cursor.Owner.Destroy();
        }
    }

    protected override void OnCreate()
    {
        _box = new GrowingBox(this, interfacePanel, titleText.Owner, yesText.Owner, noText.Owner, arrow.Owner);
        Listen<StartBuildMode>(_ => _buildPhaseOver = false);
        Listen<BuildModeEndEvent>(OnBuildPhaseOver);
        Listen<StartBattleModeTransition>(OnBuildPhaseOver);
    }

    protected override void OnStart() => SetText();

    protected override void OnFrame()
    {
        if (GameManager.Instance.ControllerMode && UiEventSystem.Current is { Selected: null } system)
        {
            system.Selected = system.FirstSelected;
        }
    }

    // Not sooner, or the press that closed the panel would also buy a prop.
    protected override void OnAfterFrame()
    {
        if (_lockedBuilding && !IsOpen)
        {
            LockBuilding(false);
        }
    }

    private static SceneObject Row(UiText answer) => answer.Owner.Parent!;

    private void SelectAnswer(UiText chosen, UiText other)
    {
        YesSelected = chosen == yesText;
        chosen.Colour = Colour.White;
        other.Colour = other.Colour.WithAlpha(0.5f);
        arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = Row(chosen).LocalPosition.Y };
    }

    private void LockBuilding(bool locked)
    {
        _lockedBuilding = locked;
        Find.One<BuildManager>()?.ControlsDisabled = locked;
        Find.One<BuildCursor>()?.ControlsDisabled = locked;
        Find.One<BuildUI>()?.ControlsDisabled = locked;
    }

    // The build timer runs on under the panel, so the phase may end before the question is answered.
    private void OnBuildPhaseOver(Event e)
    {
        _buildPhaseOver = true;
        if (IsOpen)
        {
            TurnOffPanel();
        }
    }

    private void StartBattle()
    {
        if (!_buildPhaseOver)
        {
            EventManager.Instance.Fire(new StartBattleModeTransition());
        }
    }
}
