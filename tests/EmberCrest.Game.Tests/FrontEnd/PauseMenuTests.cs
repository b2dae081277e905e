/*
 * Drives the pause menu inside a running game and checks what opening and closing it do to the
 * clock, the page state, a dialogue and the picture. InPausableScene builds a flat scene with a
 * level manager and a pause overlay, and its dress callback lets a test alter the menu while that
 * scene is built. The tests then open the menu, press its controls and, where a closing or a shade
 * takes time, wait 0.3 before they assert.
 */
using EmberCrest.Graphics;
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class PauseMenuTests
{
    [Fact]
    public void Time_runs_again_only_when_every_stop_is_released_even_if_the_menu_reopens_in_mid_shrink()
    {
        using var game = InPausableScene();
        // This holds a stop on the clock apart from the menu's own, so resuming leaves the scale
        // at 0 until the matching call with true.
        Pause.EnableTimeScale(false, false);
        game.OpenPauseMenu();
        game.Press(Key.Escape);
        // Escape has begun the closing. Pausing again before the wait is over must win, or the end
        // of the shrink would clear Paused.
        game.World.SetPaused(true);
        game.Wait(0.3f);
        Assert.True(Pause.Paused);

        game.Choose("Resume");
        game.Wait(0.3f);
        Assert.Equal(0, Clock.Scale);
        Pause.EnableTimeScale(true, false);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("Controls", PauseMenu.PausedState.CONTROLS)]
    [InlineData("Info", PauseMenu.PausedState.INFO)]
    public void A_pad_can_enter_and_leave_every_page(string page, PauseMenu.PausedState state)
    {
        using var game = InPausableScene(Device.Pad);
        game.OpenPauseMenu();
        game.Choose("Settings");
        game.Choose(page);
        // Start must not close the menu or change the page while a page is open.
        game.Press(PadControl.Start);
        Assert.Equal(state, Pause.State);

        // One step back leads to the settings, the second to the panel that has Main Menu.
        game.GoBack();
        game.GoBack();
        game.Choose("Main Menu");
        game.WaitForScene();
        Assert.Equal(("MainMenu", 1f), (Stage.Active.Name, Clock.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_brings_back_only_a_dialogue_that_opening_hid(bool stillTalking)
    {
        SceneObject dialogue = null!;
        using var game = InPausableScene(dress: menu =>
            (dialogue, menu.ConfirmUI) = (SceneObject.Create("Dialogue UI"), SceneObject.Create("Question")));
        dialogue.SetActive(stillTalking);
        // The question is hidden before the menu opens, so a closing that showed everything again
        // would be caught by the last assertion.
        Pause.ConfirmUI!.SetActive(false);

        game.OpenPauseMenu();
        Assert.False(dialogue.ActiveSelf);
        game.Choose("Resume");
        game.Wait(0.3f);

        Assert.Equal((stillTalking, false), (dialogue.ActiveSelf, Pause.ConfirmUI.ActiveSelf));
    }

    [Fact]
    public void A_page_without_a_template_does_not_open()
    {
        using var game = InPausableScene(dress: menu => menu.settingPanel = menu.controlsPanel = menu.infoPopup = null);
        game.OpenPauseMenu();

        game.Choose("Settings");
        // These two handlers are called directly because their buttons lie on the settings page,
        // which has not opened.
        Pause.OnControlsPressed();
        Pause.OnInfoPressed();

        Assert.Equal((PauseMenu.PausedState.PAUSED, true), (Pause.State, Pause.pausePanel.ActiveSelf));
    }

    [Fact]
    public void The_menu_shades_a_tutorial_pointer_as_it_shades_the_rest_of_the_screen()
    {
        SceneObject pointer = null!;
        using var game = InPausableScene(dress: menu =>
        {
            var target = Widgets.Group(menu.Owner, "Target", (Anchor.BottomLeft, 120, 160, 60, 60));
            pointer = TutorialStage.ArrowOver(target);
            pointer.SetActive(true);
        });
        game.Wait(2);
        var spot = game.ScreenPoint(pointer);
        var bright = Brightness();

        game.OpenPauseMenu();
        game.Wait(0.3f);

        Assert.InRange(Brightness(), 0, bright * 0.7f);

        // Sums the three low colour bytes of the pixel under the pointer, 0 to 765. In a picture
        // 720 high, a spot at height 100 lies in row 619.
        float Brightness()
        {
            // The screen counts upwards, the picture's rows downwards.
            var pixel = Snapshots.Capture()[(Screen.Height - 1 - (int)spot.Y) * Screen.Width + (int)spot.X];
            return (pixel & 0xFF) + ((pixel >> 8) & 0xFF) + ((pixel >> 16) & 0xFF);
        }
    }

    private static Playthrough InPausableScene(Device device = Device.Mouse, Action<PauseMenu>? dress = null) => In(() =>
    {
        Stagecraft.AddLevelManager();
        var menu = PauseOverlay.AddTo(Stagecraft.FlatScene(null));
        dress?.Invoke(menu);
    }, device);
}
