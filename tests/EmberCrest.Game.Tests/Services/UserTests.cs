/*
 * Tests the user manager: sign-in, achievements, avatars and controller pairing. SignedInUser
 * initialises the manager and loads the achievements, after which a test either makes requests
 * that the local library answers or posts answers itself to FirstManager. Both arrive when the
 * game steps, and the events they raise are recorded in Heard.
 */
using Ostrel;

namespace EmberCrest.Game.Tests.Services;

public class UserTests : BridgeTest
{
    private static UserManager Users => UserManager.Instance;

    [Fact]
    public void Progress_is_kept_between_runs_and_a_reset_takes_back_the_steps_but_not_the_unlocking()
    {
        // There is no default user before Init.
        Assert.Null(Users.DefaultUser);
        SignedInUser().UpdateAchievement("walls", 2);
        Restart();
        // The profile from before the restart belongs to the earlier run, so it is fetched again.
        var user = SignedInUser();
        var walls = user.GetAchievement("walls")!;
        Assert.Equal((2u, false), (walls.Progress, walls.IsUnlocked));

        user.UpdateAchievement("walls", 1);
        user.UpdateAchievement("walls", 3);
        Assert.True(walls.IsUnlocked);
        // Kind 8 reports a successful reset: progress drops to 0 while the unlocked state stays.
        Post(FirstManager, 8, [user.Identifier, "1"]);
        Game.Step();
        Assert.Equal((0u, true), (walls.Progress, walls.IsUnlocked));

        // An unlocked achievement takes no further steps.
        user.UpdateAchievement("walls", 1);
        Assert.Equal((0u, true), (walls.Progress, walls.IsUnlocked));
    }

    [Fact]
    public void Requests_are_answered_by_events_and_malformed_answers_by_none()
    {
        var user = SignedInUser();
        Users.AvatarReceived += who => Heard.Add($"avatar {who?.Avatar?.Width}");
        Users.UserSelected += (who, pad) => Heard.Add($"chose {who?.Name} {pad}");
        Users.UserSignOut += (_, success) => Heard.Add($"out {success}");
        Users.AchievementsUIClosed += (who, flag) => Heard.Add($"closed {who?.Name} {flag}");
        Users.ControllerPairingChanged += (pad, now, before) => Heard.Add($"pad {pad} {now?.Controllers.Count} {before?.Controllers.Count}");

        user.RequestAvatarImage();
        Users.OpenUserSelector(7, allowGuest: false);
        user.ShowAchievementUI();
        user.SignOut();
        Game.Step();
        // Controller 7 passes from the user to the guest Ann, so the counts read 1 now and 0
        // before.
        Post(FirstManager, 7, ["7", "guest", "Ann", user.Identifier, user.Name]);
        // Three bytes cannot hold an 8 by 8 picture, and the next message lacks its success flag;
        // these are the two errors counted below.
        Post(FirstManager, 4, [user.Identifier, "8", "8"], [1, 2, 3]);
        Post(FirstManager, 3, [user.Identifier]);
        // An id that matches nobody still raises the event, with no user and a flag of False
        // although the message says 1.
        Post(FirstManager, 6, ["nobody", "1"]);
        Game.Step();

        Assert.Equal(["avatar 64", "chose Player 7", "closed Player True", "out True", "pad 7 1 0", "closed  False"], Heard);
        Assert.Equal((2, false, true), (Game.Errors.Count(), user.IsSignedIn, user.Achievements is null));
    }

    [Fact]
    public void A_message_cut_short_names_nobody_or_says_no_and_raises_nothing_where_it_lacks_a_number()
    {
        var user = SignedInUser();
        Users.AchievementsUIClosed += (who, flag) => Heard.Add($"closed {who?.Name} {flag}");
        Users.AchievementsReset += (who, success) => Heard.Add($"reset {who?.Name} {success}");
        Users.UserSignIn += (_, success) => Heard.Add($"in {success}");
        Users.UserSignOut += (_, success) => Heard.Add($"out {success}");
        Users.UserSelected += (who, pad) => Heard.Add($"chose {who?.Name} {pad}");
        Users.ControllerPairingChanged += (pad, now, before) => Heard.Add($"pad {pad} {now?.Name} {before?.Name}");

        // The nulls at the end are counted but not sent. A missing flag reads as False and a
        // missing id as no user.
        Post(FirstManager, 6, [user.Identifier, null]);
        Post(FirstManager, 6, [null, null]);
        Post(FirstManager, 8, [user.Identifier, null]);
        Post(FirstManager, 2, [user.Identifier, null]);
        Post(FirstManager, 3, [user.Identifier, null]);
        // The controller number has no such fallback, so this message logs the only error and
        // raises no event.
        Post(FirstManager, 1, [user.Identifier, user.Name, null]);
        Post(FirstManager, 7, ["7", "u2", null, null, null]);
        Game.Step();

        Assert.Equal(["closed Player False", "closed  False", "reset Player False", "in False", "out False", "pad 7  "], Heard);
        Assert.Equal(["Failed to process message (2/1)"], Game.Errors.Select(error => error.Split(':')[0]));
    }

    private UserManager.Profile SignedInUser()
    {
        Users.Init(new Dictionary<string, string>(), new Dictionary<string, AchievementConfiguration> { ["walls"] = new("remote_walls", 3) });
        Users.DefaultUser!.RequestAchievements();
        // The achievements come as a message, so without this step GetAchievement would have
        // nothing to find.
        Game.Step();
        return Users.DefaultUser;
    }
}
