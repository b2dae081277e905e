namespace BroadcastEventSystem;

/// <summary>The player declined to overwrite a save.</summary>
public sealed class ConfirmationUIConfimedNoEvent : Event;
