/*
 * Keeps one user's avatar, achievements and pads, and sends that user's requests to the native
 * library. A request for the avatar or the achievements is answered at once through the manager's
 * event if they are held; otherwise the library is asked, and its message later reaches
 * UpdateAvatar or UpdateAchievements. The manager's configuration translates between the game's
 * achievement ids and the platform's.
 */
namespace Ostrel;

public sealed partial class UserManager
{
    /// <summary>One user of the platform.</summary>
    public sealed class Profile(string profileIdentifier, string profileName, ulong controllerId)
    {
        public string Identifier => profileIdentifier;

        public string Name => profileName;

        public Texture? Avatar { get; private set; }

        /// <summary>By the game's own ids. None until they have been asked for, and again after signing out.</summary>
        public Dictionary<string, Achievement>? Achievements { get; internal set; }

        /// <summary>
        /// Id 0 stands for no pad, so it is left out of the list.
        /// </summary>
        public List<ulong> Controllers { get; } = controllerId == 0 ? [] : [controllerId];

        public bool IsSignedIn => Library.UserManager_isSignedIn(Identifier);

        private static IReadOnlyDictionary<string, AchievementConfiguration> Configured => Instance.AchievementConfiguration;

        public void SignIn() => Library.UserManager_signIn(Identifier);

        public void SignOut() => Library.UserManager_signOut(Identifier);

        public bool IsControllerAssigned(ulong id) => Controllers.Contains(id);

        public void AddController(ulong id)
        {
            // Each pad is listed once, so the single removal in RemoveController is enough.
            if (!IsControllerAssigned(id)) Controllers.Add(id);
        }

        public void RemoveController(ulong id) => Controllers.Remove(id);

        public void RequestAvatarImage()
        {
            if (Avatar is null) Library.UserManager_requestAvatar(Identifier);
            else Instance.AvatarReceived?.Invoke(this);
        }

        public Achievement? GetAchievement(string gameId) => Achievements?.GetValueOrDefault(gameId);

        public void RequestAchievements()
        {
            // Anything but null counts as asked for, and listeners are called before this method
            // returns.
            if (Achievements is not null)
            {
                Instance.AchievementsReceived?.Invoke(this);
                return;
            }
            // Each configured achievement gets an entry without progress before the library is
            // asked, so GetAchievement can find it and UpdateAchievements can fill it in.
            Achievements = Configured.ToDictionary(entry => entry.Key, entry => new Achievement(entry.Value.RemoteIdentifier));
            Library.UserManager_requestAchievements(Identifier);
        }

        /// <summary>Does nothing: only the platform itself can reset them, and then it says so.</summary>
        public void ResetAchievements() { }

        public void UpdateAchievement(string gameId, uint steps)
        {
            // An id that is not configured has no platform id to send, so it is logged and
            // dropped.
            if (!Configured.TryGetValue(gameId, out var configuration))
            {
                Log.Info($"Failed to update Achievement: {gameId}");
                return;
            }
            // Until the achievements have been asked for there is nothing to compare with, and the
            // steps go straight to the platform.
            if (GetAchievement(gameId) is { } entry)
            {
                // Steps are a total, not an addition, and only a rise is sent. With 4 of 10 held,
                // 4 is dropped, 7 is stored and sent, and 10 also unlocks.
                if (entry.Progress >= steps || entry.IsUnlocked) return;
                (entry.Progress, entry.IsUnlocked) = (steps, steps >= configuration.TotalSteps);
            }
            Library.UserManager_updateAchievement(Identifier, configuration.RemoteIdentifier, steps, configuration.TotalSteps);
        }

        public void ShowAchievementUI() => Library.UserManager_showAchievements(Identifier);

        public void SendStat(string stat, int value) => Library.UserManager_sendIntegerStat(Identifier, stat, value);

        public void SendStat(string stat, float value) => Library.UserManager_sendFloatStat(Identifier, stat, value);

        public void SendStat(string stat, string value) => Library.UserManager_sendStringStat(Identifier, stat, value);

        public void SendRichPresence(string presenceString, string[]? tokens) =>
            Library.UserManager_sendRichPresence(Identifier, presenceString, tokens, tokens?.Length ?? 0);

        /// <summary>After the user's id come triples of the platform's id, a percentage, and "true" if it is unlocked.</summary>
        internal void UpdateAchievements(string?[] arguments)
        {
            // Signing out clears the entries, and a message may find none.
            Achievements ??= [];
            // An incomplete triple at the end is left out: with six arguments, only 1 to 3 are
            // read.
            for (int i = 1; i + 2 < arguments.Length; i += 3)
            {
                if (GetGameIdentifier(arguments[i]) is not { } gameId)
                {
                    Log.Info($"Unkown Achievement: {arguments[i]}");
                    continue;
                }
                // Turns the percentage into whole steps, rounded down: 50 percent of 5 steps is
                // 250 / 100, so 2. Dividing first would make everything under 100 percent zero.
                uint progress = arguments.Number<uint>(i + 1) * Configured[gameId].TotalSteps / 100;
                // An existing entry is updated in place, so whoever holds it sees the new values.
                var entry = Achievements[gameId] = GetAchievement(gameId) ?? new Achievement(gameId);
                (entry.Progress, entry.IsUnlocked) = (progress, arguments[i + 2] == "true");
            }
        }

        internal void UpdateAvatar(int width, int height, byte[] picture)
        {
            // The size only tells whether there is a picture; the decoder gets nothing but the
            // bytes.
            if (width > 0 && height > 0) Avatar = Texture.Decode(picture) ?? throw new InvalidDataException("Failed to create avatar texture!");
        }

        /// <summary>A reset takes the steps back to none; what is unlocked stays so.</summary>
        internal void ClearProgress()
        {
            foreach (var (_, entry) in Achievements ?? []) entry.Progress = 0;
        }

        /// <summary>
        /// With no match the default pair has a null key, which the caller takes as unknown.
        /// </summary>
        private static string? GetGameIdentifier(string? remoteId) => Configured.FirstOrDefault(entry => entry.Value.RemoteIdentifier == remoteId).Key;
    }
}
