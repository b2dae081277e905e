/*
 * Gives a queue of events a serializable class name of its own, with all behaviour inherited from
 * Queue.
 */
namespace VTArcadeDemo.Analytics;

[Serializable]
public sealed class SegmentOfflineEventQueue : Queue<SegmentOfflineEvent>;
