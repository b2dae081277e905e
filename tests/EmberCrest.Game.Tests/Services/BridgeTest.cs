using Ostrel;

namespace EmberCrest.Game.Tests.Services;

/// <summary>A run with nothing in it but the platform framework.</summary>
public abstract class BridgeTest : IDisposable
{
    /// <summary>The id that the first manager to be initialised gets.</summary>
    protected const int FirstManager = 2;

    protected BridgeTest() => Game = StartFramework(null);

    protected Driver Game { get; private set; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Routine Begin(IEnumerator<Wait> steps) => Framework.GetHostObject()!.Components[0].StartRoutine(steps);

    /// <summary>Sends a message through the real callback, as the library would. Null arguments at the end are counted but not sent.</summary>
    protected static void Post(int receiver, int kind, string?[] arguments, byte[]? data = null) =>
        LocalLibrary.Deliver(NativeMessageHandler.NativeMessageReceivedCallback, new NativeMessage(receiver, kind, "test", arguments, data));

    protected void Run(IEnumerator<Wait> steps)
    {
        var routine = Begin(steps);
        Game.WaitUntil(() => !routine.IsRunning, seconds: 1);
    }

    protected void Restart()
    {
        Game.Dispose();
        Game = StartFramework(Game.Files);
    }

    private static Driver StartFramework(IFileSystem? files)
    {
        var game = Driver.Start(new() { Scene = "", Files = files });
        Framework.Init();
        Framework.Init();
        return game;
    }
}
