/*
 * Lets a controller walk the build bar. HandleInput gates the presses and Navigate acts on at most
 * one of them: a step along the props, a move between the material and category rows, or a step
 * along the row in focus. A new material or category reloads the buttons, and SelectProp must
 * follow to put the selection and its marker on the new row.
 */
namespace EmberCrest.Game.Hud.BuildBar;

public sealed partial class BuildUI
{
    /// <summary>Seconds of game time between two controller presses that count.</summary>
    private const float InputInterval = 0.35f;

    /// <summary>The category row from left to right.</summary>
    private static readonly PropCategory[] CategoryRow =
        [PropCategory.Turret, PropCategory.Wall, PropCategory.Trap, PropCategory.Helper, PropCategory.Ally];

    private static readonly PropCategory[] SelectorOrder =
        [PropCategory.Wall, PropCategory.Turret, PropCategory.Helper, PropCategory.Trap];

    private int _currentPropSelectionIndex;
    private bool _materialRowFocused;
    private double _lastProcessedInput;

    /// <summary>The template path of the button that the controller is on.</summary>
    public string? GetCurrentSelectedProp() =>
        _currentPropSelectionIndex < _propPaths.Count ? _propPaths[_currentPropSelectionIndex] : null;

    public void ControllerPropSpawn(int index) => OnClickProp(index, false);

    /// <summary>Shows the walls, turrets, helpers or traps, in that order.</summary>
    public void ControllerCategorySelector(int index)
    {
        if (index >= 0 && index < SelectorOrder.Length)
        {
            ShowCategory(SelectorOrder[index]);
            return;
        }

        // With no paths left, GetCurrentSelectedProp returns null after a bad index.
        _propPaths.Clear();
        Log.Error("Index for category out of range");
    }

    private static int StepOf(InputAction left, InputAction right) => left.WasPressed ? -1 : right.WasPressed ? 1 : 0;

    /// <summary>
    /// Adding count keeps a step left from going negative: Wrap(-1, 5) is 4 and Wrap(5, 5) is 0.
    /// The count must be above zero.
    /// </summary>
    private static int Wrap(int index, int count) => (index + count) % count;

    private void HandleInput()
    {
        // Navigate comes last because it acts as it is evaluated. Only a press that it handled
        // starts the interval, so a useless one delays nothing.
        if (!ControlsDisabled && !HudInput.Paused && Clock.Time - _lastProcessedInput >= InputInterval && Navigate())
        {
            _lastProcessedInput = Clock.Time;
        }
    }

    private bool Navigate()
    {
        var actions = ControllerManager.Instance.CA;
        int propStep = StepOf(actions.PropSelectLeft, actions.PropSelectRight);
        if (propStep != 0 && _propPaths.Count > 1)
        {
            SelectProp(Wrap(_currentPropSelectionIndex + propStep, _propPaths.Count));
            return true;
        }

        if (_materialRowFocused ? actions.PanelDown.WasPressed : actions.PanelUp.WasPressed)
        {
            FocusRow(materials: !_materialRowFocused);
            return true;
        }

        int step = StepOf(actions.PanelSelectLeft, actions.PanelSelectRight);
        return step != 0 && (_materialRowFocused ? StepMaterial(step) : StepCategory(step));
    }

    private bool StepMaterial(int step)
    {
        if (UnlockedMaterials.Count < 2)
        {
            return false;
        }

        // The wrapped index is cast straight to a material, so the unlocked ones must be the
        // enum's first values. With 2 unlocked, a step right from 1 gives 0.
        ShowMaterial((MaterialType)Wrap((int)_currentMaterial + step, UnlockedMaterials.Count));
        FocusRow(materials: true);
        // The unlocked names do not depend on the material, so the index still fits the reloaded
        // row.
        SelectProp(_currentPropSelectionIndex);
        return true;
    }

    private bool StepCategory(int step)
    {
        if (_propSelectorData is not { Count: > 0 } row)
        {
            return false;
        }

        // Wraps at the selector's count, not the array's: with 4 entries Ally is left out, and a
        // step right from Helper gives (3 + 1) % 4 = 0, Turret.
        ShowCategory(CategoryRow[Wrap(Array.IndexOf(CategoryRow, _currentPropType) + step, row.Count)]);
        SelectProp(0);
        return true;
    }

    private void FocusRow(bool materials)
    {
        _materialRowFocused = materials;
        ControllerMaterialSelectHighlight.SetActive(materials);
        ControllerCategorySelectHighlight.SetActive(!materials);
        _materialSelectorData?.Mark(_currentMaterial, ControllerMaterialSelectHighlight);
    }

    private void SelectProp(int index)
    {
        _currentPropSelectionIndex = index;
        _buildManager?.ResetSelected();
        MovePropMarker();
    }

    private void MovePropMarker()
    {
        ControllerPropSelectHighlight.SetActive(_propPaths.Count > 0);
        _propObjectDataArray[_currentPropSelectionIndex].Mark(ControllerPropSelectHighlight);
    }
}
