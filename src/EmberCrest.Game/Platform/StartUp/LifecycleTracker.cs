/*
 * Reports gaining focus, losing focus and quitting to the analytics, from one component that
 * persists beyond its scene. The work sits in static methods, which need no tracker, only a host
 * to run the update check. Losing focus and quitting both end by saving the unsent events and then
 * the settings.
 */
using VTArcadeDemo.Analytics;

namespace VTArcadeDemo;

/// <summary>Sends the analytics of focus and quitting once the start scene is gone.</summary>
public sealed class LifecycleTracker : Component
{
    private static LifecycleTracker? s_instance;

    public static LifecycleTracker? Instance => s_instance.OrNull();

    /// <param name="host">Runs the routine that looks for a new version.</param>
    internal static void ReportFocus(Component host, bool hasFocus)
    {
        if (hasFocus)
        {
            host.StartRoutine(SegmentAPI.CheckForApplicationUpdate());
            SegmentAPI.TrackOpened();
            return;
        }
        SegmentAPI.TrackLostFocus();
        KeepUnsentEvents();
    }

    internal static void ReportQuit()
    {
        SegmentAPI.TrackQuit();
        KeepUnsentEvents();
    }

    protected override void OnCreate()
    {
        // A second tracker destroys its own owner, so that one change of focus is not reported
        // twice.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        s_instance = this;
        Owner.Persist();
    }

    protected override void OnFocusChanged(bool hasFocus) => ReportFocus(this, hasFocus);

    protected override void OnQuit() => ReportQuit();

    private static void KeepUnsentEvents()
    {
        SegmentAPI.Instance?.SaveOfflineEvents();
        Settings.Save();
    }
}
