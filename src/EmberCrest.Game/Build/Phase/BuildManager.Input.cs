/*
 * Turns one frame of player input into build actions. ReadInput picks one device, in the order
 * pad, touch, mouse with keys, and hands what it reads to the methods that lift, place, rotate,
 * sell and repair. The pad's cursor follows that choice: ControllerInput creates it when it is
 * missing, and a frame under another device removes it.
 */
namespace EmberCrest.Game.Build.Phase;

// Input by mouse, keys and pad.
public sealed partial class BuildManager
{
    /// <summary>The pad's cursor; there is one only while a pad is in use.</summary>
    public BuildCursor? Cursor
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Rotating and cancelling, by keys and the other mouse buttons.</summary>
    public void CheckMiscActions()
    {
        bool keys = Game.KeyboardAndMouseMode;
        // Rotation is tested first, so when both are pressed in one frame the cancel is dropped.
        // Button 1 does not count in touch mode.
        if ((!Game.TouchMode && Pointer.GetInputDown(1)) || (keys && Input.WasPressed(Key.E)))
            OnRotateClick(clockWise: true);
        else if (Pointer.GetInputDown(2) || (keys && Input.WasPressed(Key.Q)))
            OnDeselectClick();
    }

    public void ControllerInput()
    {
        if (ControlsDisabled || Clock.Scale == 0)
            return;

        EnsureCursor();
        var actions = ControllerManager.Instance.CA;
        if (actions.BuildEndButton.WasPressed && !TutorialModeActive)
            AskToStartBattle();

        // A held trap is not rotated; its presses fall through to the prop buttons. A tutorial
        // still lets other props rotate but ignores placing, selling and repairing.
        if (Held is { propCategory: not PropCategory.Trap } && (actions.RotateLeft.WasPressed || actions.RotateRight.WasPressed))
            RotateSelectedProp(actions.RotateLeft.WasPressed ? -1 : 1);
        else if (!TutorialModeActive)
            ReadPropButtons(actions);
    }

    /// <summary>Lifts the prop under the pad's cursor.</summary>
    public void ControllerSelectProp()
    {
        if (selectedProp is null && Highlighted is { } prop)
            Lift(prop);
    }

    private void ReadInput()
    {
        if (Game.ControllerMode)
        {
            ControllerInput();
            return;
        }

        RemoveCursor();
        if (Game.TouchMode)
            UpdatePropTouch();
        else if (!Pointer.GetInputDown(0))
            CheckMiscActions();
        else if (selectedProp is not null)
            OnPlaceProp(null, createNewProp: true, placedByUI: false);
        else
            OnSelectProp();
    }

    private void ReadPropButtons(ControllerActions actions)
    {
        if (actions.Select.WasPressed)
        {
            // The hand decides first, then the cursor, then the HUD's choice. A locked prop under
            // the cursor is not lifted, yet it still keeps a new one from being spawned there.
            if (selectedProp is not null)
                OnPlaceProp(null, createNewProp: true, placedByUI: false);
            else if (Cursor?.currentProp is not null)
                ControllerSelectProp();
            else if (_buildUI?.GetCurrentSelectedProp() is { Length: > 0 } path)
                SpawnProp(path);
        }
        else if (actions.Sell.WasPressed)
        {
            SellProp();
        }
        else if (actions.Repair.WasPressed)
        {
            ControllerRepair();
        }
    }

    private void AskToStartBattle()
    {
        // The held prop is sold before the question appears, so the hand is empty whatever the
        // answer.
        ResetSelected();
        if (Find.One<InGameConfirmationUI>() is not { } question)
            return;

        var yes = question.Owner.FindChild("Confirmation Panel/Yes Button");
        UiEventSystem.Current?.FirstSelected = yes;
        UiEventSystem.Current?.Selected = yes;
        question.TurnOnPanel(null);
        // Keeps ControllerInput from acting on the same buttons while the question is open.
        ControlsDisabled = true;
    }

    // On demand, because the player may pick up a pad in the middle of the phase.
    private BuildCursor? EnsureCursor()
    {
        if (Cursor is null)
        {
            Cursor = Resources.Template("UI/Cursor/Cursor")?.Spawn().Get<BuildCursor>();
            Cursor?.EnableSprite(selectedProp is null);
        }

        return Cursor;
    }

    private void RemoveCursor()
    {
        if (Cursor is not { } cursor)
            return;

        Cursor = null;
        // Destruction waits for the end of the frame, so the highlight can still be cleared
        // through the local reference.
        Discard(cursor.Owner);
        cursor.ClearHighlight();
    }
}
