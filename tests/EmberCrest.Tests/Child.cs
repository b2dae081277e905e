using System.Diagnostics;

namespace EmberCrest.Tests;

/// <summary>A program started by a test, which does not outlive it.</summary>
public sealed class Child : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Errors => _errors.Result;

    public string ReadLine() => _process.StandardOutput.ReadLine() ?? "";

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as a desktop does when the user logs out.</summary>
    public int Terminate()
    {
        using var kill = new Child("sh", ["-c", $"kill {_process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
