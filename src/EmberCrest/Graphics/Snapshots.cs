using System.Collections.Concurrent;

namespace EmberCrest.Graphics;

/// <summary>Pictures of a headless world, made by the real renderer. It needs a display, though it shows nothing on it.</summary>
public static class Snapshots
{
    private static readonly FrameComposer s_composer = new();
    private static readonly BlockingCollection<Task> s_jobs = [];
    private static Xna.Game? s_game;
    private static DrawListRenderer? s_renderer;

    // OpenGL belongs to the thread that first used it, while callers come from any thread.
    static Snapshots() => new Thread(RunJobs) { IsBackground = true, Name = "Snapshots" }.Start();

    /// <summary>Writes what the current world shows to a PNG file.</summary>
    public static void Save(string path)
    {
        var png = ImageCoding.EncodePng(Capture(), Screen.Width, Screen.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }

    /// <summary>What the current world shows, as 0xAABBGGRR pixels in rows from the top.</summary>
    public static uint[] Capture() => Capture(copiedAhead: null);

    /// <param name="copiedAhead">A picture to copy to the card in parts before the frame, as a loading screen does.</param>
    internal static uint[] Capture(Texture? copiedAhead)
    {
        var list = s_composer.ComposeInFull();
        var (width, height) = (Screen.Width, Screen.Height);
        var job = new Task<uint[]>(() => Render(list, width, height, copiedAhead));
        s_jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static void RunJobs()
    {
        foreach (var job in s_jobs.GetConsumingEnumerable()) job.RunSynchronously();
    }

    private static uint[] Render(DrawList list, int width, int height, Texture? copiedAhead)
    {
        var device = (s_game ??= OpenHiddenWindow()).GraphicsDevice;
        using var target = new Gpu.RenderTarget2D(device, width, height);
        s_renderer ??= new DrawListRenderer(device);
        while (copiedAhead is not null && !s_renderer.Upload(copiedAhead))
        {
        }

        s_renderer.Submit(list, target);
        device.SetRenderTarget(null);
        var pixels = new uint[width * height];
        target.GetData(pixels);
        return pixels;
    }

    private static Xna.Game OpenHiddenWindow()
    {
        if (GraphicsSupport.Problem() is { } problem) throw new InvalidOperationException(problem);

        var game = new Xna.Game();
        GraphicsSupport.CreateManager(game, 64, 64);
        game.RunOneFrame();
        return game;
    }
}
