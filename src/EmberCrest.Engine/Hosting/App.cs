using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Hosting;

/// <summary>Facts about the application and the machine, and the few things that it can ask of the system.</summary>
public static class App
{
    public static IFileSystem Files => World.Current.Options.Files;

    public static string DataFolder => World.Current.Options.DataFolder;

    public static bool IsMobile => Platform.IsMobile;

    public static bool IsDebugBuild => Platform.IsDebugBuild;

    public static bool IsEditor => false;

    public static bool IsOnline => Platform.IsOnline;

    public static bool HasFocus => World.Current.HasFocus;

    public static bool IsQuitting => World.Current.IsQuitting;

    public static IReadOnlyList<string> Arguments => Platform.Arguments;

    public static string ProductName { get; } = typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Identifier { get; } = "games." + ProductName.Replace(" ", "").ToLowerInvariant();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => $"{RuntimeInformation.OSArchitecture} computer";

    public static string DeviceName => Environment.MachineName;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static CultureInfo SystemLanguage => CultureInfo.CurrentUICulture;

    public static DateTime Now => Platform.Now;

    /// <summary>The most frames a second that a window draws. The world steps at 60 whatever this says.</summary>
    public static int TargetFrameRate { get; set; } = Timeline.FramesPerSecond;

    public static bool KeepAwake
    {
        get => Platform.KeepAwake;
        set => Platform.KeepAwake = value;
    }

    private static IPlatform Platform => World.Current.Platform;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") Platform.OpenUrl(url);
        else Log.Warning($"Not a web address, so not opened: {address}");
    }

    /// <summary>Opens one of the game's own pages, content/<paramref name="path"/>.html, in the browser.</summary>
    public static void OpenBundledPage(string path) =>
        Platform.OpenUrl(new Uri(Path.Combine(AppContext.BaseDirectory, "content", path + ".html")));

    public static void Quit() => Platform.Quit();
}
