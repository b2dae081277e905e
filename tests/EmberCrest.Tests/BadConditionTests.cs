/*
 * Starts the real game as a separate process under poor conditions and checks that it either
 * refuses with one clear line or runs and ends cleanly. Each test prepares the data folder first,
 * then a virtual display, then the game, because the game meets these as it starts. Results are
 * read from the exit code, the error output, the window's size and the files left behind. Every
 * test has its own temporary home, deleted at the end.
 */
namespace EmberCrest.Tests;

public sealed class BadConditionTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("embercrest");

    private string DataFolder => Path.Combine(_home.FullName, "EmberCrest");

    [XFact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefuses(null, "no display");

    [XFact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        using var display = new VirtualDisplay("800x600", "-extension", "GLX");
        AssertRefuses(display.Name, "needs OpenGL");
    }

    [XFact]
    public void It_starts_without_sound_with_damaged_settings_and_with_a_stored_size_too_big()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(InData("settings.json"), "{ not json");
        File.WriteAllText(InData("window.json"), """{ "width": "3000", "height": "2000" }""");
        File.WriteAllText(InData("keep.sav"), "progress");
        using var display = new VirtualDisplay("1024x768");
        // Using declarations are disposed in reverse order, so the game is gone before its
        // display.
        using var game = Start(display.Name);

        // The stored 3000x2000 does not fit the 1024x768 screen; the window takes the full width
        // and a 16:9 height, 1024 * 9 / 16 = 576.
        Assert.Equal("1024x576", display.SizeOf(display.WaitForWindow()));
        // A process killed by the signal itself would report a code other than 0, so this shows
        // that the game shut down on its own.
        Assert.Equal(0, game.Terminate());
        Assert.Equal("{ not json", File.ReadAllText(InData("settings.json.damaged1")));
        Assert.Equal("progress", File.ReadAllText(InData("keep.sav")));
        Assert.Contains("no sound device", File.ReadAllText(InData("log.txt")));
        Assert.DoesNotContain(" Exception: ", File.ReadAllText(InData("log.txt")));
    }

    [XFact]
    public void It_starts_with_a_setting_far_too_large_and_sets_the_file_aside()
    {
        const int Megabytes = 300;
        Directory.CreateDirectory(DataFolder);
        // The braces close the file before the game opens it.
        using (var settings = File.Create(InData("settings.json")))
        {
            settings.Write("{ \"savedLanguage\": \""u8);
            var block = new byte[1 << 20];
            Array.Fill(block, (byte)'x');
            for (int i = 0; i < Megabytes; i++) settings.Write(block);
            settings.Write("\" }"u8);
        }
        using var display = new VirtualDisplay("1024x768");
        using var game = Start(display.Name);

        display.WaitForWindow();
        Assert.Equal(0, game.Terminate());
        // The blocks alone make 300 * 1,048,576 = 314,572,800 bytes, and the JSON around them adds
        // 23, so a complete file is strictly larger.
        Assert.True(new FileInfo(InData("settings.json.damaged1")).Length > Megabytes << 20);
        Assert.Contains("too large to read", File.ReadAllText(InData("log.txt")));
        Assert.DoesNotContain(" Exception: ", File.ReadAllText(InData("log.txt")));
    }

    [XFact]
    public void It_plays_when_its_data_folder_cannot_be_written()
    {
        // A file of that name keeps the folder from being created, whatever rights the user has.
        File.WriteAllText(DataFolder, "A file stands where the folder should be.");
        using var display = new VirtualDisplay("1600x900");
        using var game = Start(display.Name);

        Assert.Equal("1280x720", display.SizeOf(display.WaitForWindow()));
        Assert.Equal(0, game.Terminate());
        // Errors waits until the error stream closes, so it is read only after the game has ended.
        Assert.Contains("cannot be written", game.Errors);
    }

    public void Dispose() => _home.Delete(recursive: true);

    private string InData(string name) => Path.Combine(DataFolder, name);

    /// <summary>
    /// XDG_DATA_HOME places the game's data in this test's home. Removing WAYLAND_DISPLAY keeps the
    /// window off the desktop session of whoever runs the test.
    /// </summary>
    private Child Start(string? display) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "EmberCrest.dll")],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("XDG_DATA_HOME", _home.FullName),
        ("SDL_AUDIODRIVER", "none"));

    private void AssertRefuses(string? display, string reason)
    {
        using var game = Start(display);
        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line, so a stack trace beside the reason would not pass.
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }
}
