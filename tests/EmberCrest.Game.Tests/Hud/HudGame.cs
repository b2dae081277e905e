namespace EmberCrest.Game.Tests.Hud;

/// <summary>The real game at the places where the HUD's tests begin.</summary>
internal static class HudGame
{
    public enum Device
    {
        Mouse,
        Pad,
        Touch,
    }

    public static PlaythroughOptions Options(int checkpoint, Device device = Device.Mouse) =>
        new() { Checkpoint = checkpoint, Driver = new() { WithPad = device == Device.Pad, Mobile = device == Device.Touch } };

    /// <summary>The first build phase of the endless defence, by default with two materials and a few of everything unlocked.</summary>
    public static Playthrough Endless(Device device = Device.Mouse, int checkpoint = 62) =>
        Playthrough.InBuildPhase(Options(checkpoint, device) with { Endless = true });

    public static SceneObject Part(string path) => Find.Named("HUD")!.FindChild(path) ?? throw new KeyNotFoundException(path);

    public static SceneObject BarPart(string path) =>
        Find.One<BuildUI>()!.GetBuildPanel().FindChild(path) ?? throw new KeyNotFoundException(path);

    /// <summary>Collects every event of a kind from now on.</summary>
    public static List<TEvent> Record<TEvent>() where TEvent : Event
    {
        List<TEvent> heard = [];
        EventManager.Instance.Register<TEvent>(heard.Add);
        return heard;
    }

    /// <summary>Unplugs the pad and closes the pause menu that this opens.</summary>
    public static void LosePad(this Playthrough game)
    {
        game.UnplugPad();
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);
    }

    /// <summary>A press that is far enough from the last one for the build bar to count it.</summary>
    public static void PressSlowly(this Playthrough game, PadControl control)
    {
        game.Press(control);
        game.Wait(0.4f);
    }
}
