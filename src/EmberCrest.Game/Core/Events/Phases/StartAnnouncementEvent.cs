namespace BroadcastEventSystem;

/// <summary>The build banner left the screen: the announcements follow.</summary>
public sealed class StartAnnouncementEvent : Event;
