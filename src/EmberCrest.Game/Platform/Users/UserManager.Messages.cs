/*
 * Turns the native library's messages about users into changed profiles and events. For most kinds
 * the first argument is a user's id, and only a profile that is already known is found by it.
 * Selection and pairing lay their arguments out differently and may create profiles through
 * UpdateProfile. Profiles are changed before the event is raised, so listeners see the new state.
 */
using static Ostrel.UserManager.CallbackMethods;

namespace Ostrel;

public sealed partial class UserManager
{
    /// <summary>
    /// A message's number is cast to this, so the members must stay in the native library's order,
    /// counted from 0.
    /// </summary>
    public enum CallbackMethods
    {
        CALLBACK_FIRE_ON_INIT_FINISHED,
        CALLBACK_FIRE_ON_USER_SELECTED,
        CALLBACK_FIRE_ON_SIGNIN,
        CALLBACK_FIRE_ON_SIGNOUT,
        CALLBACK_FIRE_ON_AVATAR_RECEIVED,
        CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED,
        CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED,
        CALLBACK_FIRE_ON_CONTROLLER_PAIRING_CHANGED,
        CALLBACK_FIRE_ON_RESET_ACHIEVEMENTS,
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        string?[] arguments = messageArguments ?? [];
        // An empty message or a null first argument gives no user. Where the first argument is a
        // flag or a pad, this result goes unused.
        var user = arguments is [{ } id, ..] ? mUserProfiles.GetValueOrDefault(id) : null;

        // Two kinds answer with exactly a user and a flag; anything else, a missing flag too, is nobody or "no".
        var answered = arguments.Length == 2 ? user : null;
        bool yes = answered is not null && InteropUtil.StringToBool(arguments[1]);
        switch ((CallbackMethods)callbackMethod)
        {
            case CALLBACK_FIRE_ON_INIT_FINISHED:
                // During initialisation HandleInitFinished is among these listeners, and it
                // settles mIsInitialized.
                InitFinished?.Invoke(InteropUtil.StringToBool(arguments.FirstOrDefault()));
                break;
            case CALLBACK_FIRE_ON_USER_SELECTED:
                OnUserSelected(arguments);
                break;
            case CALLBACK_FIRE_ON_SIGNIN:
                // Read into a local because the arguments of a ?. call are not evaluated when
                // nobody listens.
                bool signedIn = InteropUtil.StringToBool(arguments.Counted(1));
                UserSignIn?.Invoke(user, signedIn);
                break;
            case CALLBACK_FIRE_ON_SIGNOUT:
                bool signedOut = InteropUtil.StringToBool(arguments.Counted(1));
                // With the entries gone, the next RequestAchievements asks the platform again
                // instead of answering from memory.
                user?.Achievements = null;
                UserSignOut?.Invoke(user, signedOut);
                break;
            case CALLBACK_FIRE_ON_AVATAR_RECEIVED:
                // Arguments 1 and 2 are the width and height. Without them or the bytes the old
                // avatar stays, but listeners are still told.
                if (binaryData is not null && arguments.Length >= 3) user?.UpdateAvatar(arguments.Number<int>(1), arguments.Number<int>(2), binaryData);
                AvatarReceived?.Invoke(user);
                break;
            case CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED:
                user?.UpdateAchievements(arguments);
                AchievementsReceived?.Invoke(user);
                break;
            case CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED:
                AchievementsUIClosed?.Invoke(answered, yes);
                break;
            // A shorter message matches no case and is passed over, as is an unknown number.
            case CALLBACK_FIRE_ON_CONTROLLER_PAIRING_CHANGED when arguments.Length >= 5:
                OnPairingChanged(arguments);
                break;
            case CALLBACK_FIRE_ON_RESET_ACHIEVEMENTS:
                // A yes is only possible with a user, which is why the null check can be waived.
                if (yes) answered!.ClearProgress();
                AchievementsReset?.Invoke(answered, yes);
                break;
        }
    }

    private void OnUserSelected(string?[] arguments)
    {
        // A message that is too short still raises the event, with nobody chosen and pad 0, so a
        // caller waiting for the selector gets an answer.
        ulong controller = arguments.Length >= 3 ? arguments.Number<ulong>(2) : 0;
        var chosen = arguments.Length >= 3 ? UpdateProfile(arguments[0], arguments[1], controller) : null;
        UserSelected?.Invoke(chosen, controller);
    }

    private void OnPairingChanged(string?[] arguments)
    {
        ulong controller = arguments.Number<ulong>(0);
        var newUser = UpdateProfile(arguments[1], arguments[2], controller);
        // The 0 means no pad, so this lookup adds none. For example, "7", "b", "B", "a", "A" gives
        // pad 7 to user b and takes it from user a.
        var previousUser = UpdateProfile(arguments[3], arguments[4], 0);
        previousUser?.RemoveController(controller);
        ControllerPairingChanged?.Invoke(controller, newUser, previousUser);
    }
}
