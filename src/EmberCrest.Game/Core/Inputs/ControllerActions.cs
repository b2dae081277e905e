/*
 * Each action pairs a name with the pad control, and in a few cases the key, that triggers it. The
 * constructor creates them all once, then joins opposite directions into sticks and axes that read
 * as one value. Many controls serve several actions, because the same button means different
 * things in battle, in build mode and in panels. This set does not choose between them: code that
 * reads it must look only at the actions that fit the current situation.
 */
namespace EmberCrest.Game.Core.Inputs;

/// <summary>Everything the player can do with a game controller, and the few keys that do the same.</summary>
public sealed class ControllerActions : ActionSet
{
    public readonly InputAction SystemButton;
    public readonly InputAction TapButton;
    public readonly InputAction SkipButton;
    public readonly InputAction MoveLeft;
    public readonly InputAction MoveRight;
    public readonly InputAction MoveDown;
    public readonly InputAction MoveUp;
    /// <summary>
    /// Built from the four actions above, so a change to their bindings carries over to the stick.
    /// </summary>
    public readonly StickAction Move;
    public readonly InputAction PauseButton;
    public readonly InputAction BuildEndButton;
    public readonly InputAction Interact;
    public readonly InputAction Cancel;
    public readonly InputAction Special;
    public readonly InputAction Super;
    public readonly InputAction CameraLeft;
    public readonly InputAction CameraRight;
    public readonly InputAction CameraUp;
    public readonly InputAction CameraDown;
    public readonly StickAction CameraMove;
    public readonly InputAction CameraLock;
    public readonly InputAction PanelUp;
    public readonly InputAction PanelDown;
    public readonly InputAction PanelSelectLeft;
    public readonly InputAction PanelSelectRight;
    public readonly InputAction PropSelectLeft;
    public readonly InputAction PropSelectRight;
    public readonly AxisAction PropSelect;
    public readonly InputAction RotateLeft;
    public readonly InputAction RotateRight;
    public readonly AxisAction RotateObject;
    public readonly InputAction Repair;
    public readonly InputAction Sell;
    public readonly InputAction Select;
    public readonly InputAction Attack;
    public readonly InputAction ActivateSuper;
    public readonly InputAction DamageButton1;
    public readonly InputAction DamageButton2;
    public readonly InputAction DamageButton3;
    public readonly InputAction DamageButton4;
    public readonly InputAction SliderLeft;
    public readonly InputAction SliderRight;
    public readonly AxisAction SliderMove;
    public readonly InputAction SliderUp;
    public readonly InputAction SliderDown;

    public ControllerActions()
    {
        SystemButton = Action("System Button").Bind(PadControl.Home);
        // No control is bound here, so no pad button or key triggers it through this constructor.
        TapButton = Action("Tap Button");
        SkipButton = Action("Skip Button").Bind(PadControl.Back);
        MoveLeft = Action("Move Left").Bind(PadControl.LeftStickLeft);
        MoveRight = Action("Move Right").Bind(PadControl.LeftStickRight);
        MoveDown = Action("Move Down").Bind(PadControl.LeftStickDown);
        MoveUp = Action("Move Up").Bind(PadControl.LeftStickUp);
        // The parts must be assigned before they are joined, as a readonly field is still null
        // until then. The order is left, right, down, up; swapping two arguments would swap their
        // directions.
        Move = Stick(MoveLeft, MoveRight, MoveDown, MoveUp);

        // Two bindings on one action are alternatives: either Start or Escape triggers it.
        PauseButton = Action("Pause Button").Bind(PadControl.Start).Bind(Key.Escape);
        BuildEndButton = Action("End Build Mode").Bind(PadControl.West);
        Interact = Action("Interact").Bind(PadControl.South);
        Cancel = Action("Cancel").Bind(PadControl.East);
        // The bumpers are shared: right is also PanelSelectRight, left is both Super and
        // PanelSelectLeft.
        Special = Action("Special").Bind(PadControl.RightBumper);
        Super = Action("Super").Bind(PadControl.LeftBumper);
        // The letter keys steer the camera; the Move actions above have no keys in this set.
        CameraLeft = Action("Camera Move Left").Bind(PadControl.RightStickLeft).Bind(Key.A);
        CameraRight = Action("Camera Move Right").Bind(PadControl.RightStickRight).Bind(Key.D);
        CameraUp = Action("Camera Move Up").Bind(PadControl.RightStickUp).Bind(Key.W);
        CameraDown = Action("Camera Move Down").Bind(PadControl.RightStickDown).Bind(Key.S);
        CameraMove = Stick(CameraLeft, CameraRight, CameraDown, CameraUp);

        CameraLock = Action("Camera Lock").Bind(PadControl.RightStickButton).Bind(Key.Tab);
        // The name passed to Action need not match the field: PanelUp carries "Material Select
        // Up". Up and down stay separate actions, with no axis joining them.
        PanelUp = Action("Material Select Up").Bind(PadControl.DPadUp);
        PanelDown = Action("Materal Select Down").Bind(PadControl.DPadDown);
        PanelSelectLeft = Action("Panel Select Left").Bind(PadControl.LeftBumper);
        PanelSelectRight = Action("Panel Select Right").Bind(PadControl.RightBumper);
        PropSelectLeft = Action("Object Left Select").Bind(PadControl.DPadLeft);
        PropSelectRight = Action("Object Right Select").Bind(PadControl.DPadRight);
        PropSelect = Axis(PropSelectLeft, PropSelectRight);

        // The left trigger also fires ActivateSuper, so a reader must know whether an object is
        // being rotated or a battle fought.
        RotateLeft = Action("Rotate Object Left").Bind(PadControl.LeftTrigger);
        RotateRight = Action("Rotate Object Right").Bind(PadControl.RightTrigger);
        RotateObject = Axis(RotateLeft, RotateRight);

        Repair = Action("Repair").Bind(PadControl.North);
        // East is Cancel and DamageButton2 as well, so one press raises all three actions.
        Sell = Action("Sell").Bind(PadControl.East);
        // South carries four actions: Interact, Select, Attack and DamageButton1. Rebinding one of
        // them leaves the other three on the button.
        Select = Action("Select").Bind(PadControl.South);
        Attack = Action("Attack").Bind(PadControl.South);
        ActivateSuper = Action("Activate Super").Bind(PadControl.LeftTrigger);
        DamageButton1 = Action("Action Button 1").Bind(PadControl.South);
        DamageButton2 = Action("Action Button 2").Bind(PadControl.East);
        DamageButton3 = Action("Action Button 3").Bind(PadControl.West);
        DamageButton4 = Action("Action Button 4").Bind(PadControl.North);
        // The sliders reuse the whole directional pad: left and right are also PropSelectLeft and
        // PropSelectRight, up and down also PanelUp and PanelDown.
        SliderLeft = Action("Slider Left").Bind(PadControl.DPadLeft);
        SliderRight = Action("Slider Right").Bind(PadControl.DPadRight);
        SliderMove = Axis(SliderLeft, SliderRight);

        // SliderMove covers left and right only, so these two must be read on their own.
        SliderUp = Action("Slider Up").Bind(PadControl.DPadUp);
        SliderDown = Action("Slider Down").Bind(PadControl.DPadDown);
    }
}
