/*
 * Tests how messages travel from the native callback to their receivers: they may be posted on any
 * thread, wait in a buffer, and are delivered on the main thread when the game steps. Receiver 1
 * passes a message to the lambda whose id is the message kind, while managers take ids from
 * FirstManager up. The later tests put the store, expansion file and permission managers through
 * good and malformed answers, and the last one loads language files.
 */
using Ostrel;
using Ostrel.Android;

namespace EmberCrest.Game.Tests.Services;

public class PumpTests : BridgeTest
{
    [Fact]
    public void Messages_from_many_threads_all_arrive_whole_and_in_order_on_the_main_thread()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        // The receiver is not a one-shot, since 1,600 messages go to this one id. Heard is a plain
        // list without a lock, which works only because delivery stays on one thread.
        int lambda = LambdaReceiver.Instance.CreateReceiver((arguments, data) =>
            Heard.Add($"{arguments![0]} {arguments[1]!.Length} {data![0]} {Environment.CurrentManagedThreadId == mainThread}"), oneShot: false);

        Parallel.For(0, 8, thread =>
        {
            // The strings grow by 200 characters a message up to 39,800, about 32 million over the
            // eight threads, which forces the buffer to grow while others write. The é takes two
            // bytes in UTF-8, so a mix-up of byte and character counts would show.
            for (byte i = 0; i < 200; i++) Post(1, lambda, [$"é{thread}", new string('x', i * 200)], [i]);
        });
        Game.Step();

