/*
 * Moves the main menu from panel to panel. _currentState names the panel in front; Show sets it,
 * turns that panel on through FrontPanel and gives a control the selection. Show turns nothing
 * off, so hiding the panel being left is up to its caller, for the front panel through
 * LeaveMainMenu, which also turns the quit button into a back button. PressedBack reverses these
 * moves case by case. Once _leaving is set, presses no longer change the panel.
 */
namespace EmberCrest.Game.FrontEnd.Menus;

public sealed partial class MainMenu
{
    public SceneObject menuPanel = null!;
    public SceneObject startPanel = null!;
    public SceneObject settingsPanel = null!;
    public SceneObject controlsPanel = null!;
    public SceneObject infoPanel = null!;
    public SceneObject accountPanel = null!;
    public SceneObject loadGamePanel = null!;
    public SceneObject? optionsPanel;

    /// <summary>The two looks of the back button.</summary>
    public Sprite? quitImage, quitHiglight, backImage, backHighlight;

    private MenuState _currentState;

    public MenuState CurrentState => _currentState;

    /// <summary>
    /// Follows _currentState, so that must be set first. The Options panel may be missing, which is
    /// why the result is nullable; a state without an arm here throws, so a new MenuState needs one
    /// before Show can use it.
    /// </summary>
    private SceneObject? FrontPanel => _currentState switch
    {
        MenuState.MainMenu => menuPanel,
        MenuState.Start => startPanel,
        MenuState.Options => optionsPanel,
        MenuState.Settings => settingsPanel,
        MenuState.Controls => controlsPanel,
        MenuState.LoadGame => loadGamePanel,
        MenuState.Info => infoPanel,
        MenuState.Account => accountPanel,
        _ => throw new InvalidOperationException($"The main menu has no panel for this: {_currentState}."),
    };

    public void PressedStart()
    {
        if (AcceptPress())
        {
            EnterStart();
        }
    }

    public void PressedOptions() => OpenFromFront(MenuState.Options, controlsButton);

    public void PressedSettings() => OpenFromFront(MenuState.Settings, settingsButton);

    public void PressedAccount() => OpenFromFront(MenuState.Account, settingsButton);

    public void PressedControls()
    {
        if (!_leaving)
        {
            settingsPanel.SetActive(false);
            Show(MenuState.Controls, controlsSelectButton);
        }
    }

    public void PressedInfo()
    {
        if (AcceptPress())
        {
            settingsPanel.SetActive(false);
            Show(MenuState.Info, resolutionButton);
            infoPopup.MoveOnScreen(null);
        }
    }

    public void EnterMainMenu()
    {
        SetQuitButton();
        Show(MenuState.MainMenu, startButton);
    }

    public void LeaveMainMenu()
    {
        SetBackButton();
        menuPanel.SetActive(false);
    }

    public void EnterStart()
    {
        LeaveMainMenu();

        // The slots wait off screen until they are asked for.
        loadGamePanel.SetActive(true);
        // The load panel is active while the start panel is in front, so its slots are disabled
        // here to keep them from being used; EnterLoadGame enables them again.
        SetSlotsEnabled(false);
        // startButton is only a preference: if it is not usable once the menu panel is hidden,
        // Select falls back to the first usable control of startPanel.
        Show(MenuState.Start, startButton);
    }

    public void EnterControls()
    {
        SetBackButton();
        Show(MenuState.Controls, controlsButton);
    }

    public void LeaveControls() => controlsPanel.SetActive(false);

    public void EnterLoadGame()
    {
        SetSlotsEnabled(true);
        Show(MenuState.LoadGame, saveSlot1);
    }

    public void SetOptionsFirst() => Select(controlsButton);

    public void SetControlsFirst() => Select(controlsSelectButton);

    public void SetSettingsFirst() => Select(resolutionButton);

    public void PressedBack()
    {
        // An open question takes the press as a No, and no panel changes here. The controller's
        // cancel can get here while the question is open; Escape cannot, as ChooseSlot has made
        // backButton non-interactable.
        if (_confirmationUI.IsOpen)
        {
            _confirmationUI.PressedNo();
            return;
        }

        if (!AcceptPress())
        {
            return;
        }

        switch (_currentState)
        {
            // On iOS the guard fails and no other case matches, so the press ends here without
            // quitting.
            case MenuState.MainMenu when !OperatingSystem.IsIOS():
                App.Quit();
                break;
            case MenuState.Start:
                startPanel.SetActive(false);
                loadGamePanel.SetActive(false);
                EnterMainMenu();
                break;
            case MenuState.Settings:
                HideSelectionGears();
                settingsPanel.SetActive(false);
                EnterMainMenu();
                break;
            case MenuState.Controls:
                LeaveControls();
                Show(MenuState.Settings, null);
                break;
            case MenuState.LoadGame:
                loadGamePanel.Require<MoveUILoadGame>().MoveOffScreen(null);
                EnterStart();
                break;
            case MenuState.Info:
                Show(MenuState.Settings, settingsButton);
                // The callback reads the state when it runs, not when back was pressed. Show has
                // set Settings by now, so infoPanel goes off, but if the player has reopened the
                // info meanwhile it stays on.
                infoPopup.MoveOffScreen(() => infoPanel.SetActive(_currentState == MenuState.Info));
                break;
            case MenuState.Account:
                accountPanel.SetActive(false);
                EnterMainMenu();
                break;
        }
    }

    private void OpenFromFront(MenuState state, UiControl? preferred)
    {
        if (AcceptPress())
        {
            LeaveMainMenu();
            Show(state, preferred);
        }
    }

    private void Show(MenuState state, UiControl? preferred)
    {
        _currentState = state;
        FrontPanel?.SetActive(true);
        Select(preferred);
    }

    /// <summary>
    /// A hidden or disabled selection would strand a controller, so the front panel's first control stands in for it.
    /// </summary>
    private void Select(UiControl? preferred) => MenuSelection.Select(
        ThisEventSystem,
        MenuSelection.IsUsable(preferred) ? preferred : MenuSelection.FirstUsable(FrontPanel) ?? backButton);

    private void HideSelectionGears()
    {
        // Inactive children are searched too, so gears on a hidden object are also put out. Only
        // the image is disabled; its object stays as it was.
        foreach (var image in settingsPanel.GetAllInChildren<UiImage>(includeInactive: true))
        {
            if (image.Name.Contains("GearImage", StringComparison.Ordinal))
            {
                image.Enabled = false;
            }
        }
    }

    private void SetQuitButton()
    {
        backButton.Owner.SetActive(!App.IsMobile);
        DressBackButton(quitImage, quitHiglight);
    }

    private void SetBackButton()
    {
        // SetQuitButton may have hidden the button on mobile, so it is turned on again before it
        // is dressed.
        backButton.Owner.SetActive(true);
        DressBackButton(backImage, backHighlight);
    }

    private void DressBackButton(Sprite? normal, Sprite? highlighted)
    {
        backButton.Require<UiImage>().Sprite = normal;
        backButton.Sprites = new ControlSprites(highlighted, null, null);
    }
}
