namespace EmberCrest.Playtest.Driving;

public sealed partial class Playthrough
{
    private Playthrough(DriverOptions options) : base(options) { }

    /// <summary>The game as a player starts it: through the start scene and the logos, up to the main menu.</summary>
    public static Playthrough Launch(DriverOptions options)
    {
        var game = new Playthrough(options);
        return game.Then(() => game.WaitUntil(() => Find.One<MainMenu>() is not null && !game.Manager.blocker.ActiveSelf));
    }

    /// <summary>As <see cref="Launch"/>, and on through the menu into a new game in the first slot, over any game there.</summary>
    public static Playthrough NewGame(PlaythroughOptions options)
    {
        const float PanelSeconds = 1.6f;
        var game = Launch(options.Driver with { Arguments = options.Driver.WithPad ? ["-controllermode"] : [] });
        return game.Then(() =>
        {
            string[] toHard = options.Hard ? ["Settings", "Difficulty", "Back Button"] : [];
            foreach (string control in (string[])[.. toHard, "Start", "New Game", "Slot 1"])
            {
                game.Wait(PanelSeconds);
                game.Choose(control);
            }

            // A slot that holds a game asks before it is overwritten, as a data folder of an earlier run does.
            if (GameSave.activeSaves[0] is not null)
            {
                game.Wait(PanelSeconds);
                game.Choose("Yes Button");
            }

            game.WaitForScene();
            if (game.Manager.ControllerMode != options.Driver.WithPad)
                throw game.Failure("The game is not being played with the device that was asked for.");
        });
    }
}
