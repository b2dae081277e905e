using System.Formats.Nrbf;

namespace VTArcadeDemo.Analytics;

/// <summary>The waiting events, oldest first, and their stored form: an MS-NRBF stream that is read as data only.</summary>
public sealed class SegmentOfflineEventQueue : Queue<SegmentOfflineEvent>
{
    /// <summary>The member under which earlier versions stored the events as a list.</summary>
    private const string OlderEventsMember = "events";

    private static readonly NrbfType s_queueType = NrbfType.OfGame(typeof(SegmentOfflineEventQueue).FullName!);
    private static readonly NrbfType s_eventType = NrbfType.OfGame(typeof(SegmentOfflineEvent).FullName!);

    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    public static SegmentOfflineEventQueue Decode(byte[] bytes) => NrbfReader.Read(bytes, [s_queueType, s_eventType], root =>
    {
        var queue = new SegmentOfflineEventQueue();
        var records = root.Expect(s_queueType).HasMember(OlderEventsMember)
            ? root.ObjectList(OlderEventsMember).ConvertAll(record => (ClassRecord?)record)
            : root.QueueItems();
        foreach (var record in records)
        {
            string Text(string member) => record.Expect(s_eventType).GetString(member) ?? throw new InvalidDataException($"An event has no {member}.");
            queue.Enqueue(new SegmentOfflineEvent(Text(nameof(SegmentOfflineEvent.ActionKey)), Text(nameof(SegmentOfflineEvent.PropertiesString))));
        }
        return queue;
    });

    /// <summary>The queue with the members that the system library's own queue stores.</summary>
    public byte[] Encode()
    {
        var events = this.Select(queued => new NrbfObject(s_eventType)
        {
            { nameof(queued.ActionKey), queued.ActionKey },
            { nameof(queued.PropertiesString), queued.PropertiesString },
        });
        return NrbfWriter.Write(NrbfCollections.Queue<NrbfObject>(s_queueType, s_eventType, [.. events], EnsureCapacity(0)));
    }

    public void ConvertStringToJSON()
    {
        foreach (var queued in this) queued.ConvertStringToJSON();
    }
}
