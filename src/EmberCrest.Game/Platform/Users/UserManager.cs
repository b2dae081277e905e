/*
 * Keeps one profile for each platform user and starts the native module that reports on them. Init
 * comes first: until it succeeds there is no default user to read and the selector answers with
 * nobody. Profiles are created only in UpdateProfile, whether the user comes from a message or
 * from ReadDefaultUser. Results of requests arrive as messages and leave as the events declared
 * here.
 */
namespace Ostrel;

/// <summary>The platform's user profiles, with their achievements and the pads paired to them.</summary>
public sealed partial class UserManager : INativeMessageReceiver
{
    private static readonly PerRun<UserManager> sInstance = new(() => new UserManager());

    /// <summary>
    /// Nothing is taken out, so a user keeps the same Profile object, with its avatar and pads,
    /// after signing out.
    /// </summary>
    private readonly Dictionary<string, Profile> mUserProfiles = [];
    private bool mIsInitialized;
    private int mReceiverIdentifier;
    private Profile? mDefaultUser;

    public event Action<bool>? InitFinished;

    public event Action<Profile?, ulong>? UserSelected;

    public event Action<Profile?, bool>? UserSignIn;

    public event Action<Profile?, bool>? UserSignOut;

    public event Action<Profile?>? AvatarReceived;

    public event Action<Profile?>? AchievementsReceived;

    public event Action<Profile?, bool>? AchievementsUIClosed;

    /// <summary>A pad has gone to a new user from its previous one.</summary>
    public event Action<ulong, Profile?, Profile?>? ControllerPairingChanged;

    public event Action<Profile?, bool>? AchievementsReset;

    public static UserManager Instance => sInstance.Value;

    /// <summary>By the game's own id of each achievement.</summary>
    public IReadOnlyDictionary<string, AchievementConfiguration> AchievementConfiguration { get; private set; } =
        new Dictionary<string, AchievementConfiguration>();

    public Profile? DefaultUser
    {
        // A user once found is kept, while null is looked up again at the next read. Setting null
        // therefore makes the next read ask the library.
        get => mDefaultUser ??= mIsInitialized ? ReadDefaultUser() : null;
        set => mDefaultUser = value;
    }

    private static INativeLibrary Library => PlatformServices.Library;

    public void Init(IReadOnlyDictionary<string, string> backendData, IReadOnlyDictionary<string, AchievementConfiguration> achievements)
    {
        // Repeated calls do nothing once the module runs, but a call after a failed start goes
        // through.
        if (mIsInitialized) return;
        // Set before the module starts, because profiles translate achievement ids with it when
        // messages arrive.
        AchievementConfiguration = achievements;
        mReceiverIdentifier = NativeMessageHandler.RegisterMessageReceiver(this);
        foreach (var (key, value) in backendData) Library.UserManager_setBackendData(key, value);
        string[] remoteIds = [.. achievements.Values.Select(achievement => achievement.RemoteIdentifier)];
        // Added before the module starts, so that an answer given during that call is not missed.
        InitFinished += HandleInitFinished;
        mIsInitialized = Library.UserManager_initModule(mReceiverIdentifier, remoteIds, remoteIds.Length);
    }

    public void OpenUserSelector(ulong controllerId, bool allowGuest)
    {
        if (mIsInitialized) Library.UserManager_openUserSelector(controllerId, allowGuest);
        else UserSelected?.Invoke(null, 0);
    }

    /// <summary>The profile with this id, made if it is new. A known one keeps the name that it was first seen with.</summary>
    internal Profile? UpdateProfile(string? identifier, string? userName, ulong controllerId)
    {
        // Both id and name are required; a message without either stands for nobody.
        if (string.IsNullOrEmpty(identifier) || string.IsNullOrEmpty(userName)) return null;
        if (!mUserProfiles.TryGetValue(identifier, out var profile)) return mUserProfiles[identifier] = new Profile(identifier, userName, controllerId);
        // A new profile gets its pad from the constructor, a known one here. 0 means that no pad
        // came along.
        if (controllerId != 0) profile.AddController(controllerId);
        return profile;
    }

    private void HandleInitFinished(bool success)
    {
        // Listens for one result only.
        InitFinished -= HandleInitFinished;
        mIsInitialized = success;
    }

    private Profile? ReadDefaultUser()
    {
        nint list = Library.UserManager_getDefaultUser(out int size);
        // The list holds id, name and then any number of pads. A null list or one with fewer than
        // two texts gives no user.
        if (NativeMessageHandler.MarshalStringArray(list, size) is not [var id, var name, ..] texts) return null;
        var profile = UpdateProfile(id, name, texts.Length > 2 ? texts.Number<ulong>(2) : 0);
        // The pad at index 2 went in with UpdateProfile, so the rest start at 3: for id, name,
        // "4", "6" this adds only 6.
        for (int i = 3; i < texts.Length; i++) profile?.AddController(texts.Number<ulong>(i));
        return profile;
    }

    /// <summary>A user's progress towards one achievement.</summary>
    public sealed class Achievement(string identifier)
    {
        public string AchievementIdentifier => identifier;

        public uint Progress { get; internal set; }

        public bool IsUnlocked { get; internal set; }
    }
}
