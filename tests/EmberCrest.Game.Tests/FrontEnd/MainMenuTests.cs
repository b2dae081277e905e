/*
 * Walks through the main menu as a player with a mouse, a pad or a finger. AtMainMenu enters the
 * menu directly, while Launch goes through the splash screen as a real start does. Saved progress
 * is passed on as a file system, either from SavedAt or from an earlier run in the same test. The
 * checks concern which scene or panel comes up, which save is in use and whether the selection
 * stays usable.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Touch)]
    public void A_new_player_gets_from_the_splash_into_the_story_and_continues_there_after_quitting(Device device)
    {
        IFileSystem files;
        using (var game = Launch(device, null))
        {
            game.Choose("Start");
            // Without a save there is nothing to continue, load or defend, so these three buttons
            // must be disabled.
            Assert.All([Menu.continueButton, Menu.loadButton, Menu.defenseModeButton], button => Assert.False(button.Interactable));
            game.ChooseSlot("New Game", 2);
            game.WaitForScene();
            Assert.Equal("Intro", Stage.Active.Name);

            game.PassCinematic();
            game.OpenPauseMenu();
            game.Choose("Quit");
            game.WaitUntil(() => game.Platform.QuitRequested);
            // Only the files pass from this run to the next, so continuing proves that progress
            // was written before quitting.
            files = game.Files;
        }

        using var next = Launch(device, files);
        next.Choose("Start");
        next.Choose("Continue");
        next.WaitForScene();
        // Slots are counted from 1 on the screen and from 0 in the settings, so slot 2 is stored
        // as 1.
        Assert.Equal(("Story_002", 1), (Stage.Active.Name, Settings.GetInt(SettingKeys.CurrentSave, -1)));
    }

    [Fact]
    public void A_save_is_overwritten_only_after_a_yes()
    {
        using var game = AtMainMenu(files: SavedAt(15));
        game.Choose("Start");
        game.ChooseSlot("New Game", 1);
        game.Wait(0.5f);
        game.Choose("No Button");
        // A second No follows without a pause. It must neither start a game nor close the slots,
        // because slot 1 is chosen again below.
        game.Choose("No Button");
        game.Wait(2);
        Assert.Equal(("MainMenu", 15), (Stage.Active.Name, game.Save.currentCheckPoint));

        game.Choose("Slot 1");
        game.Wait(0.5f);
        game.Choose("Yes Button");
        game.WaitForScene();
        Assert.Equal(("Intro", 1), (Stage.Active.Name, game.Save.currentCheckPoint));
    }

    [Fact]
    public void Presses_during_the_fade_cannot_turn_a_load_into_a_new_game()
    {
        using var game = AtMainMenu(Device.Pad, SavedAt(15));
        game.Choose("Start");
        game.ChooseSlot("Load Game", 1);

        // The load is already under way here. Going back, a new game and the credits are all asked
        // for before the scene changes, and checkpoint 15 must survive them.
        game.Press(PadControl.East);
        Menu.PressedNewGame();
        Menu.PressedCredits();
        game.WaitForScene();

        Assert.Equal(15, game.Manager.CurrentCheckpoint);
    }

    /// <summary>
    /// Each row names the panel reached and the presses that lead there. New Game opens the slot
    /// panel, whose state is LoadGame.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.MenuState.LoadGame, "Start", "New Game")]
    [InlineData(MainMenu.MenuState.Controls, "Settings", "Controls")]
    [InlineData(MainMenu.MenuState.Info, "Settings", "Info")]
    [InlineData(MainMenu.MenuState.Account, "Account")]
    public void A_pad_can_enter_and_leave_every_panel(MainMenu.MenuState deepest, params string[] way)
    {
        using var game = AtMainMenu(Device.Pad);
        foreach (var control in way)
        {
            game.Choose(control);
            AssertSomethingUsableIsSelected();
        }

        Assert.Equal(deepest, Menu.CurrentState);
        // One step back for each step in must end at the top. A pad has no pointer, so it would be
        // stuck wherever nothing usable is selected.
        foreach (var _ in way)
        {
            game.GoBack();
            AssertSomethingUsableIsSelected();
        }

        Assert.Equal(MainMenu.MenuState.MainMenu, Menu.CurrentState);
        // At the top there is no panel left to leave, so going back quits the game.
        game.Choose("Back Button");
        Assert.True(game.Platform.QuitRequested);

        static void AssertSomethingUsableIsSelected() => Assert.True(UiEventSystem.Current!.Selected!.Require<UiControl>().IsUsable);
    }

    [Fact]
    public void The_endless_defence_opens_once_the_story_has_passed_its_first_defence()
    {
        // Checkpoint 29 is far enough for the button to work; for a new player it is disabled.
        using var game = AtMainMenu(files: SavedAt(29));
        game.Choose("Start");
        game.Choose("Defence");
        game.WaitForScene();

        Assert.Equal("Merisel_Defense_01", Stage.Active.Name);
    }

    [Fact]
    public void The_legal_pages_exist()
    {
        using var game = AtMainMenu();
        game.Choose("Account");
        game.Choose("Terms");
        game.Choose("Privacy Policy");

        // The pages are opened as local files, so their paths can be checked on the disk. Distinct
        // makes the test fail if both buttons open the same page.
        Assert.Equal(2, game.Platform.OpenedUrls.Distinct().Count(page => File.Exists(page.LocalPath)));
    }

    [Fact]
    public void The_splash_covers_the_screen_only_in_dark_colours()
    {
        using var game = Playthrough.Boot(new()
        {
            Driver = new() { Extend = catalog => catalog.AddScene(SceneNames.Base, () => BaseScene.Build(GameManager.GameState.SplashScreen)) },
        });
        float lightest = 0;
        // Set before the first wait, so that every frame of the splash is sampled. It keeps the
        // highest red, green or blue value of any cover that is more than 5% opaque, and 0.3 is
        // the most allowed.
        game.AfterFrame = () =>
        {
            foreach (var fade in Find.All<FadeTransition>())
            {
                var cover = fade.Require<UiImage>();
                if (cover is { IsActiveAndEnabled: true, Colour.A: > 0.05f })
                {
                    lightest = MathF.Max(lightest, MathF.Max(cover.Colour.R, MathF.Max(cover.Colour.G, cover.Colour.B)));
                }
            }
        };

        game.WaitUntil(() => Find.One<SplashScreenControl>() is not null);
        game.WaitUntil(() => Find.One<SplashScreenControl>() is null, 10);

        Assert.InRange(lightest, 0, 0.3f);
    }

    /// <summary>A run from its true beginning, in which only the command line can ask for a controller.</summary>
    private static Playthrough Launch(Device device, IFileSystem? files)
    {
        var game = Playthrough.Boot(new()
        {
            Driver = new()
            {
                Mobile = device == Device.Touch,
                Files = files,
                Arguments = device == Device.Pad ? ["-controllermode"] : [],
                Extend = catalog => catalog.AddScene(SceneNames.Base, () => BaseScene.Build(GameManager.GameState.SplashScreen)),
            },
        });
        // The argument asks for controller mode but supplies no pad, so one is plugged in after
        // the start.
        if (device == Device.Pad)
        {
            game.PlugPad();
        }

        // Waiting for the splash first makes sure that the wait after it is for the menu that
        // follows.
        game.WaitUntil(() => Find.One<SplashScreenControl>() is not null);
        game.WaitForScene();
        game.Wait(1.6f);
        Assert.Equal(device == Device.Pad, game.Manager.ControllerMode);
        return game;
    }
}
