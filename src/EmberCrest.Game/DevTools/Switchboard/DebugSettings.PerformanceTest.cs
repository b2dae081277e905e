/*
 * Times a run of frames for a chosen number of seconds and keeps the results until they are saved
 * or cleared. StartTest adds a new PerformanceData to the list and closes the popup. While
 * currendPerformanceTest is set, OnFrame passes it to Advance, which records one frame at a time
 * and calls StopTest when the length is reached. ResetTestState ends a test whether it was stopped
 * or discarded, and reopens the popup.
 */
using System.Globalization;

namespace EmberCrest.Game.DevTools.Switchboard;

// The timed recording of frame times. Its controls may be gone when it is stopped for the last time, on the way out.
public sealed partial class DebugSettings
{
    private const int DefaultTestSeconds = 60;
    private const int skipStartFrameCount = 4;

    public bool performanceTestActive;

    /// <summary>The test's length in seconds; while one runs, the seconds left.</summary>
    public UiInputField performanceInputField = null!;

    public UiButton performanceTestButton = null!;
    public UiText performanceTestText = null!;
    public UiButton performanceSave = null!;
    public UiButton performanceClear = null!;

    private readonly List<PerformanceData> performanceData = [];
    /// <summary>
    /// The running test, which is also the last entry of performanceData. It is null between tests,
    /// and OnFrame calls Advance only while it is set.
    /// </summary>
    private PerformanceData? currendPerformanceTest;
    private int startDuration = DefaultTestSeconds;
    private int skipStartFrameCounter;

    public bool PerformanceTestActive => performanceTestActive && App.IsDebugBuild;

    /// <summary>The tests that have been neither saved nor cleared.</summary>
    public IReadOnlyList<PerformanceData> Recordings => performanceData;

    private static string Now => App.Now.ToString("G", App.SystemLanguage);

    /// <summary>
    /// A time of zero or less gives 0 instead of an infinite or negative rate; 0.02 s gives 50.
    /// </summary>
    public static float FrameTimeToFPS(float frameTime) => frameTime > 0 ? 1 / frameTime : 0;

    public void PerformanceTestClicked()
    {
        if (performanceTestActive)
            StopTest();
        else if (DebugPopupAvailable)
            StartTest();
    }

    public void ClearPerformanceData()
    {
        if (performanceData.Count == 0)
            return;

        // A running test is dropped without a summary, since its recording goes too.
        ResetTestState();
        DropRecordings();
    }

    /// <summary>Writes a report for each recorded test. If one cannot be written, all the recordings are kept.</summary>
    public void SavePerformanceData()
    {
        if (performanceData.Count == 0)
            return;

        // A running test has no totals until StopTest summarizes it, so this must come before the
        // report is written.
        if (performanceTestActive)
            StopTest();
        if (PerformanceReport.TryWrite(performanceData, Now))
            DropRecordings();
    }

    private void StartTest()
    {
        // Text that is no whole number, or too large for an int, fails to parse; like 0 or -5, it
        // gives the default of 60 seconds.
        var isNumber = int.TryParse(performanceInputField.Text, CultureInfo.InvariantCulture, out var seconds);
        startDuration = isNumber && seconds > 0 ? seconds : DefaultTestSeconds;
        currendPerformanceTest = new PerformanceData(Now, startDuration);
        performanceData.Add(currendPerformanceTest);

        ShowRecordingButtons(true);
        ShowTestButton("Stop", ConstantColor.RED);
        skipStartFrameCounter = 0;
        performanceTestActive = true;
        PopupHolder?.SetActive(false);
    }

    private void Advance(PerformanceData test)
    {
        // An open popup pauses the recording and shows the time left: with 60 s asked for and
        // 12.25 s recorded, 47.75 is shown as 48.
        if (PopupHolder is { ActiveSelf: true })
        {
            ShowSeconds(Math.Round((double)startDuration - test.duration));
            return;
        }

        // Frames in which the game stands still or no time was measured are left out, and do not
        // use up the skipped start frames either.
        if (Clock.Scale <= 0 || Clock.MeasuredDelta <= 0)
            return;

        // The first frames still pay for closing the popup.
        if (skipStartFrameCounter < skipStartFrameCount)
        {
            skipStartFrameCounter++;
            return;
        }

        test.Record(Clock.MeasuredDelta);
        if (test.duration >= startDuration)
            StopTest();
    }

    private void StopTest()
    {
        // Summarize must come first, because ResetTestState lets go of the test.
        currendPerformanceTest?.Summarize();
        ResetTestState();
    }

    private void ResetTestState()
    {
        currendPerformanceTest = null;
        performanceTestActive = false;
        skipStartFrameCounter = 0;
        ShowTestButton("Start", ConstantColor.BLACK);
        // Puts the full length back in the field, where a pause may have left the seconds
        // remaining.
        ShowSeconds(startDuration);
        OpenDebugPopup();
    }

    private void DropRecordings()
    {
        performanceData.Clear();
        ShowRecordingButtons(false);
    }

    private void ShowSeconds(double seconds) => performanceInputField.OrNull()?.Text = seconds.ToString(CultureInfo.InvariantCulture);

    private void ShowTestButton(string caption, Colour colour)
    {
        performanceTestText.OrNull()?.Text = caption;
        performanceTestButton.OrNull()?.Target?.Colour = colour;
    }

    private void ShowRecordingButtons(bool shown)
    {
        performanceSave.OrNull()?.Owner.SetActive(shown);
        performanceClear.OrNull()?.Owner.SetActive(shown);
    }
}
