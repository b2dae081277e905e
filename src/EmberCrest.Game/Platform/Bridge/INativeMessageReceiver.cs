namespace Ostrel;

/// <summary>Hears the platform library's answers, on the main thread. A receiver may throw on a malformed one.</summary>
public interface INativeMessageReceiver
{
    void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData);
}
