/*
 * Copies errors logged on the main thread to the stored settings and, where there is a text for
 * them, to the screen. InitOnScreenDebugLog subscribes HandleLog to Log.Written, and the
 * controller's OnDestroy takes it off again. The settings keep the last 40 errors and the screen
 * the last 16.
 */
using System.Globalization;

namespace VTArcadeDemo;

// For testers: the start scene's errors, on screen and in the stored settings.
public sealed partial class Controller
{
    public const string LogTag = "[EmberCrest]";
    public const string LogKeyPrefix = LogTag + "_DebugLog_";

    private const int MAX_MESSAGES = 40;
    private const int MostLinesShown = 16;

    /// <summary>Switches the log on, in a debug build.</summary>
    public bool enableDebugInPlayerPref;

    public UiText? debugLog;

    private readonly List<string> messages = [];
    /// <summary>
    /// Taken at construction, which must therefore happen on the main thread. HandleLog drops
    /// entries from other threads, as its list and index have no lock.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private bool isOnScreenDebugLogInit;
    private int messageIdx;

    public void InitOnScreenDebugLog()
    {
        if (isOnScreenDebugLogInit) return;
        isOnScreenDebugLogInit = true;
        if (!enableDebugInPlayerPref || !App.IsDebugBuild) return;

        Log.Written += HandleLog;
        for (int i = 0; i < MAX_MESSAGES; i++) Settings.Delete(LogKeyPrefix + i);
        debugLog ??= Owner.FindChild("Debug/Canvas/DebugLog/DebugLogText")?.Get<UiText>();
        // Climbs from the text through its parents, switching each on, until the text is active in
        // the hierarchy; one inactive parent would hide it.
        for (var item = debugLog?.Owner; item is not null && !debugLog!.Owner.ActiveInHierarchy; item = item.Parent) item.SetActive(true);
    }

    private void HandleLog(LogEntry entry)
    {
        if (entry.Message.Length == 0 || entry.Level < LogLevel.Error || Environment.CurrentManagedThreadId != _mainThread) return;
        string message = entry.Message.Replace(LogTag, "");
        Settings.SetString(LogKeyPrefix + messageIdx, $"{App.Now.ToString("HH:mm:ss.FFF", CultureInfo.InvariantCulture)} {message} \n {entry.StackTrace}");
        // The index runs from 0 to 39 and wraps, so the 41st error overwrites the first.
        messageIdx = (messageIdx + 1) % MAX_MESSAGES;

        if (debugLog is null) return;
        if (messages.Count >= MostLinesShown) messages.RemoveAt(0);
        messages.Add(entry.Level == LogLevel.Exception ? $"{message}\n{entry.StackTrace}\n" : $"{message}\n");
        debugLog.Text = string.Concat(messages);
    }
}
