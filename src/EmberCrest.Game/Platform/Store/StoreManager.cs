/*
 * Hands store requests to the native library and turns the library's messages back into events.
 * Init registers this object as a receiver and gives the library the receiver's id. The queries
 * return the library's answer directly, while loading and unloading return nothing and report
 * their outcome through DlcLoaded and DlcUnloaded. OnNativeMessageReceived picks the event by the
 * message's number.
 */
namespace Ostrel;

/// <summary>The platform's store and its packages of downloadable content.</summary>
public sealed class StoreManager : INativeMessageReceiver
{
    private static readonly PerRun<StoreManager> instance = new(() => new StoreManager());

    private int messageReceiverId;

    /// <summary>
    /// Raised only as the message arrives and not repeated, so a listener added later hears nothing
    /// of it.
    /// </summary>
    public event Action<bool>? InitFinished;

    /// <summary>
    /// Carries the content's id and whether the loading succeeded.
    /// </summary>
    public event Action<string, bool>? DlcLoaded;

    public event Action<string, bool>? DlcUnloaded;

    public event Action<bool>? StoreClosed;

    public enum OpenStoreMode
    {
        DLC_LIST,
        DLC,
        GAME,
        OTHER_GAME,
    }

    /// <summary>
    /// A message's number is cast to this, so the order is part of the agreement with the native
    /// library: 0 is the end of initialisation and 3 the closing of the store.
    /// </summary>
    public enum CallbackMethod
    {
        CALLBACK_FIRE_ON_INIT_FINISHED,
        CALLBACK_FIRE_ON_DLC_LOADED,
        CALLBACK_FIRE_ON_DLC_UNLOADED,
        CALLBACK_FIRE_ON_STORE_CLOSED,
    }

    public static StoreManager Instance => instance.Value;

    private static INativeLibrary Library => PlatformServices.Library;

    public void Init(IReadOnlyDictionary<string, string>? backendData)
    {
        // The id must exist before the library is started with it. The backend data also goes in
        // before the start; null counts as no data.
        messageReceiverId = NativeMessageHandler.RegisterMessageReceiver(this);
        foreach (var (key, value) in backendData ?? new Dictionary<string, string>()) Library.StoreManager_setBackendData(key, value);
        Library.StoreManager_init(messageReceiverId);
    }

    public DlcInstallState GetDlcInstallState(string dlcId) => (DlcInstallState)Library.StoreManager_getDlcInstallState(dlcId);

    public DlcLoadState GetDlcLoadState(string dlcId) => (DlcLoadState)Library.StoreManager_getDlcLoadState(dlcId);

    public float GetDlcDownloadProgress(string dlcId) => Library.StoreManager_getDlcDownloadProgress(dlcId);

    public long GetDlcDownloadSize(string dlcId) => Library.StoreManager_getDlcDownloadSize(dlcId);

    public string GetDlcDataPath(string dlcId) => Library.StoreManager_getDlcDataPath(dlcId);

    public void LoadDlc(string dlcId) => Library.StoreManager_loadDlc(dlcId);

    public void UnloadDlc(string dlcId) => Library.StoreManager_unloadDlc(dlcId);

    public void OpenStore(OpenStoreOptions options) => Library.StoreManager_openStore(options);

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        switch ((CallbackMethod)callbackMethod)
        {
            case CallbackMethod.CALLBACK_FIRE_ON_INIT_FINISHED: Raise(InitFinished, messageArguments.Flag(0)); break;
            // Messages about content carry its id first and the success flag second; the other two
            // kinds have only a flag, in first place.
            case CallbackMethod.CALLBACK_FIRE_ON_DLC_LOADED: Raise(DlcLoaded, messageArguments.Text(0), messageArguments.Flag(1)); break;
            case CallbackMethod.CALLBACK_FIRE_ON_DLC_UNLOADED: Raise(DlcUnloaded, messageArguments.Text(0), messageArguments.Flag(1)); break;
            case CallbackMethod.CALLBACK_FIRE_ON_STORE_CLOSED: Raise(StoreClosed, messageArguments.Flag(0)); break;
            // A number outside the enum raises no event and leaves only this line in the log.
            default: Log.Error($"Unknown Callback Method: {callbackMethod}"); break;
        }
    }

    // The arguments are read before the listeners are looked at, so that a malformed message is logged even with nobody listening.
    private static void Raise(Action<bool>? listeners, bool success) => listeners?.Invoke(success);

    private static void Raise(Action<string, bool>? listeners, string dlcId, bool success) => listeners?.Invoke(dlcId, success);

    public readonly record struct OpenStoreOptions(OpenStoreMode mode, string? dlcIdentifier, string? userIdentifier);
}
