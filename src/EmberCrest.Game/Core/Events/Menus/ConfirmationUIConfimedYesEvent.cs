namespace BroadcastEventSystem;

/// <summary>The player agreed to overwrite a save.</summary>
public sealed class ConfirmationUIConfimedYesEvent : Event;
