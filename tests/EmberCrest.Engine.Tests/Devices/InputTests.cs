/*
 * Feeds keys, touches and pads into the world's devices and checks what the game reads on the
 * following frames. Device calls made between steps show up only through the next Step, so each
 * test sets its devices first, steps, and then reads Input, Pads or the Steer axis of its small
 * action set.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Devices;

public class InputTests : WorldTest
{
    [Fact]
    public void A_press_or_a_tap_shorter_than_a_frame_is_not_lost()
    {
        // Press and release both arrive before the first frame, yet are told on two frames:
        // pressed on the first, released on the second.
        World.Devices.SetKey(Key.Q, true);
        World.Devices.SetKey(Key.Q, false);
        World.Devices.SetTouch(7, new Vector2(10, 20));
        World.Devices.EndTouch(7);

        Step();
        Assert.True(Input.WasPressed(Key.Q));
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.True(Input.WasReleased(Key.Q));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void Actions_follow_the_pad_in_use_and_let_go_when_it_is_unplugged()
    {
        using var actions = new Actions();
        Step();
        Pads.Attached += pad => Calls.Add($"{pad.Name} attached");
        Pads.ActiveChanged += pad => Calls.Add($"{pad.Name} active");
        var (drifting, used) = (World.Devices.AttachPad("drifting"), World.Devices.AttachPad("used"));
        // A tilt of 0.1 is too small to make this pad the active one, though it was attached
        // first.
        drifting.SetLeftStick(new Vector2(0.1f, 0));
        used.SetLeftStick(new Vector2(-1, 0));

        Step();
        AssertCalls("drifting attached", "used attached", "used active");
        Assert.Equal((-1f, true), (actions.Steer.Value, actions.Steer.WasPressed));

        World.Devices.DetachPad(used);
        Step();
        Assert.Equal((0f, true), (actions.Steer.Value, actions.Steer.WasReleased));
    }

    [Fact]
    public void Switched_off_the_pads_move_no_action_while_keys_still_do()
    {
        using var actions = new Actions();
        var pad = World.Devices.AttachPad("pad");
        pad.SetLeftStick(new Vector2(-1, 0));
        Step();
        Pads.Enabled = false;
        Step();
        Assert.Equal((0f, null), (actions.Steer.Value, Pads.Active));

        World.Devices.SetKey(Key.Right, true);
        Step();
        Assert.Equal(1f, actions.Steer.Value);

        // The key is let go before the pads return, so the final -1 can come only from the stick.
        World.Devices.SetKey(Key.Right, false);
        Pads.Enabled = true;
        Step();
        Assert.Equal((-1f, pad), (actions.Steer.Value, Pads.Active));
    }

    private sealed class Actions : ActionSet
    {
        /// <summary>
        /// The first action pulls the axis to -1 and the second to 1, so their order sets the sign.
        /// </summary>
        public Actions() => Steer = Axis(Action("Left").Bind(PadControl.LeftStickLeft), Action("Right").Bind(PadControl.LeftStickRight).Bind(Key.Right));

        public AxisAction Steer { get; }
    }
}