        // Order is promised only within a thread, as the threads interleave freely.
        for (int thread = 0; thread < 8; thread++)
            Assert.Equal(Enumerable.Range(0, 200).Select(i => $"é{thread} {i * 200} {i} True"), Heard.Where(line => line.StartsWith($"é{thread}", StringComparison.Ordinal)));
        Assert.Single(Game.Logged, entry => entry.Message.Contains("realloc"));
    }

    [Fact]
    public void A_failing_receiver_costs_only_its_own_message_and_a_one_shot_never_runs_twice()
    {
        int broken = LambdaReceiver.Instance.CreateReceiver((_, _) => throw new InvalidOperationException("no"), oneShot: true);
        int late = LambdaReceiver.Instance.CreateReceiver((_, _) => Heard.Add("late"), oneShot: true);
        int sound = LambdaReceiver.Instance.CreateReceiver((_, _) => Post(1, late, []), oneShot: true);
        // The second message to the broken receiver finds it used up, although its first run
        // threw. Neither that message nor the one to the unknown receiver 99 logs an error, so a
        // single error remains.
        foreach (var (receiver, kind) in new[] { (1, broken), (99, 0), (1, broken), (1, sound) }) Post(receiver, kind, []);

        Game.Step();
        Assert.StartsWith("Failed to process message (1/1): no", Assert.Single(Game.Errors));
        // The sound receiver posted to the late one during delivery, and such a message waits for
        // the next step.
        Assert.Empty(Heard);
        Game.Step();
        Assert.Equal(["late"], Heard);
    }

    [Fact]
    public void A_component_manager_needs_the_framework_and_hears_its_messages()
    {
        Echo.Instance.Connect();
        Action<int> listener = kind => Heard.Add($"kind {kind}");
        Echo.Instance.AddDelegate(listener);
        // Adding the same listener again has no effect, so the message is heard once.
        Echo.Instance.AddDelegate(listener);
        Post(Echo.Instance.GetReceiverId(), 7, []);
        Game.Step();
        Assert.Equal(["kind 7"], Heard);
        Assert.All(Ostrel.Platform.GetDetailedMemoryReport().Values, bytes => Assert.True(bytes > 0));

        Framework.GetHostObject()!.Destroy();
        Game.Step();
        // An Echo has been in use until here, yet Instance must throw once the host object is gone
        // rather than hand out the earlier one.
        Assert.Throws<InvalidOperationException>(() => Echo.Instance);
    }

    [Fact]
    public void The_store_answers_each_request_and_malformed_answers_raise_nothing()
    {
        var store = StoreManager.Instance;
        store.InitFinished += success => Heard.Add($"init {success}");
        store.DlcLoaded += (id, success) => Heard.Add($"load {id} {success}");
        store.StoreClosed += success => Heard.Add($"closed {success}");

        store.Init(null);
        store.LoadDlc("../unknown");
        store.OpenStore(default);
        Game.Step();
        // The first answer is complete and raises DlcLoaded. The second lacks its success flag and
        // the third has an unknown kind, so each logs an error and raises nothing.
        Post(FirstManager, 1, ["pack", "1"]);
        Post(FirstManager, 1, ["pack"]);
        Post(FirstManager, 9, []);
        Game.Step();

        Assert.Equal(["init True", "load ../unknown False", "closed True", "load pack True"], Heard);
        Assert.Equal(DlcInstallState.UNKNOWN, store.GetDlcInstallState("pack"));
        Assert.Equal(["Failed to process message (2/1)", "Unknown Callback Method"], Game.Errors.Select(error => error.Split(':')[0]));
    }

    /// <summary>
    /// The bar marks the zero byte that ends an argument. Text after the last zero byte is not an
    /// argument, so "a|tail" gives a and one absent; arguments beyond the count are dropped, and an
    /// empty block gives no array at all.
    /// </summary>
    [Theory]
    [InlineData("a|b|", 2, "a b")]
    [InlineData("||", 2, "'' ''")]
    [InlineData("a|b|c|", 2, "a b")]
    [InlineData("a|", 3, "a ~ ~")]
    [InlineData("a|tail", 2, "a ~")]
    [InlineData("", 2, "none")]
    public void An_argument_block_gives_as_many_arguments_as_its_count_and_the_missing_ones_absent(string block, int count, string expected)
    {
        int lambda = LambdaReceiver.Instance.CreateReceiver((arguments, _) =>
            Heard.Add(arguments is null ? "none" : string.Join(' ', arguments.Select(argument => argument switch { null => "~", "" => "''", _ => argument }))), oneShot: true);
        var bytes = System.Text.Encoding.UTF8.GetBytes(block.Replace('|', '\0'));
        // The pin holds the array still while the callback reads its address. It is freed before
        // the step that delivers, so the callback must have copied the block by the time it
        // returns.
        var pin = System.Runtime.InteropServices.GCHandle.Alloc(bytes, System.Runtime.InteropServices.GCHandleType.Pinned);
        NativeMessageHandler.NativeMessageReceivedCallback(1, lambda, 0, 0, pin.AddrOfPinnedObject(), bytes.Length, count, 0, 0);
        pin.Free();
        Game.Step();

        Assert.Equal([expected], Heard);
    }

    [Fact]
    public void A_refused_expansion_check_ends_with_the_running_one_even_if_its_handler_fails()
    {
        var expansions = ExpansionFileManager.Instance;
        expansions.Init(1, 0, false, "");
        expansions.CheckExpansionFiles(() => throw new InvalidOperationException());

        // This check is refused because the first is still running, but its routine must still
        // end. The next one is accepted, which shows that the failed handler did not leave the
        // manager marked as busy.
        Run(expansions.CheckExpansionFiles());
        expansions.CheckExpansionFiles(() => Heard.Add("checked"));
        Game.Step();

        Assert.Equal(["checked"], Heard);
        Assert.Single(Game.Logged, entry => entry.Message == "Check already running!");
    }

    /// <summary>
    /// After the leading 0 come the count of pairs and then the pairs of name and grant; ~ is an
    /// absent argument. Only "1" grants, and one refusal outweighs grants of the same name, so 1,
    /// 0, 1 gives False. A count that is unreadable or larger than the pairs sent gives no map, and
    /// a pair without a name is left out.
    /// </summary>
    [Theory]
    [InlineData("", "a=True b=True")]
    [InlineData("0 2 a 1 b true", "a=True b=False")]
    [InlineData("0 3 a 1 a 0 a 1", "a=False")]
    [InlineData("0 2 a 1", "no map")]
    [InlineData("0 many", "no map")]
    [InlineData("0 2 a 1 b ~", "a=True b=False")]
    [InlineData("0 2 a 1 ~ ~", "a=True")]
    public void A_request_for_permissions_is_answered_exactly_once(string earlierAnswer, string expected)
    {
        PermissionManager.Instance.Init();
        // The message is queued before the request and so arrives ahead of the library's own
        // answer. The two steps below let both arrive, and the handler may run for just one of
        // them.
        if (earlierAnswer.Length > 0) Post(FirstManager, 0, [.. earlierAnswer.Split(' ').Select(argument => argument == "~" ? null : argument)]);

        PermissionManager.Instance.RequestPermissions(["a", "b"], grants =>
            Heard.Add(grants is null ? "no map" : string.Join(' ', grants.Select(grant => $"{grant.Key}={grant.Value}"))));
        Game.Step(2);

        Assert.Equal([expected], Heard);
    }

    [Fact]
    public void A_language_file_is_found_by_fallback_and_its_bad_lines_are_skipped()
    {
        Game.World.Catalog.AddText("Lang/en", "\"greet\" = \"English\"");
        Game.World.Catalog.AddText("Lang/de", """
            "short" = "three quotes
            "greet" = "Hi "{name}"\n\u0041\q\"
            "greet" = "second"
            "broken" = "\u12"
            "ignored" "no equals sign"
            """);

        // There is no file for de-AT, so de is used. The first "greet" wins over the second,
        // quotes inside a value are kept, and the leftover parameter "odd" is ignored.
        Language.Load("Lang", new Locale("de-AT"));
        Assert.Equal("Hi \"Ann\"\nA\\", Language.GetStringWithParams("greet", "name", "Ann", "odd"));
        // A key without a usable line is returned as its own text.
        Assert.All(["short", "broken", "ignored"], key => Assert.Equal(key, Language.Get(key)));

        Language.Load("Lang", new Locale("fi"));
        Assert.Equal(("English", "US"), (Language.Get("greet"), Language.GetCurrentLocale()?.CountryCode));
    }

    /// <summary>
    /// Reports the kind of each message to its listeners, which is enough to test what a manager
    /// inherits.
    /// </summary>
    private sealed class Echo : AbstractManager<Echo, AbstractBackendConnector, Action<int>>
    {
        public void Connect() => Init();

        public override void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData) =>
            GetDelegates().ForEach(listener => listener(callbackMethod));
    }
}
