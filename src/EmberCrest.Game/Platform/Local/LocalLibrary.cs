/*
 * Holds the message queue that the cloud, store, user and permission requests all share. A request
 * calls Answer, which turns its arguments into texts and queues them, and Platform_updateFramework
 * later hands them to the registered callback through Deliver. Nothing is delivered until the
 * framework is started and a callback is registered; until then the answers wait in order.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Ostrel;

namespace EmberCrest.Game.Platform.Local;

/// <summary>The platform library of a desktop: it keeps everything in the data folder, and answers in the next update.</summary>
public sealed partial class LocalLibrary : INativeLibrary
{
    /// <summary>
    /// The position in this array is the category index, for the names and the values alike.
    /// </summary>
    private static readonly (string Name, Func<long> Bytes)[] s_memory = [("Managed", () => GC.GetTotalMemory(false)), ("Process", () => Environment.WorkingSet)];

    private readonly Queue<NativeMessage> _answers = [];
    private NativeMessageHandler.NativeMessageReceived? _callback;
    private bool _started;
    private int _storeReceiver;
    private int _expansionReceiver;
    private int _permissionReceiver;

    /// <summary>Calls a callback as a native library would: with pointers into memory that is freed straight afterwards.</summary>
    public static void Deliver(NativeMessageHandler.NativeMessageReceived callback, NativeMessage message)
    {
        // Null arguments are left out of the block, though the count still holds them: a message cut short.
        string?[] arguments = message.MessageArguments ?? [];
        // Each argument ends in a zero character. The arguments "a", null, "b" give a block with
        // only "a" in it, but a count of 3.
        byte[][] parts =
        [
            Encoding.UTF8.GetBytes(message.ModuleIdentifier),
            Encoding.UTF8.GetBytes(string.Concat(arguments.TakeWhile(argument => argument is not null).Select(argument => argument + '\0'))),
            message.MessageData ?? [],
        ];
        // Pinned so that the garbage collector cannot move the arrays while the callback reads
        // through raw addresses.
        var pins = Array.ConvertAll(parts, part => GCHandle.Alloc(part, GCHandleType.Pinned));
        callback(message.CallbackObject, message.CallbackMethod, pins[0].AddrOfPinnedObject(), parts[0].Length,
            pins[1].AddrOfPinnedObject(), parts[1].Length, arguments.Length, pins[2].AddrOfPinnedObject(), parts[2].Length);
        foreach (var pin in pins) pin.Free();
    }

    public void Platform_initFramework() => _started = true;

    /// <summary>
    /// The callback is checked before an answer is taken out, so none is lost without one. Answers
    /// queued by the callback itself are still delivered in the same call.
    /// </summary>
    public void Platform_updateFramework()
    {
        while (_started && _callback is not null && _answers.TryDequeue(out var answer)) Deliver(_callback, answer);
    }

    /// <summary>
    /// Takes the first and the last part: "de-AT" gives de_AT and "zh-Hant-TW" gives zh_TW. A name
    /// without a country, such as "fr", falls back to en_US.
    /// </summary>
    public string Platform_getSystemLocale() =>
        App.SystemLanguage.Name.Split('-') is [{ Length: 2 } language, .., { Length: 2 } country] ? $"{language}_{country}" : "en_US";

    public uint Platform_getDetailedMemoryReportCategoryCount() => (uint)s_memory.Length;

    public string Platform_getDetailedMemoryReportCategoryName(uint index) => index < s_memory.Length ? s_memory[index].Name : "";

    public void Platform_getDetailedMemoryReport(ulong[] values)
    {
        // A shorter array gets only the first values, and in a longer one the rest is left
        // untouched.
        for (int i = 0; i < Math.Min(values.Length, s_memory.Length); i++) values[i] = (ulong)s_memory[i].Bytes();
    }

    /// <summary>
    /// The last two arguments are not needed, as messages are delivered one by one on the thread
    /// that calls the update.
    /// </summary>
    public void NativeMessageHandler_RegisterCallbackObject(NativeMessageHandler.NativeMessageReceived callback, int bufferSize, bool multiThreaded) =>
        _callback = callback;

    public void ExpansionFileManager_init(int receiverId, int mainVersion, int patchVersion, bool usePlayServices, string publicKey) =>
        _expansionReceiver = receiverId;

    public void ExpansionFileManager_checkExpansionFiles() => Answer(_expansionReceiver, 0, []);

    public void PermissionManager_init(int receiverId) => _permissionReceiver = receiverId;

    /// <summary>A desktop program needs no leave to use its own files.</summary>
    public bool PermissionManager_checkPermission(string permission) => true;

    /// <summary>
    /// Grants everything: request 7 for A and B answers with 7, 2, and then each name followed by
    /// true.
    /// </summary>
    public void PermissionManager_requestPermissions(int requestId, string[] permissions, int count) =>
        Answer(_permissionReceiver, 0, [requestId, count, .. permissions.Take(count).SelectMany(name => new object[] { name, true })]);

    private void Answer(int receiver, object kind, object[] arguments, byte[]? data = null)
    {
        // Flags have their own conversion, because Convert would write "True". Numbers are written
        // the same under every system language.
        string[] texts = Array.ConvertAll(arguments, value =>
            value is bool flag ? InteropUtil.BoolToString(flag) : Convert.ToString(value, CultureInfo.InvariantCulture)!);
        // The kind is an object so that each manager's own enum fits, as well as a plain 0.
        // Queuing lets the caller finish its request before the answer comes.
        _answers.Enqueue(new NativeMessage(receiver, Convert.ToInt32(kind, CultureInfo.InvariantCulture), nameof(LocalLibrary), texts, data));
    }
}
