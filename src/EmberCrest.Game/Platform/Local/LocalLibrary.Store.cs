/*
 * Answers for a store without packages: queries return unknown, zero or empty, and requests queue
 * an answer to the receiver that init was given.
 */
using Ostrel;
using static Ostrel.StoreManager.CallbackMethod;

namespace EmberCrest.Game.Platform.Local;

// The store opens, but it has no packages.
public sealed partial class LocalLibrary
{
    /// <summary>There is no back end to pass it to.</summary>
    public void StoreManager_setBackendData(string key, string value) { }

    /// <summary>
    /// The assignment also keeps the id, which the later answers need.
    /// </summary>
    public void StoreManager_init(int receiverId) => Answer(_storeReceiver = receiverId, CALLBACK_FIRE_ON_INIT_FINISHED, [true]);

    public int StoreManager_getDlcInstallState(string dlcId) => (int)DlcInstallState.UNKNOWN;

    public int StoreManager_getDlcLoadState(string dlcId) => (int)DlcLoadState.UNKNOWN;

    public float StoreManager_getDlcDownloadProgress(string dlcId) => 0;

    public long StoreManager_getDlcDownloadSize(string dlcId) => 0;

    public string StoreManager_getDlcDataPath(string dlcId) => "";

    /// <summary>
    /// The false tells the caller that nothing was loaded, so it is not left waiting.
    /// </summary>
    public void StoreManager_loadDlc(string dlcId) => Answer(_storeReceiver, CALLBACK_FIRE_ON_DLC_LOADED, [dlcId, false]);

    public void StoreManager_unloadDlc(string dlcId) => Answer(_storeReceiver, CALLBACK_FIRE_ON_DLC_UNLOADED, [dlcId, false]);

    /// <summary>
    /// No store is shown, so it counts as closed right away.
    /// </summary>
    public void StoreManager_openStore(StoreManager.OpenStoreOptions options) => Answer(_storeReceiver, CALLBACK_FIRE_ON_STORE_CLOSED, [true]);
}
