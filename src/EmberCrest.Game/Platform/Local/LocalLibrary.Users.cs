/*
 * Plays the part of the platform's user service for a single local user. Achievements, statistics
 * and presence share one dictionary of texts, which is read from its file on first use and written
 * back whole by Keep on each change. Requests queue their answers to the receiver given to
 * initModule, while the sign-in state lives only in memory and starts as signed in.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using static Ostrel.UserManager.CallbackMethods;

namespace EmberCrest.Game.Platform.Local;

// There is one user, whose achievements and statistics are kept in one file.
public sealed partial class LocalLibrary
{
    private const string UserId = "local";
    private const string UserName = "Player";
    private const int AvatarSize = 64;

    private int _userReceiver;
    private string[] _achievementIds = [];
    private bool _signedIn = true;

    private static string UserPath => Path.Combine(App.DataFolder, "user.json");

    /// <summary>
    /// Read once, then the copy in memory is what counts. A missing or unreadable file gives an
    /// empty record.
    /// </summary>
    private Dictionary<string, string> UserRecord => field ??= ReadJson<Dictionary<string, string>>(UserPath) ?? [];

    /// <summary>There is no back end to pass it to.</summary>
    public void UserManager_setBackendData(string key, string value) { }

    public bool UserManager_initModule(int receiverId, string[] achievementIds, int count)
    {
        (_userReceiver, _achievementIds) = (receiverId, achievementIds[..count]);
        // The answer and the return value both say whether Platform_initFramework has been called.
        Answer(_userReceiver, CALLBACK_FIRE_ON_INIT_FINISHED, [_started]);
        return _started;
    }

    public nint UserManager_getDefaultUser(out int size)
    {
        // A list of pointers to id and name, closed by a null pointer that size does not count, so
        // size is 2. No pointer is kept here, so the caller has to free both texts and the list.
        nint[] texts = [Marshal.StringToCoTaskMemUTF8(UserId), Marshal.StringToCoTaskMemUTF8(UserName), 0];
        nint list = Marshal.AllocCoTaskMem(texts.Length * nint.Size);
        Marshal.Copy(texts, 0, list, texts.Length);
        size = texts.Length - 1;
        return list;
    }

    public void UserManager_openUserSelector(ulong controllerId, bool allowGuest) =>
        Answer(_userReceiver, CALLBACK_FIRE_ON_USER_SELECTED, [UserId, UserName, controllerId]);

    public void UserManager_requestAvatar(string userId)
    {
        // A disc of ember on slate.
        uint[] pixels = new uint[AvatarSize * AvatarSize];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The remainder is the column and the quotient the row: pixel 2080 is column 32, row
            // 32, the centre.
            var fromCentre = new Vector2(i % AvatarSize, i / AvatarSize) - new Vector2(AvatarSize / 2);
            // The integer division makes the radius 21.
            pixels[i] = fromCentre.Length() < AvatarSize / 3 ? 0xFF2A8AFF : 0xFF583A35;
        }
        Answer(_userReceiver, CALLBACK_FIRE_ON_AVATAR_RECEIVED, [userId, AvatarSize, AvatarSize], ImageCoding.EncodePng(pixels, AvatarSize, AvatarSize));
    }

    /// <summary>
    /// Three texts for each achievement, after the user id: with a at 40 and b at 100 they are a,
    /// 40, false, b, 100, true.
    /// </summary>
    public void UserManager_requestAchievements(string userId) => Answer(_userReceiver, CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED,
        [userId, .. _achievementIds.SelectMany(id => new object[] { id, PercentOf(id), PercentOf(id) == 100 ? "true" : "false" })]);

    public void UserManager_showAchievements(string userId) => Answer(_userReceiver, CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED, [userId, userId == UserId]);

    public void UserManager_signIn(string userId)
    {
        // Another user's id leaves the state as it was, here and in signOut.
        _signedIn |= userId == UserId;
        Answer(_userReceiver, CALLBACK_FIRE_ON_SIGNIN, [userId, userId == UserId]);
    }

    public void UserManager_signOut(string userId)
    {
        _signedIn &= userId != UserId;
        Answer(_userReceiver, CALLBACK_FIRE_ON_SIGNOUT, [userId, userId == UserId]);
    }

    public bool UserManager_isSignedIn(string userId) => _signedIn && userId == UserId;

    public void UserManager_updateAchievement(string userId, string achievementId, uint steps, uint totalSteps)
    {
        // The manager rounds down on the way back, so this rounds up, unless a percent is more than a step and that would add some.
        long rounding = totalSteps <= 100 ? totalSteps - 1L : 0;
        // Step 1 of 3 gives (100 + 2) / 3 = 34, which leads back to step 1, where 33 would lead to
        // 0. Of 1000 steps, 15 give 1 percent, as 2 would stand for 20. The first test also
        // catches a total of 0 before the division, and 100L keeps the product from overflowing.
        long percent = steps >= totalSteps ? 100 : (100L * steps + rounding) / totalSteps;
        // Progress only rises, and a repeated report does not write the file again.
        if (percent > PercentOf(achievementId)) Keep(userId, $"achievement.{achievementId}", percent);
    }

    public void UserManager_sendIntegerStat(string userId, string stat, int value) => Keep(userId, $"stat.{stat}", value);

    public void UserManager_sendFloatStat(string userId, string stat, float value) => Keep(userId, $"stat.{stat}", value);

    public void UserManager_sendStringStat(string userId, string stat, string value) => Keep(userId, $"stat.{stat}", value);

    /// <summary>
    /// With the text "Level", the tokens "3" and "boss" and a count of 1, this keeps "Level 3".
    /// Null tokens leave the text alone.
    /// </summary>
    public void UserManager_sendRichPresence(string userId, string text, string[]? tokens, int count) =>
        Keep(userId, "presence", string.Join(' ', [text, .. tokens?[..count] ?? []]));

    private int PercentOf(string achievementId) => int.TryParse(UserRecord.GetValueOrDefault($"achievement.{achievementId}"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int percent) ? percent : 0;

    private void Keep(string userId, string key, object value)
    {
        if (!UserManager_isSignedIn(userId)) return;
        // The invariant culture keeps numbers the same in the file whatever the system language.
        // The value stays in memory even if the write below fails, and goes out with the next one
        // that succeeds.
        UserRecord[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        try
        {
            App.Files.ReplaceAtomically(UserPath, JsonSerializer.SerializeToUtf8Bytes(UserRecord));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Log.Warning($"{UserPath} cannot be written: {fault.Message}");
        }
    }
}
