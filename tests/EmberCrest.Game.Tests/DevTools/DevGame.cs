using EmberCrest.Game.Tests.Core;

namespace EmberCrest.Game.Tests.DevTools;

/// <summary>Runs of a debug build.</summary>
internal static class DevGame
{
    public static DebugSettings Switches => GameManager.Instance.DebugSettings!;

    public static bool PopupIsOpen => Switches.debugPopup is { ActiveInHierarchy: true };

    /// <summary>On the first bare map of the tiny campaign.</summary>
    public static Playthrough OnBareMap(IFileSystem? files = null, bool mobile = false) => Playthrough.Start(TinyCampaign.Options() with
    {
        Driver = new() { DebugBuild = true, Files = files, Mobile = mobile, Extend = TinyCampaign.Extend },
    });

    public static Playthrough InBuildPhase(DriverOptions driver) => Playthrough.InBuildPhase(new() { Endless = true, Driver = driver });

    public static void OpenPopup(this Playthrough game)
    {
        game.Press(Key.KeypadMultiply);
        game.Step(2);
    }

    /// <summary>Frames that each took some seconds by the wall clock.</summary>
    public static void StepSlowly(this Playthrough game, int frames, float secondsEach)
    {
        for (var i = 0; i < frames; i++)
            game.World.Step(secondsEach);
    }

    public static string TextOf(string objectName) => Find.Named(objectName)!.GetInChildren<UiText>()!.Text!;
}
