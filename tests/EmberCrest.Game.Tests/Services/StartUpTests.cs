/*
 * Starts the game from its first scene and follows it through the loading view, the version check
 * against the remote configuration, the delivery of analytics and the rating popup. Start prepares
 * a driver on the in-memory files, lets a test change services before the components start, and
 * then loads the scene. Most results are read back from the analytics file, where each line is one
 * JSON event. Tests that start the game repeatedly rely on the files being shared between those
 * runs.
 */
using System.Text.Json.Nodes;
using Vantora.RateMeExperience;
using Vantora.RateMeExperience.Internal;
using VTArcadeDemo;
using VTArcadeDemo.Analytics;

namespace EmberCrest.Game.Tests.Services;

public class StartUpTests
{
    /// <summary>
    /// Shared by the runs within one test, so a run finds the settings and queued events of the one
    /// before. xUnit creates the class anew for each case, which keeps cases apart.
    /// </summary>
    private readonly MemoryFileSystem _files = new();

    /// <summary>
    /// Read afresh at each use; a missing file means that nothing has been delivered yet.
    /// </summary>
    private JsonNode[] Delivered => _files.Exists("data/analytics.jsonl")
        ? [.. _files.ReadText("data/analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)]
        : [];

    /// <summary>
    /// A screen view carries "name" where other lines carry "event".
    /// </summary>
    private IEnumerable<string> EventNames => Delivered.Select(line => $"{line["event"] ?? line["name"]}");

    /// <summary>
    /// Only a readable minimum above the app's version stops the game. A value of the wrong type
    /// beside it, JSON that is cut short, or an array in place of an object lets it start.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{ \"MinAppVersion\": \"1.0\", \"BatchSize\": \"many\" }", true)]
    [InlineData("{ \"MinAppVersion\": \"1.0.1\" }", false)]
    [InlineData("{ \"MinAppVersion\": ", true)]
    [InlineData("[]", true)]
    public void The_loading_view_hands_over_unless_the_version_is_too_old(string? configuration, bool starts)
    {
        if (configuration is not null) _files.WriteText("data/remote-config.json", configuration);
        using var game = Start();
        // The loading view must still be there at 2.9 seconds and be done a second later.
        game.Wait(2.9f);
        Assert.NotNull(Find.One<LoadingView>());

        game.Wait(1);

        // When the version is too old, neither the game manager nor the platform framework is
        // created.
        Assert.Equal((starts, starts), (GameManager.Instance.IsAlive(), Ostrel.Framework.GetHostObject() is not null));
        if (starts) return;
        game.Click(Find.Named("Update")!);
        Assert.EndsWith(App.Identifier, Assert.Single(game.Platform.OpenedUrls).AbsoluteUri);
    }

    /// <summary>
    /// Pieces compare as numbers, so 1.2 is older than 1.10, and a missing piece counts as zero, so
    /// 1.0 equals 1.0.0. A minimum that is empty, has a letter or exceeds a 32-bit integer makes no
    /// version older.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("2", "1.9", false)]
    [InlineData("1.0", "1.2b", false)]
    [InlineData("1.0", "", false)]
    [InlineData("1.0", "99999999999", false)]
    public void Versions_compare_piece_by_piece(string version, string minimum, bool older) =>
        Assert.Equal(older, FirebaseController.IsOlder(version, minimum));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_activation_is_waited_for_and_a_failed_one_is_not(bool succeeds)
    {
        _files.WriteText("data/remote-config.json", "{ \"MinAppVersion\": \"9\" }");
        var activation = new TaskCompletionSource();
        using var game = Start(() =>
        {
            // The services are swapped before any component starts, so the first fetch already
            // meets the slow configuration.
            PlatformServices.RemoteConfig = new SlowConfig(activation.Task);
            Find.One<FirebaseController>()!.ReportingOptions.ClientToken = "secret";
        });
        game.Wait(5);
        Assert.NotNull(Find.One<LoadingView>());

        if (succeeds) activation.SetResult();
        else activation.SetException(new IOException());
        game.Wait(0.5f);

        // A successful activation applies the minimum of 9 and shows the update view; a failed one
        // leaves it unapplied and the game starts.
        Assert.Equal((succeeds, !succeeds), (Find.One<UpdateGameView>() is not null, GameManager.Instance.IsAlive()));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void Events_of_an_offline_run_are_delivered_once_in_the_next()
    {
        // The platform goes offline before the first event can be sent, so the whole run ends up
        // in the stored queue.
        using (var offline = Start(() => ((HeadlessPlatform)World.Current.Platform).IsOnline = false))
            offline.Wait(4);
        Assert.Empty(Delivered);

        // The first of these runs delivers the queue; the second would show a repeat if the queue
        // were not cleared.
        for (int run = 0; run < 2; run++)
            Start().Dispose();

        string[] shortRun = ["Opened", "Opened", "Closed"];
        // Only the second word of each name is compared. The offline run lasts long enough to
        // reach "Started", while the short ones close before it.
        Assert.Equal(["Opened", "Opened", "Installed", "Started", "Closed", .. shortRun, .. shortRun], EventNames.Select(name => name.Split(' ')[1]));
        Assert.All(Delivered, line => Assert.Equal((App.Identifier, "android"), ($"{line["properties"]!["gameId"]}", $"{line["context"]!["device"]!["type"]}")));
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("AAEAAAD/////AQ==")]
    [InlineData("a saved game")]
    public void A_stored_queue_that_is_anything_else_is_dropped(string stored)
    {
        // This row becomes a well-formed record of another class, which must be turned away by its
        // type and not by a parsing failure.
        if (stored == "a saved game") stored = Convert.ToBase64String(NrbfWriter.Write(new NrbfObject(NrbfType.OfGame("GameSave"))));
        // The older stored version makes this start count as an update, hence "Application
        // Updated" at the end.
        _files.WriteText("data/settings.json", new JsonObject { ["OfflineSegmentQueue"] = stored, ["AppVersion"] = "0.9" }.ToJsonString());

        using var game = Start();
        game.Step(2);

        Assert.Equal(2, game.Errors.Count(error => error.StartsWith("[Offline] ", StringComparison.Ordinal)));
        Assert.Equal(["Application Opened", "Application Opened", "Application Updated"], EventNames);
    }

    [Fact]
    public void The_analytics_file_stays_bounded()
    {
        using var game = Start();
        for (int i = 0; i < 1500; i++) SegmentAPI.TrackLostFocus();

        // The lower bound proves that the limit was reached at all, and the upper one that older
        // lines are let go.
        Assert.InRange(_files.Paths.Where(path => path.Contains("analytics")).Sum(_files.Length), LocalAnalytics.FileLimit, 2 * LocalAnalytics.FileLimit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_shows_and_stores_errors(bool debug)
    {
        using var game = Driver.Start(new() { DebugBuild = debug });
        // Faults 0 to 40 are logged and the text keeps the last sixteen, 25 to 40. Key 0 holds the
        // newest.
        for (int i = 0; i <= 40; i++) Log.Error($"fault {i}");
        Log.Warning("not shown");

        Assert.Equal(debug, Settings.GetString(Controller.LogKeyPrefix + 0).Contains("fault 40"));
        Assert.Equal(debug ? string.Concat(Enumerable.Range(25, 16).Select(i => $"fault {i}\n")) : null, Find.Named("DebugLogText")?.Get<UiText>()?.Text);
    }

    [Theory]
    [InlineData("Leave Rating", true, "Viewed, Clicked Leave Rating, Viewed Leave Rating, Submitted")]
    [InlineData("Leave Rating", false, "Viewed, Clicked Leave Rating")]
    [InlineData("Contact Us", false, "Viewed, Clicked Contact Us")]
    [InlineData("Close", false, "Viewed, Clicked Close")]
    public void The_rating_popup_reports_each_step_and_closes(string button, bool hasStore, string expected)
    {
        using var game = Start();
        // The menu's buttons can be used only once the scene switch is over.
        game.WaitUntil(() => Find.One<MainMenu>() is not null && !GameManager.Instance.IsSwitchingScenes);
        game.Wait(1.5f);
        if (hasStore) PlatformServices.Reviews = new WillingStore();
        game.Click(Find.Named("Account")!);
        game.Click(Find.Named("Rate Me Button")!);

        game.Click(Find.Named(button)!);
        // Resuming is what happens when the player returns from the review sheet, and "Submitted"
        // is expected only in the row that does so.
        if (hasStore) game.World.SetPaused(false);
        game.Step();

        Assert.Null(Find.One<RateMeView>());
        // The third word of the event name tells the step, and the button text is added where
        // there is one.
        Assert.Equal(expected, string.Join(", ", Delivered.Where(line => $"{line["event"]}".StartsWith("InGame", StringComparison.Ordinal))
            .Select(line => $"{line["event"]!.ToString().Split(' ')[2]} {line["properties"]!["buttonText"]}".Trim())));
    }

    [Fact]
    public void The_timed_popup_works_without_analytics()
    {
        using var game = Playthrough.Boot();
        // 0.16 minutes are 9.6 seconds: the popup is absent after the first wait and must be there
        // after the second.
        SceneObject.Create("Rate Me").Add(new RateMeManager(new RateMeSettings { ShowRateMeAfterMinutes = 0.16f }, RateMePopup.Template));
        game.Wait(8.5f);
        Assert.Null(Find.One<RateMeView>());
        game.Wait(1);

        game.Click(Find.Named("Contact Us")!);

        Assert.Equal("https", Assert.Single(game.Platform.OpenedUrls).Scheme);
        Assert.Null(Find.One<RateMeView>());
    }

    [Fact]
    public void The_stand_in_game_reports_a_screen_view_and_its_completion()
    {
        using var game = Start();
        SceneObject.Create("Game").Add<GameStub>();
        game.Step();

        Assert.Equal(["Game Onboarding", "Game Completed"], EventNames.Where(name => name.StartsWith("Game", StringComparison.Ordinal)));
    }

    /// <param name="beforeStart">Runs once the start scene's components exist, before any of them has started.</param>
    private Driver Start(Action? beforeStart = null)
    {
        // The driver starts without a scene so that the handler below is in place before the start
        // scene loads.
        var game = Driver.Start(new() { Files = _files, Scene = "" });
        // The handler hears of later scenes too, so the name check keeps beforeStart to the start
        // scene.
        Stage.SceneLoaded += scene => (scene.Name == StartScene.Name ? beforeStart : null)?.Invoke();
        Stage.Load(0);
        game.Step();
        return game;
    }

    private sealed class WillingStore : IReviewManager
    {
        public Task<(IReviewManager.ErrorCode, string?)> RequestReviewFlow() => Task.FromResult((IReviewManager.ErrorCode.NoError, (string?)"sheet"));

        public Task<IReviewManager.ErrorCode> LaunchReviewFlow(string? reviewInfo) => Task.FromResult(IReviewManager.ErrorCode.NoError);
    }

    /// <summary>
    /// Activation completes only when the base class and the test's own task both have, and it
    /// fails if either fails.
    /// </summary>
    private sealed class SlowConfig(Task activation) : LocalRemoteConfig
    {
        public override Task ActivateAsync() => Task.WhenAll(base.ActivateAsync(), activation);
    }
}
