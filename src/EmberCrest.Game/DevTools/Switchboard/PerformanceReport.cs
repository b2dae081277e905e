/*
 * Turns each recorded test into a text file in one folder under the application's data folder.
 * TryWrite makes a file name from the date, has Format build the table and writes the files in
 * order. The first file fault ends the loop and returns false, which tells the caller to keep its
 * recordings; files written before it stay on disk.
 */
using System.Text;

namespace EmberCrest.Game.DevTools.Switchboard;

/// <summary>Writes recorded performance tests as tab-separated text, to be pasted into a spreadsheet.</summary>
public static class PerformanceReport
{
    private const string Name = "ECPerformanceTest";
    private const string UnsafeInFileNames = ":<>|\"\\/?*";
    private const string Columns = "FrameTime \t Interval \t AVG \t Min \t Max \t \t FrameTime FPS \t AVG FPS \t Min FPS \t Max FPS";

    public static string Folder => Path.Combine(App.DataFolder, Name);

    /// <summary>Writes one file for each test, named after the date, and says whether all were written.</summary>
    public static bool TryWrite(IReadOnlyList<DebugSettings.PerformanceData> tests, string date)
    {
        // The date is in the system language's format and may hold slashes, colons or spaces:
        // "3:04 PM" becomes "3_04_PM".
        var stamp = string.Concat(date.Select(c => char.IsWhiteSpace(c) || UnsafeInFileNames.Contains(c) ? '_' : c));
        try
        {
            App.Files.CreateFolder(Folder);
            for (var i = 0; i < tests.Count; i++)
            {
                // All tests of one call share the stamp, so several need a number to keep them
                // from overwriting each other: -1, -2 and so on.
                var path = Path.Combine(Folder, tests.Count > 1 ? $"{Name}_{stamp}-{i + 1}.txt" : $"{Name}_{stamp}.txt");
                App.Files.WriteText(path, Format(tests[i]));
                Log.Error("Performance data saved at path: " + path);
            }

            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Error($"Could not save the performance data in {Folder}: {fault.Message}");
            return false;
        }
    }

    /// <summary>One line for each frame. The totals and the intervals stand beside the first of them, as tables of their own.</summary>
    private static string Format(DebugSettings.PerformanceData test)
    {
        // Numbers follow the system language, as the recorded start date does.
        var culture = App.SystemLanguage;
        (string Label, float Time)[] totals = [("AVG", test.avgTotal), ("Min", test.minTotal), ("Max", test.maxTotal)];
        var report = new StringBuilder().AppendLine(culture, $"Date \t {test.startDate} \t \t \t {Columns}");
        foreach (var (line, time) in test.frameTime.Index())
        {
            if (line < totals.Length)
                report.Append(culture, $"{totals[line].Label} Total \t {totals[line].Time} \t {1 / totals[line].Time} \t \t ");
            else
                report.Append("\t \t \t \t");

            // Each interval holds at least one frame, so there are never more intervals than lines
            // and none is lost.
            if (line < test.performanceDataPerInterval.Count)
            {
                var (interval, mean, min, max) = test.performanceDataPerInterval[line];
                report.Append(culture, $"{time}\t{interval}\t{mean}\t{min}\t{max}\t\t");
                // Rates are worked out from times, so the shortest time gives the highest rate:
                // 0.01 s is 100, 0.02 s is 50.
                report.AppendLine(culture, $"{Fps(time)}\t{Fps(mean)}\t{Fps(min)}\t{Fps(max)}\t");
            }
            else
            {
                report.AppendLine(culture, $"{time}\t \t \t \t \t \t{Fps(time)}");
            }
        }

        return report.ToString();
    }

    private static float Fps(float frameTime) => DebugSettings.FrameTimeToFPS(frameTime);
}
