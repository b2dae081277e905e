namespace EmberCrest.Game.Tests.FrontEnd;

/// <summary>Ways into the menus and the scenes between battles.</summary>
internal static class Lobby
{
    public static MainMenu Menu => Find.One<MainMenu>()!;

    public static PauseMenu Pause => Find.One<PauseMenu>()!;

    public static DriverOptions Holding(Device device) => new() { WithPad = device == Device.Pad, Mobile = device == Device.Touch };

    public static Playthrough AtMainMenu(Device device = Device.Mouse, IFileSystem? files = null)
    {
        var game = Playthrough.Boot(new() { Driver = Holding(device) with { Files = files } });
        game.Manager.LoadMainMenu();
        game.WaitForScene();
        game.Wait(1.6f);
        return game;
    }

    /// <summary>The files of a player whose first slot has reached the checkpoint.</summary>
    public static IFileSystem SavedAt(int checkpoint)
    {
        using var game = Playthrough.At(checkpoint);
        return game.Files;
    }

    /// <summary>Starts at the second checkpoint, with a scene of the test's own there and empty ones after it.</summary>
    public static Playthrough In(Action build, Device device = Device.Mouse) => Playthrough.Start(new()
    {
        Checkpoint = 2,
        Driver = Holding(device) with
        {
            Extend = catalog =>
            {
                catalog.AddScene("Story_002", build);
                catalog.AddScene("Story_003", () => Stagecraft.AddLevelManager());
                catalog.AddScene("Story_004", () => Stagecraft.AddLevelManager());
            },
        },
    });

    /// <summary>The same, with a screenplay whose lines are put into the string table.</summary>
    /// <param name="inTable">Whether the scene's words are added to the string table, as the strings verb does.</param>
    public static Playthrough InStory(string story, Device device = Device.Mouse, bool inTable = true)
    {
        const string Table = "Localization/EC_Localization_InGame";
        var book = new StoryBook().Read("test.story", story);
        var table = Resources.Text(Table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var rows = string.Join('\n', inTable ? book.MergeInto(table) : table);
        return Playthrough.Start(new()
        {
            Checkpoint = 2,
            Driver = Holding(device) with
            {
                Extend = catalog =>
                {
                    book.Register(catalog);
                    catalog.AddScene("Story_003", () => Stagecraft.AddLevelManager());
                    catalog.AddText(Table, rows);
                },
            },
        });
    }

    public static void OpenPauseMenu(this Playthrough game) => game.PressOrChoose(PadControl.Start, "Pause Button", 0.3f);

    public static void GoBack(this Playthrough game) => game.PressOrChoose(PadControl.East, "Back Button", 0.6f);

    public static void ChooseSlot(this Playthrough game, string purpose, int slot)
    {
        game.Choose(purpose);
        game.Wait(0.6f);
        game.Choose($"Slot {slot}");
    }

    /// <summary>A pad presses its button; a pointer or a finger chooses the one on screen. Then the menu settles.</summary>
    private static void PressOrChoose(this Playthrough game, PadControl pad, string button, float settle)
    {
        if (game.Manager.ControllerMode)
        {
            game.Press(pad);
        }
        else
        {
            game.Choose(button);
        }

        game.Wait(settle);
    }
}
