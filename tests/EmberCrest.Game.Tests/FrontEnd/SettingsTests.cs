/*
 * Changes settings from the main menu, the pause menu and the controls screen, and checks their
 * effect on the window, the mixer, the language, the difficulty and the input mode. The tests
 * press controls by name and read the results from Screen, Mixer, MouseCursor or the game's
 * manager. The restart test hands the file system of its first game to a second one, which must
 * load what the first stored.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class SettingsTests
{
    private static ControllerMapLocal Controls => Menu.controlsMapping;

    [Fact]
    public void Every_setting_takes_effect_and_the_stored_ones_survive_a_restart()
    {
        IFileSystem files;
        using (var game = AtMainMenu())
        {
            game.Choose("Settings");
            game.Choose("Music Slider");
            Menu.settingsMenu.sfxSlider.Value = 0;
            // Resolution is chosen twice because each choice moves one entry on, and Back Button
            // comes last because it leaves the page.
            foreach (var control in (string[])["Difficulty", "Language", "Resolution", "Resolution", "Full Screen", "Back Button"])
            {
                game.Choose(control);
            }

            // The window is checked before the wait: it must already have changed while the scene
            // is still loading.
            Assert.Equal((new Vector2(1600, 900), true), (Screen.Size, Screen.FullScreen));
            game.WaitForScene();
            Assert.Equal("MainMenu", Stage.Active.Name);
            files = game.Files;
        }

        using var next = AtMainMenu(files: files);
        Assert.Equal(LocalizationManager.Language.GERMAN, LocalizationManager.Instance.CurrentLanguage);
        Assert.Equal(-13.86, Mixer.GetDecibels("MusicVolume"), 0.1);
        // The logarithm of a slider at 0 would be minus infinity, so silence has a fixed floor of
        // -80.
        Assert.Equal(-80, Mixer.GetDecibels("SFXVolume"));
        // The difficulty shows in the save of a new game, so one has to be started.
        next.Choose("Start");
        next.ChooseSlot("New Game", 1);
        next.WaitForScene();
        Assert.True(next.Save.hardMode);
    }

    [Fact]
    public void The_pause_menu_leaves_the_window_alone_until_it_is_asked_to_change_it()
    {
        using var game = Playthrough.At(2);
        // Full screen is set without the menu, so opening the settings and moving a slider must
        // not write an older choice back over it.
        Screen.FullScreen = true;
        game.OpenPauseMenu();
        game.Choose("Settings");
        game.Choose("Sound Slider");
        game.GoBack();
        Assert.Equal((new Vector2(1280, 720), true), (Screen.Size, Screen.FullScreen));

        game.Choose("Settings");
        Assert.Null(Find.Named("Language"));
        game.Choose("Resolution");
        game.Choose("Resolution");
        game.GoBack();
        Assert.Equal(new Vector2(1600, 900), Screen.Size);
    }

    [Fact]
    public void The_controls_screen_switches_between_pad_and_mouse_and_follows_a_lost_pad()
    {
        using var game = AtMainMenu(Device.Pad);
        game.Choose("Settings");
        SwitchMethod();
        Assert.True(game.Manager.KeyboardAndMouseMode);
        // Play with the mouse needs a cursor that can move, so leaving pad mode must release the
        // lock.
        Assert.NotEqual(CursorLock.Locked, MouseCursor.Lock);

        SwitchMethod();
        Assert.True(game.Manager.ControllerMode);

        // With the pad gone, Input Mode has to end on the mouse and show its map.
        game.UnplugPad();
        game.Step(2);
        game.Choose("Controls");
        game.Choose("Input Mode");
        Assert.Equal(ControllerMapLocal.ControlsSettings.controls_mouse, Controls.Selected);
        Assert.True(Controls.keyboardMouseMap.ActiveInHierarchy);

        // Goes back after the switch, so the mode is checked with the page left and the next call
        // starts from the settings again.
        void SwitchMethod()
        {
            game.Choose("Controls");
            game.Choose("Input Mode");
            game.GoBack();
        }
    }

    [Fact]
    public void A_selector_with_nothing_to_move_to_stays_where_it_is()
    {
        using var game = AtMainMenu();
        Controls.InputMethods.Add(ControllerMapLocal.ControlsSettings.controls_controller);

        Controls.OnInputClicked();

        Assert.Equal(ControllerMapLocal.ControlsSettings.controls_controller, Controls.Selected);
    }

    [Fact]
    public void The_controller_switch_turns_controller_mode_on_and_off_again()
    {
        using var game = AtMainMenu();
        game.PlugPad();
        var toggle = SceneObject.Create("Switch").Add<ControlsScreenUI>();

        // The method takes no argument and flips the current mode, so the same call turns it on
        // and then off.
        toggle.SetControllerMode();
        Assert.True(game.Manager.ControllerMode);
        toggle.SetControllerMode();
        Assert.True(game.Manager.KeyboardAndMouseMode);
    }
}
