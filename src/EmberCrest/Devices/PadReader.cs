/*
 * Polls MonoGame's controller slots once per Read and mirrors them into the world's devices. A
 * slot that becomes connected attaches a pad, a connected slot has its whole state copied over,
 * and a slot that loses its controller detaches the pad. The array of pads, indexed by slot, is
 * the memory that tells these cases apart.
 */
using Microsoft.Xna.Framework.Input;

namespace EmberCrest.Devices;

/// <summary>Copies the state of the game controllers into the world, attaching and detaching them as they come and go.</summary>
internal sealed class PadReader(DeviceState devices)
{
    private static readonly (Buttons Button, PadControl Control)[] s_buttons =
    [
        (Buttons.A, PadControl.South),
        (Buttons.B, PadControl.East),
        (Buttons.X, PadControl.West),
        (Buttons.Y, PadControl.North),
        (Buttons.LeftShoulder, PadControl.LeftBumper),
        (Buttons.RightShoulder, PadControl.RightBumper),
        (Buttons.Start, PadControl.Start),
        (Buttons.Back, PadControl.Back),
        (Buttons.BigButton, PadControl.Home),
        (Buttons.LeftStick, PadControl.LeftStickButton),
        (Buttons.RightStick, PadControl.RightStickButton),
        (Buttons.DPadUp, PadControl.DPadUp),
        (Buttons.DPadDown, PadControl.DPadDown),
        (Buttons.DPadLeft, PadControl.DPadLeft),
        (Buttons.DPadRight, PadControl.DPadRight),
    ];

    /// <summary>
    /// Looked for anywhere in the model's name, whatever the case, so "DualSense Wireless
    /// Controller" counts as having shapes. A null name matches nothing and gets letters.
    /// </summary>
    private static readonly string[] s_shapeButtonModels = ["PlayStation", "PS3", "PS4", "PS5", "DualShock", "DualSense"];

    private readonly Pad?[] _pads = new Pad?[GamePad.MaximumGamePadCount];

    public void Read()
    {
        for (var slot = 0; slot < _pads.Length; slot++)
        {
            // Without a dead zone the sticks come through as measured, small drift included.
            var state = GamePad.GetState(slot, GamePadDeadZone.None);
            if (state.IsConnected)
            {
                // The name is looked up just when the slot has no pad yet, not on each read.
                Copy(state, _pads[slot] ??= devices.AttachPad(FamilyName(GamePad.GetCapabilities(slot).DisplayName)));
            }
            else if (_pads[slot] is { } gone)
            {
                devices.DetachPad(gone);
                // Emptying the slot makes a controller that returns attach as a new pad.
                _pads[slot] = null;
            }
        }
    }

    /// <summary>The game tells the two button layouts apart by name; a pad that is not known to have shapes is taken to have letters.</summary>
    private static string FamilyName(string? model) =>
        s_shapeButtonModels.Any(mark => model?.Contains(mark, StringComparison.OrdinalIgnoreCase) == true)
            ? "PlayStation Controller"
            : "XBox Controller";

    private static void Copy(GamePadState state, Pad pad)
    {
        // Buttons go through the same Set as the triggers, as 1 for down and 0 for up.
        foreach (var (button, control) in s_buttons) pad.Set(control, state.IsButtonDown(button) ? 1 : 0);
        pad.Set(PadControl.LeftTrigger, state.Triggers.Left);
        pad.Set(PadControl.RightTrigger, state.Triggers.Right);
        pad.SetLeftStick(state.ThumbSticks.Left.ToNumerics());
        pad.SetRightStick(state.ThumbSticks.Right.ToNumerics());
    }
}
