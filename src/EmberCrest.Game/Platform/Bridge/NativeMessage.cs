namespace Ostrel;

/// <summary>An answer of the platform library, on its way to a receiver.</summary>
/// <param name="CallbackObject">The receiver's id.</param>
/// <param name="CallbackMethod">The kind of message, in that receiver's own numbering.</param>
public sealed record NativeMessage(int CallbackObject, int CallbackMethod, string ModuleIdentifier, string[]? MessageArguments, byte[]? MessageData);
