using System.Diagnostics;

namespace EmberCrest.Desktop;

/// <summary>Keeps the world at 60 steps a second, whatever the display does.</summary>
internal sealed class FramePacer
{
    private const int StepsPerSecond = 60;

    /// <summary>Beyond this many steps a frame the game slows down rather than falling ever further behind.</summary>
    private const int MostSteps = 4;

    /// <summary>A step may come this share early, so that a display at about 60 Hz gets exactly one a frame.</summary>
    private const double Slack = 0.25;

    private long _lastSeen = Stopwatch.GetTimestamp();
    private long _lastMeasured = Stopwatch.GetTimestamp();
    private double _owed;

    /// <summary>Sleeps until a frame is due, and returns how many steps it takes.</summary>
    public int WaitForSteps(int frameRate)
    {
        var fewest = frameRate > 0 ? Math.Clamp(StepsPerSecond / frameRate, 1, MostSteps) : 1;
        CountTime();
        if (_owed < fewest - Slack)
        {
            Thread.Sleep(TimeSpan.FromSeconds((fewest - _owed) / StepsPerSecond));
            CountTime();
        }

        var steps = Math.Max((int)(_owed + Slack), fewest);
        _owed = steps > MostSteps ? 0 : _owed - steps;
        return Math.Min(steps, MostSteps);
    }

    /// <summary>The seconds since the last call.</summary>
    public float MeasureFrame()
    {
        var previous = _lastMeasured;
        _lastMeasured = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _lastMeasured).TotalSeconds;
    }

    private void CountTime()
    {
        var now = Stopwatch.GetTimestamp();
        _owed += Stopwatch.GetElapsedTime(_lastSeen, now).TotalSeconds * StepsPerSecond;
        _lastSeen = now;
    }
}
