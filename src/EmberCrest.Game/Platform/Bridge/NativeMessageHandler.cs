using System.Runtime.InteropServices;
using System.Text;

namespace Ostrel;

/// <summary>Takes the platform library's answers on any thread, and delivers them once a frame on the main one.</summary>
public static class NativeMessageHandler
{
    private const int FirstBufferSize = 32768;

    private static readonly PerRun<Pump> s_pump = new(() => new Pump());

    /// <summary>The arguments are one block of UTF-8 texts, each ended by a NUL.</summary>
    public delegate void NativeMessageReceived(int callbackObject, int callbackMethod, nint cModuleIdentifier, int cModuleIdentifierSize,
        nint cMessageArguments, int cArgumentSize, int cArgumentCount, nint cBinaryData, int cBinaryDataSize);

    public static void Initialize()
    {
        var pump = s_pump.Value;
        if (pump.sIsInitialized) return;
        pump.sIsInitialized = true;
        pump.sMessageBuffer = new byte[FirstBufferSize];
        PlatformServices.Library.NativeMessageHandler_RegisterCallbackObject(NativeMessageReceivedCallback, FirstBufferSize, multiThreaded: true);
    }

    public static int RegisterMessageReceiver(INativeMessageReceiver receiver)
    {
        var pump = s_pump.Value;
        pump.sRegisteredreceivers[++pump.sNextReceiverIdentifier] = receiver;
        return pump.sNextReceiverIdentifier;
    }

    public static void UnregisterMessageReceiver(int id) => s_pump.Value.sRegisteredreceivers.Remove(id);

    /// <summary>Queues a message. Safe from any thread.</summary>
    public static void FireNativeCallback(int callbackObject, int callbackMethod, string moduleIdentifier, string?[]? messageArguments = null,
        byte[]? binaryData = null)
    {
        if (callbackObject == 0) return;
        var message = new NativeMessage(callbackObject, callbackMethod, moduleIdentifier, messageArguments, binaryData);
        var pump = s_pump.Value;
        lock (pump.messageLock) pump.sBufferedMessages.Add(message);
    }

    /// <summary>The function that the library calls. Its pointers are valid only during the call.</summary>
    public static void NativeMessageReceivedCallback(int callbackObject, int callbackMethod, nint cModuleIdentifier, int cModuleIdentifierSize,
        nint cMessageArguments, int cArgumentSize, int cArgumentCount, nint cBinaryData, int cBinaryDataSize)
    {
        var pump = s_pump.Value;
        string module = "";
        string?[]? arguments = null;
        lock (pump.bufferLock)
        {
            if (cModuleIdentifier != 0 && cModuleIdentifierSize > 0)
                module = Encoding.UTF8.GetString(pump.Copy(cModuleIdentifier, cModuleIdentifierSize));
            if (cMessageArguments != 0 && cArgumentSize > 0 && cArgumentCount > 0)
                arguments = SplitArguments(pump.Copy(cMessageArguments, cArgumentSize), cArgumentCount);
        }

        byte[]? data = cBinaryData != 0 && cBinaryDataSize > 0 ? new byte[cBinaryDataSize] : null;
        if (data is not null) Marshal.Copy(cBinaryData, data, 0, data.Length);
        FireNativeCallback(callbackObject, callbackMethod, module, arguments, data);
    }

    /// <summary>Delivers what has been queued. Messages that arrive meanwhile wait for the next frame.</summary>
    public static void ProcessMessages()
    {
        var pump = s_pump.Value;
        lock (pump.messageLock) (pump.sBufferedMessages, pump.sCurrentMessages) = (pump.sCurrentMessages, pump.sBufferedMessages);
        foreach (var (receiver, method, module, arguments, data) in pump.sCurrentMessages)
        {
            try
            {
                pump.sRegisteredreceivers.GetValueOrDefault(receiver)?.OnNativeMessageReceived(method, module, arguments, data);
            }
            catch (Exception fault)
            {
                Log.Error($"Failed to process message ({receiver}/{method}): {fault.Message}\n{fault.StackTrace}");
            }
        }
        pump.sCurrentMessages.Clear();
    }

    /// <summary>Copies a list of strings that the library returned, and frees it.</summary>
    public static string[]? MarshalStringArray(nint pointer, int count)
    {
        if (pointer == 0 || count <= 0) return null;
        string[] texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            nint text = Marshal.ReadIntPtr(pointer, i * nint.Size);
            texts[i] = Marshal.PtrToStringUTF8(text) ?? "";
            Marshal.FreeCoTaskMem(text);
        }
        Marshal.FreeCoTaskMem(pointer);
        return texts;
    }

    /// <summary>Always as many as the count; those that the block does not hold are null. Bytes after the last NUL are dropped.</summary>
    private static string?[] SplitArguments(ReadOnlySpan<byte> block, int count)
    {
        var arguments = new string?[count];
        for (int i = 0; i < count && block.IndexOf((byte)0) is >= 0 and var end; i++)
        {
            arguments[i] = Encoding.UTF8.GetString(block[..end]);
            block = block[(end + 1)..];
        }
        return arguments;
    }

    private sealed class Pump
    {
        public readonly Dictionary<int, INativeMessageReceiver> sRegisteredreceivers = [];
        public readonly Lock messageLock = new();
        public readonly Lock bufferLock = new();
        public List<NativeMessage> sBufferedMessages = [];
        public List<NativeMessage> sCurrentMessages = [];
        public int sNextReceiverIdentifier;
        public bool sIsInitialized;
        public byte[] sMessageBuffer = [];

        /// <summary>Copies native bytes into the scratch buffer, which doubles until they fit.</summary>
        public ReadOnlySpan<byte> Copy(nint source, int size)
        {
            if (size > sMessageBuffer.Length)
            {
                Log.Info("WARNING: Need to realloc native message buffer!");
                sMessageBuffer = new byte[BitOperations.RoundUpToPowerOf2((uint)size)];
            }
            Marshal.Copy(source, sMessageBuffer, 0, size);
            return sMessageBuffer.AsSpan(0, size);
        }
    }
}
