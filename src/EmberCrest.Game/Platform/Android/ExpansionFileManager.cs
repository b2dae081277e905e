/*
 * Runs the platform's check of expansion files, one at a time, and reports its end to a callback
 * or a waiting coroutine. Init must come first, since it registers the receiver id under which the
 * library answers. The answer arrives in OnNativeMessageReceived, which calls currentHandler,
 * clears it and raises _checksFinished.
 */
namespace Ostrel.Android;

/// <summary>Has the platform check the large data files that an Android application may keep beside its package.</summary>
public sealed class ExpansionFileManager : INativeMessageReceiver
{
    private static readonly PerRun<ExpansionFileManager> s_instance = new(() => new ExpansionFileManager());

    private bool initialized;
    private int receiverIdentifier = -1;
    private Action? currentHandler;
    private int _checksFinished;

    public enum CallbackMethod
    {
        CALLBACK_FIRE_ON_CHECK_EXPANSION_FILES_FINISHED,
    }

    public static ExpansionFileManager Instance => s_instance.Value;

    public void Init(int mainObbVersion, int patchObbVersion, bool usePlayServices, string publicKey)
    {
        if (initialized) return;
        receiverIdentifier = NativeMessageHandler.RegisterMessageReceiver(this);
        PlatformServices.Library.ExpansionFileManager_init(receiverIdentifier, mainObbVersion, patchObbVersion, usePlayServices, publicKey);
        // Set last, so that an Init that throws can be tried again.
        initialized = true;
    }

    public void CheckExpansionFiles(Action? handler)
    {
        if (currentHandler is not null)
        {
            Log.Warning("Check already running!");
            return;
        }
        currentHandler = handler;
        PlatformServices.Library.ExpansionFileManager_checkExpansionFiles();
    }

    /// <summary>Ends with its own check, or with the one that was already running.</summary>
    public IEnumerator<Wait> CheckExpansionFiles()
    {
        // Read before the check starts, so that even an answer during the call is noticed: with 2
        // finished before, the wait ends at 3.
        int before = _checksFinished;
        // An empty handler instead of null, because a non-null currentHandler is what marks a
        // check as running.
        CheckExpansionFiles(static () => { });
        yield return Wait.Until(() => _checksFinished > before);
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        if (callbackMethod != (int)CallbackMethod.CALLBACK_FIRE_ON_CHECK_EXPANSION_FILES_FINISHED) return;
        if (currentHandler is null) Log.Error("An expansion file check finished while no handler was waiting.");
        try
        {
            currentHandler?.Invoke();
        }
        finally
        {
            // Cleared only after the handler returns or throws, so a handler cannot start the next
            // check itself, and a failing one does not block later checks or waiters.
            currentHandler = null;
            _checksFinished++;
        }
    }
}
