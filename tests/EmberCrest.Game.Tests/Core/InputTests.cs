/*
 * Drives mouse, keys, pads and fingers through the playthrough helper and reads back what the game
 * makes of them. The tests follow the input mode as pads come and go, the numbering of fingers,
 * and the fading of panels under the pointer. Others check the drag threshold, the settings toggle
 * and the button prompt. InputHelper and ControllerManager are reached through their shared
 * instances, so a game has to be booted before either is used.
 */
namespace EmberCrest.Game.Tests.Core;

public class InputTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private static InputHelper Pointer => InputHelper.SharedInstance();

    [Fact]
    public void Controller_mode_needs_a_pad_and_leaving_it_gives_the_mouse_and_keys_back()
    {
        using var game = Playthrough.Boot();
        var controllers = ControllerManager.Instance;
        // Without a pad the request is ignored and the mode stays on keyboard and mouse.
        controllers.SetControllerMode(true);
        Assert.True(game.Manager.KeyboardAndMouseMode);

        game.PlugPad("PlayStation Pad");
        game.Press(PadControl.South);
        controllers.SetControllerMode(true);
        Assert.Equal((true, "PS4_X"), (game.Manager.ControllerMode, controllers.ButtonSprite1?.Name));

        controllers.SetControllerMode(false);
        // The mode alone would not prove that the bindings came back, so a key is held and read
        // through the pause action.
        game.Hold(Key.Escape);
        Assert.Equal((true, true), (game.Manager.KeyboardAndMouseMode, controllers.CA.PauseButton.WasPressed));
    }

    [Fact]
    public void Losing_the_last_pad_is_reported_while_still_in_controller_mode()
    {
        using var game = Playthrough.Boot(new() { Driver = new() { WithPad = true } });
        var reportedIn = GameManager.InputMode.None;
        // The handler stores the mode at the moment of the event. Reading it only after UnplugPad
        // would show keyboard and mouse and miss the order.
        EventManager.Instance.Register<DeviceDetatched>(_ => reportedIn = game.Manager.inputMode);

        game.UnplugPad();

        Assert.Equal((GameManager.InputMode.Controller, GameManager.InputMode.KeyboardAndMouse), (reportedIn, game.Manager.inputMode));
    }

    [Fact]
    public void Fingers_are_numbered_inputs()
    {
        using var game = Playthrough.Boot(new() { Driver = new() { Mobile = true } });

        game.TouchDown(Middle, finger: 7);
        // In the frame of the touch the input counts as going down but not yet as held.
        Assert.Equal((true, false, 0), (Pointer.GetInputDown(0, true), Pointer.GetInput(), Pointer.GetInputIndex(Vector2.Zero)));
        game.TouchDown(new(10, 20), finger: 9);
        // Index 1 is the answer for Middle although finger 7, at index 0, stands exactly there, so
        // the argument is not the point of the finger to look up.
        Assert.Equal((true, false, 1), (Pointer.GetInput(), Pointer.GetInput(0, true), Pointer.GetInputIndex(Middle)));
        Assert.Equal(new(10, 20), Pointer.GetInputPosition(1));
        game.TouchUp(finger: 9);
        game.Step();
        // A lifted finger is no longer found by its id, but its index still gives the last
        // position.
        Assert.Equal((false, new Vector2(10, 20)), (Pointer.GetInputPositionByFingerId(out _, 9), Pointer.GetInputPosition(1)));
    }

    [Fact]
    public void A_panel_blocks_the_world_until_it_is_faded_and_comes_back_when_the_pointer_leaves()
    {
        using var game = Playthrough.Boot();
        var panel = Widgets.Group(Widgets.Canvas("Canvas"), "Panel", (Anchor.Centre, 0, 0, 100, 100));
        panel.Add(new UiImage { TakesHits = true });
        var group = panel.Add<UiGroup>();
        List<InputHelper.UIElementData> faded = [];
        game.PointAt(Middle);
        Assert.Equal((true, Middle), (Pointer.CheckUIElementInputBlocked(), Pointer.GetInputInWorldPosition(3)));

        // A faded panel stops blocking, so the second round checks that it is not restored while
        // the pointer still rests on it.
        for (var frame = 0; frame < 2; frame++)
        {
            Pointer.UpdateVisibilityOfBlockingUIElements(faded);
            game.Step();
            Assert.Equal((0.1f, false), (group.Alpha, Pointer.CheckUIElementInputBlocked()));
        }

        // This point is far outside the panel of 100 by 100, so the update restores alpha and hits
        // and empties the list that the caller keeps between calls.
        game.PointAt(new Vector2(100, 100));
        Pointer.UpdateVisibilityOfBlockingUIElements(faded);
        Assert.Equal((1, true, 0), (group.Alpha, group.TakesHits, faded.Count));
    }

    [Fact]
    public void A_finger_gets_four_times_the_drag_threshold_however_many_scenes_have_passed()
    {
        using var game = Playthrough.Start(TinyCampaign.Options() with { Driver = new() { Mobile = true, Extend = TinyCampaign.Extend } });
        game.QuitToMenu();

        // A fresh event system supplies the unscaled threshold. If the factor were applied again
        // with each scene, the result here would be at least 16 times that value.
        Assert.Equal(4 * new UiEventSystem().DragThreshold, UiEventSystem.Current!.DragThreshold);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_controller_toggle_in_the_settings_holds_while_a_pad_is_plugged_in_and_lets_it_take_over_once_used(bool plugged, bool used)
    {
        using var game = Playthrough.Boot();
        game.Manager.LoadMainMenu();
        game.WaitForScene();
        game.Choose("Settings");
        game.Choose("Controller Toggle");
        var toggle = Find.Named("Controller Toggle")!.Require<UiToggle>();
        // The toggle can be switched on before a pad exists. It then only makes the game ready,
        // and the mode changes when a pad is used.
        Assert.True(toggle.IsOn && ControllerManager.Instance.ControllerReady);
        if (plugged)
            game.PlugPad();
        if (used)
            game.Press(PadControl.North);

        // Closing and reopening the settings makes the toggle show the real state: off again
        // without a pad, on with one, even if that pad has not been touched.
        game.Choose("Back Button");
        game.Choose("Settings");
        Assert.Equal((plugged, used), (toggle.IsOn, game.Manager.ControllerMode));

        toggle.IsOn = false;
        Assert.True(game.Manager.KeyboardAndMouseMode);
    }

    [Fact]
    public void The_press_prompt_cycles_through_the_frames_of_the_device_in_use()
    {
        using var game = Playthrough.Boot(new() { Driver = new() { WithPad = true } });
        var frames = ControllerManager.Instance.XboxButtonPress;
        var image = Widgets.Group(Widgets.Canvas("Canvas"), "Prompt", (Anchor.Centre, 0, 0, 48, 54)).Add<UiImage>();
        image.Owner.Add<ArrowSelection>();
        // The short wait moves the checks off the moment at which a frame changes, so that each
        // later wait of 0.26 seconds lands inside the next frame.
        game.Wait(0.1f);

        Assert.True(frames.Length > 1);
        // The first frame is appended to prove that the cycle wraps round.
        foreach (var frame in frames.Append(frames[0]))
        {
            Assert.Same(frame, image.Sprite);
            game.Wait(0.26f);
        }
    }
}
