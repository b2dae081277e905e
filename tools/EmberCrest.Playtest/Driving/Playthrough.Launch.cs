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
}
