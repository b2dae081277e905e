namespace Ostrel;

/// <summary>An answer of the platform library, on its way to a receiver.</summary>
/// <param name="CallbackObject">The receiver's id.</param>
/// <param name="CallbackMethod">The kind of message, in that receiver's own numbering.</param>
/// <param name="MessageArguments">As many as the message said it held; those that its block lacked are null.</param>
public sealed record NativeMessage(int CallbackObject, int CallbackMethod, string ModuleIdentifier, string?[]? MessageArguments, byte[]? MessageData);
