/*
 * Lets code await a native answer with a plain delegate instead of a receiver class. Initialize
 * registers this object once with NativeMessageHandler; CreateReceiver then hands out an id, which
 * comes back as callbackMethod and selects the delegate.
 */
namespace Ostrel;

/// <summary>Passes messages to plain callbacks. The library names the callback by its id in place of a message kind.</summary>
public sealed class LambdaReceiver : INativeMessageReceiver
{
    private static readonly PerRun<LambdaReceiver> sInstance = new(() => new LambdaReceiver());

    private readonly Dictionary<int, LambdaReceiverData> sRegisteredReceivers = [];
    private int sNextReceiverIdentifier;
    private int mReceiverIdentifier;

    public static LambdaReceiver Instance => sInstance.Value;

    public void Initialize()
    {
        // Registered ids start at 1, so 0 means not yet registered.
        if (mReceiverIdentifier <= 0) mReceiverIdentifier = NativeMessageHandler.RegisterMessageReceiver(this);
    }

    public int GetReceiverId() => mReceiverIdentifier;

    public int CreateReceiver(Action<string?[]?, byte[]?>? callback, bool oneShot)
    {
        sRegisteredReceivers[++sNextReceiverIdentifier] = new LambdaReceiverData(callback, oneShot);
        return sNextReceiverIdentifier;
    }

    public void RemoveReceiver(int id) => sRegisteredReceivers.Remove(id);

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        // An id already removed, such as a one-shot that has fired, is ignored.
        if (!sRegisteredReceivers.TryGetValue(callbackMethod, out var entry)) return;
        try
        {
            entry.callbackObject?.Invoke(messageArguments, binaryData);
        }
        finally
        {
            // In the finally block, so a one-shot callback that throws is still not called twice.
            if (entry.isOneShot) RemoveReceiver(callbackMethod);
        }
    }

    private sealed record LambdaReceiverData(Action<string?[]?, byte[]?>? callbackObject, bool isOneShot);
}
