namespace VTArcadeDemo.Analytics;

/// <summary>The waiting events, oldest first, and their stored form: an MS-NRBF stream that is read as data only.</summary>
public sealed class SegmentOfflineEventQueue : Queue<SegmentOfflineEvent>
{
    private const string EventsMember = "events";

    private static readonly NrbfType s_queueType = NrbfType.OfGame(typeof(SegmentOfflineEventQueue).FullName!);
    private static readonly NrbfType s_eventType = NrbfType.OfGame(typeof(SegmentOfflineEvent).FullName!);

    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public static SegmentOfflineEventQueue Decode(byte[] bytes) => NrbfReader.Read(bytes, [s_queueType, s_eventType], root =>
    {
        var queue = new SegmentOfflineEventQueue();
        foreach (var record in root.Expect(s_queueType).ObjectList(EventsMember))
        {
            string Text(string member) => record.Expect(s_eventType).GetString(member) ?? throw new InvalidDataException($"An event has no {member}.");
            queue.Enqueue(new SegmentOfflineEvent(Text(nameof(SegmentOfflineEvent.ActionKey)), Text(nameof(SegmentOfflineEvent.PropertiesString))));
        }
        return queue;
    });

    public byte[] Encode()
    {
        var events = this.Select(queued => new NrbfObject(s_eventType)
        {
            { nameof(queued.ActionKey), queued.ActionKey },
            { nameof(queued.PropertiesString), queued.PropertiesString },
        });
        return NrbfWriter.Write(new NrbfObject(s_queueType) { { EventsMember, NrbfCollections.List(s_eventType, events) } });
    }

    public void ConvertStringToJSON()
    {
        foreach (var queued in this) queued.ConvertStringToJSON();
    }
}
