/*
 * Sets out the calls between the game and its platform library as one interface, so that
 * PlatformServices.Library can hold the local implementation or a replacement. The name before the
 * underscore groups the calls by module, and the start calls for cloud saves, store, users,
 * expansion files and permissions each take a receiverId. Calls with a return value answer on the
 * spot, while the outcome of a request arrives through the registered callback.
 */
using Ostrel;

namespace EmberCrest.Game.Platform.Services;

/// <summary>The entry points of the platform library. Requests are answered later, through the one registered callback.</summary>
public interface INativeLibrary
{
    void Platform_initFramework();
    void Platform_updateFramework();
    string Platform_getSystemLocale();
    uint Platform_getDetailedMemoryReportCategoryCount();
    string Platform_getDetailedMemoryReportCategoryName(uint index);
    /// <summary>
    /// Returns nothing, so the figures can come back only in the caller's array, which must exist
    /// before the call.
    /// </summary>
    void Platform_getDetailedMemoryReport(ulong[] values);

    /// <summary>
    /// An implementation that hands this delegate to native code needs it kept referenced for as
    /// long as it may be called, because the garbage collector does not see native pointers.
    /// </summary>
    void NativeMessageHandler_RegisterCallbackObject(NativeMessageHandler.NativeMessageReceived callback, int bufferSize, bool multiThreaded);

    void CloudSaveManager_init(int receiverId, uint slotCount);
    void CloudSaveManager_getAccountStatus();
    void CloudSaveManager_refresh();
    void CloudSaveManager_saveSlot(int slot);
    void CloudSaveManager_deleteSlot(int slot);
    /// <summary>
    /// Asks for data yet returns none: the answer comes later, as it does for getSaveData. Whether
    /// a slot exists, and its times, are answered directly.
    /// </summary>
    void CloudSaveManager_getMetaData(int slot);
    void CloudSaveManager_getSaveData(int slot);
    bool CloudSaveManager_slotExists(int slot);
    long CloudSaveManager_getCreatedTime(int slot);
    long CloudSaveManager_getModifiedTime(int slot);
    /// <summary>
    /// A native pointer to an array carries no length, hence the separate size, which must not
    /// exceed bytes.Length.
    /// </summary>
    bool CloudSaveManager_setMetaData(int slot, int size, byte[] bytes);
    bool CloudSaveManager_setSaveData(int slot, int size, byte[] bytes);

    void StoreManager_setBackendData(string key, string value);
    void StoreManager_init(int receiverId);
    int StoreManager_getDlcInstallState(string dlcId);
    int StoreManager_getDlcLoadState(string dlcId);
    float StoreManager_getDlcDownloadProgress(string dlcId);
    long StoreManager_getDlcDownloadSize(string dlcId);
    string StoreManager_getDlcDataPath(string dlcId);
    void StoreManager_loadDlc(string dlcId);
    void StoreManager_unloadDlc(string dlcId);
    void StoreManager_openStore(StoreManager.OpenStoreOptions options);

    void UserManager_setBackendData(string key, string value);
    /// <summary>
    /// The count is that of achievementIds, passed beside the array for the same reason as the
    /// sizes above.
    /// </summary>
    bool UserManager_initModule(int receiverId, string[] achievementIds, int count);

    /// <summary>A list of pointers to UTF-8 strings. The caller frees them and the list.</summary>
    nint UserManager_getDefaultUser(out int size);
    void UserManager_openUserSelector(ulong controllerId, bool allowGuest);
    void UserManager_requestAvatar(string userId);
    void UserManager_requestAchievements(string userId);
    void UserManager_showAchievements(string userId);
    void UserManager_signIn(string userId);
    void UserManager_signOut(string userId);
    bool UserManager_isSignedIn(string userId);
    void UserManager_updateAchievement(string userId, string achievementId, uint steps, uint totalSteps);
    void UserManager_sendIntegerStat(string userId, string stat, int value);
    void UserManager_sendFloatStat(string userId, string stat, float value);
    void UserManager_sendStringStat(string userId, string stat, string value);
    /// <summary>
    /// Tokens may be null, and count must then be 0.
    /// </summary>
    void UserManager_sendRichPresence(string userId, string text, string[]? tokens, int count);

    void ExpansionFileManager_init(int receiverId, int mainVersion, int patchVersion, bool usePlayServices, string publicKey);
    void ExpansionFileManager_checkExpansionFiles();

    void PermissionManager_init(int receiverId);
    bool PermissionManager_checkPermission(string permission);
    void PermissionManager_requestPermissions(int requestId, string[] permissions, int count);
}
