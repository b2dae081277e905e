using EmberCrest.Graphics;
using EmberCrest.Native;

namespace EmberCrest.Desktop;

/// <summary>Runs a game in a window until the player leaves it.</summary>
public static class DesktopHost
{
    /// <summary>The platform's folder for this user's saves, settings and log.</summary>
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "EmberCrest");

    /// <summary>Starts at the catalog's first scene, and returns the process's exit code.</summary>
    /// <param name="onDrawn">Hears of every frame that is drawn.</param>
    public static int Run(Catalog catalog, string[] arguments, string? dataFolder = null, Action<DrawList, FrameCost>? onDrawn = null)
    {
        Allocator.KeepLargeBlocksApart();
        if (GraphicsSupport.Problem() is { } problem) return Fail(problem);

        var options = new WorldOptions
        {
            Seed = Random.Shared.Next(),
            Files = new DiskFileSystem(),
            DataFolder = dataFolder ?? UserDataFolder,
        };
        var logPath = Path.Combine(options.DataFolder, "log.txt");
        using var log = new LogFile(options.Files, logPath);
        Log.Info($"{App.ProductName} {App.Version} on {App.OperatingSystem}");
        try
        {
            using var game = new GameLoop(catalog, options, arguments) { OnDrawn = onDrawn };
            game.Run();
            return 0;
        }
        catch (Gpu.NoSuitableGraphicsDeviceException fault)
        {
            return Fail(GraphicsSupport.NoOpenGl(fault.GetBaseException().Message));
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return Fail($"Ember Crest had to stop: {fault.Message} There is more in {logPath}");
        }
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
