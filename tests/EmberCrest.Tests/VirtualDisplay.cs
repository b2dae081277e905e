/*
 * Runs an Xvfb server for one test and drives the windows on it with xdotool. The constructor
 * returns once the server has reported its display number, and Name then goes to the programs that
 * should appear there.
 */
namespace EmberCrest.Tests;

/// <summary>An X server of a test's own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Child _server;

    public VirtualDisplay(string size, params string[] options)
    {
        // With -displayfd 1 the server picks a free number and prints it when ready, so tests do
        // not collide; -noreset keeps it from resetting when its last client leaves.
        _server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24", .. options]);
        Name = ":" + _server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns its output's last line.</summary>
    public string Do(string command)
    {
        using var tool = new Child("xdotool", command.Split(' '), ("DISPLAY", Name));
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {tool.Errors}");
        var last = "";
        while (tool.ReadLine() is { Length: > 0 } line) last = line;
        return last.Trim();
    }

    /// <summary>
    /// The dot matches the character between the words; a space would be split by Do.
    /// </summary>
    public string WaitForWindow() => Do("search --sync --onlyvisible --name ^Ember.Crest$");

    public string SizeOf(string window) => Do($"getwindowgeometry {window}").Split(' ')[^1];

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
    }
}
