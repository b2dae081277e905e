/*
 * Turns presses and drags on the build bar into calls on the BuildManager and into changes of the
 * shown category or material. Most category presses and the material presses pass through
 * PressCategory and PressMaterial, which drop them while building is locked. Prop buttons lead to
 * OnClickProp, by a click or by a drag that begins with OnSelect or OnPointDown and then leaves
 * the button. Sell and repair are toggles that switch each other off, so that the two modes do not
 * run together.
 */
namespace EmberCrest.Game.Hud.BuildBar;

public sealed partial class BuildUI
{
    public void OnTurretSelectorPressed() => PressCategory(PropCategory.Turret);

    public void OnWallSelectorPressed() => PressCategory(PropCategory.Wall);

    public void OnTrapSelectorPressed() => PressCategory(PropCategory.Trap);

    public void OnHelperSelectorPressed() => PressCategory(PropCategory.Helper);

    /// <summary>
    /// Goes straight to ShowCategory, so BuildingLocked does not hold this press back as it does
    /// the other four.
    /// </summary>
    public void OnUnitSelectorPressed() => ShowCategory(PropCategory.Ally);

    public void OnMaterial1Pressed() => PressMaterial(MaterialType.Wood);

    public void OnMaterial2Pressed() => PressMaterial(MaterialType.Stone);

    public void OnMaterial3Pressed() => PressMaterial(MaterialType.Metal);

    public void OnMaterial4Pressed() => PressMaterial(MaterialType.Spiked);

    /// <summary>Shows the current category in one of the unlocked materials, without moving the marker.</summary>
    public void SetMaterial(int index)
    {
        // The index is a position in UnlockedMaterials, not a MaterialType value, and must be
        // below its count.
        _currentMaterial = ParseMaterial(UnlockedMaterials[index]);
        ShowCategory(_currentPropType);
    }

    public void OnClickProp1() => OnClickProp(0, true);

    public void OnClickProp2() => OnClickProp(1, true);

    public void OnClickProp3() => OnClickProp(2, true);

    public void OnClickProp4() => OnClickProp(3, true);

    public void OnClickProp5() => OnClickProp(4, true);

    public void OnClickProp6() => OnClickProp(5, true);

    /// <summary>Buys the prop behind a button and hands it to the player.</summary>
    public void OnClickProp(int index, bool highlight)
    {
        // Cleared before the check, so even a refused press ends the drag, and a later pointer
        // exit does not buy a second time.
        _dragActive = false;
        // With four paths in the list, presses on the fifth and sixth buttons (indexes 4 and 5)
        // end here.
        if (ControlsDisabled || index >= _propPaths.Count)
        {
            return;
        }

        PlaySelectSound();
        if (highlight)
        {
            _propObjectDataArray[index].Mark(propSelectHighlight);
            propSelectHighlight.SetActive(true);
        }

        _buildManager?.SpawnProp(_propPaths[index]);
    }

    public void OnSelect() => _dragActive = true;

    public void OnPointDown() => _dragActive = true;

    /// <summary>A press that leaves its button drags the prop out of the bar.</summary>
    public void OnPointerExit(int index)
    {
        if (_dragActive)
        {
            OnClickProp(index, true);
        }
    }

    /// <summary>The same, through the button's own click, so that a locked button stays locked.</summary>
    public void OnPointerExitButton(UiButton? button)
    {
        if (!_dragActive)
        {
            return;
        }

        if (button is null)
        {
            Log.Error("Button is 'null'");
            return;
        }

        // Cleared before Click, so the drag is already over when the button's handlers run.
        _dragActive = false;
        if (button.Interactable)
        {
            button.Click();
        }
    }

    public void OnClickSell()
    {
        // OnClickRepair clears its own flag and plays the sound, so a change from repair to sell
        // sounds once. It finds _sellModeActive still false, which keeps the two methods from
        // calling each other without end.
        if (_repairActive)
        {
            OnClickRepair();
        }
        else
        {
            PlaySelectSound();
        }

        _sellModeActive = !_sellModeActive;
        _buildManager?.ToggleSellMode();
        uiSellActive?.SetActive(_sellModeActive);
    }

    public void OnClickRepair()
    {
        if (_sellModeActive)
        {
            OnClickSell();
        }
        else
        {
            PlaySelectSound();
        }

        _repairActive = !_repairActive;
        _buildManager?.ToggleRepairMode();
        uiRepairActive?.SetActive(_repairActive);
    }

    /// <summary>Leaves sell or repair mode.</summary>
    public void OnClickBuild()
    {
        if (_sellModeActive)
        {
            OnClickSell();
        }
        else if (_repairActive)
        {
            OnClickRepair();
        }
    }

    public void OnPropRotationPressed() => _buildManager?.OnRotateClick(true);

    private void PressCategory(PropCategory category)
    {
        if (!BuildingLocked)
        {
            ShowCategory(category);
        }
    }

    private void PressMaterial(MaterialType material)
    {
        if (!BuildingLocked)
        {
            ShowMaterial(material);
        }
    }
}
