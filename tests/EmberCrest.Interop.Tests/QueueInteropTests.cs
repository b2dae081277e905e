/*
 * Compares the stored form of the offline event queue in both directions: queues written by the
 * game are read by the reference serializer, and queues written by the reference are sent by the
 * game. In storage the queue is Base64 text under one key of the settings file, which the tests
 * read or write directly. What the game has sent is then read from the analytics file.
 */
extern alias reference;
using System.Text.Json.Nodes;
using reference::EmberCrest.Reference;
using VTArcadeDemo.Analytics;
using ReferenceEvent = reference::VTArcadeDemo.Analytics.SegmentOfflineEvent;
using ReferenceQueue = reference::VTArcadeDemo.Analytics.SegmentOfflineEventQueue;

namespace EmberCrest.Interop.Tests;

/// <summary>The offline analytics queue against the reference serializer, as the game stores it and sends it at the next start.</summary>
public sealed class QueueInteropTests
{
    private const string Settings = "data/settings.json", QueueKey = "OfflineSegmentQueue";

    private readonly MemoryFileSystem _files = new();

    [Fact]
    public void The_reference_reads_the_queue_of_an_offline_run_as_the_game_does()
    {
        using (var offline = Start(offline: true))
            offline.Wait(4);
        // Read only after the driver is disposed, so events queued on closing are included.
        var bytes = Convert.FromBase64String(JsonNode.Parse(_files.ReadText(Settings))![QueueKey]!.GetValue<string>());

        var read = ReferenceSerializer.Read<ReferenceQueue>(bytes);
        var again = ReferenceSerializer.Write(read);

        // The game's bytes must have the same record tree as the reference's rewriting of them, so
        // the structure is compared as well as the values.
        Assert.Equal(RecordTree.Of(again), RecordTree.Of(bytes));
        // Guards against an empty queue, with which the other comparisons would pass without
        // testing anything.
        Assert.Contains("Game Started", read.Select(queued => queued.ActionKey));
        Assert.Equal(
            SegmentOfflineEventQueue.Decode(bytes).Select(queued => (queued.ActionKey, queued.PropertiesString)),
            read.Select(queued => (queued.ActionKey, queued.PropertiesString)));
    }

    [Fact]
    public void A_queue_that_the_reference_writes_is_sent_in_order_at_the_next_start()
    {
        // Taken from and added to, so that it runs round the end of its array: Third and Fourth lie before First and Second.
        var queue = new ReferenceQueue();
        // Four events fill the array. Taking two frees the places at its front, where the next two
        // then go, so a reader that ignored the head position would send Third first.
        foreach (var name in new[] { "Sent 1", "Sent 2", "First", "Second" })
            queue.Enqueue(Event(name));
        queue.Dequeue();
        queue.Dequeue();
        queue.Enqueue(Event("Third"));
        queue.Enqueue(Event("Fourth"));

        _files.WriteText(Settings, new JsonObject { [QueueKey] = Convert.ToBase64String(ReferenceSerializer.Write(queue)) }.ToJsonString());
        using var game = Start(offline: false);
        game.Step(2);

        Assert.Empty(game.Errors);
        // This run's own events follow the queued ones, so only the first four lines are compared.
        Assert.Equal(["First", "Second", "Third", "Fourth"], Delivered().Take(4));
    }

    /// <summary>
    /// An empty queue, one with a place to spare and one that exactly fills its array, since unused
    /// places are stored as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_game_writes_a_queue_as_the_reference_writes_the_same_one(int events)
    {
        var queue = new SegmentOfflineEventQueue();
        var reference = new ReferenceQueue();
        for (int i = 0; i < events; i++)
        {
            queue.Enqueue(new SegmentOfflineEvent($"Event {i}", "{}"));
            reference.Enqueue(new ReferenceEvent { ActionKey = $"Event {i}", PropertiesString = "{}" });
        }

        // But for the count of changes, which the game does not keep.
        static IEnumerable<string> Members(byte[] bytes) => RecordTree.Of(bytes).Where(line => !line.Contains("_version =", StringComparison.Ordinal));
        Assert.Equal(Members(ReferenceSerializer.Write(reference)), Members(queue.Encode()));
    }

    [Fact]
    public void A_queue_of_an_earlier_version_still_loads()
    {
        // The bytes come from a stored file and not from today's Encode, so a change that breaks
        // reading of older queues shows up here even if writing and reading still agree.
        var queue = SegmentOfflineEventQueue.Decode(File.ReadAllBytes("Files/OlderQueue.bin"));

        Assert.Equal([("Game Started", """{"a":1}"""), ("Application Closed", "{}")], queue.Select(queued => (queued.ActionKey, queued.PropertiesString)));
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single ones remain as JSON.
    /// </summary>
    private static ReferenceEvent Event(string name) => new() { ActionKey = name, PropertiesString = $$"""{"eventSource":"{{name}}"}""" };

    private IEnumerable<string> Delivered() =>
        _files.ReadText("data/analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => $"{JsonNode.Parse(line)!["event"]}");

    private Driver Start(bool offline)
    {
        var game = Driver.Start(new() { Files = _files, Scene = "" });
        // Set before the scene loads, because its components begin to send or queue events as soon
        // as they start.
        game.Platform.IsOnline = !offline;
        Stage.Load(0);
        game.Step();
        return game;
    }
}
