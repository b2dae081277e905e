using System.Globalization;

namespace Ostrel.Android;

/// <summary>Asks for Android's run-time permissions, and matches each answer to its request.</summary>
public sealed class PermissionManager : INativeMessageReceiver
{
    public const string READ_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";

    private const CallbackMethod Answer = CallbackMethod.CALLBACK_FIRE_ON_REQUEST_ACHIEVEMENTS_FINISHED;

    private static readonly PerRun<PermissionManager> s_instance = new(() => new PermissionManager());

    private readonly Dictionary<int, Action<Dictionary<string, bool>?>?> pendingRequests = [];
    private bool initialized;
    private int receiverIdentifier = -1;
    private int nextCallbackId;

    public enum CallbackMethod
    {
        /// <summary>Despite its name, the answer to a request for permissions.</summary>
        CALLBACK_FIRE_ON_REQUEST_ACHIEVEMENTS_FINISHED,
    }

    public static PermissionManager Instance => s_instance.Value;

    public void Init()
    {
        if (initialized) return;
        initialized = true;
        receiverIdentifier = NativeMessageHandler.RegisterMessageReceiver(this);
        PlatformServices.Library.PermissionManager_init(receiverIdentifier);
    }

    public bool CheckPermission(string permission) => PlatformServices.Library.PermissionManager_checkPermission(permission);

    /// <param name="handler">Hears which were granted, or gets no map if the answer was malformed.</param>
    public void RequestPermissions(string[] permissions, Action<Dictionary<string, bool>?>? handler)
    {
        int id = nextCallbackId++;
        pendingRequests[id] = handler;
        PlatformServices.Library.PermissionManager_requestPermissions(id, permissions, permissions.Length);
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData)
    {
        if (callbackMethod != (int)Answer) return;
        if (messageArguments is null or [])
        {
            Log.Error($"Invalid arguments for {Answer}");
        }
        else if (!int.TryParse(messageArguments[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
        {
            Log.Error($"Invalid callback id for {Answer}: {messageArguments[0]}");
        }
        else if (!pendingRequests.Remove(id, out var handler))
        {
            Log.Error($"No callback with id {id} found for {Answer}");
        }
        else
        {
            var grants = ReadGrants(messageArguments);
            handler?.Invoke(grants);
        }
    }

    /// <summary>After the request's id and a count come pairs of a name and a flag. A name given twice needs both.</summary>
    private static Dictionary<string, bool>? ReadGrants(string?[] arguments)
    {
        bool counted = int.TryParse(arguments.ElementAtOrDefault(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count);
        if (!counted || arguments.Length != 2L * count + 2)
        {
            Log.Error(counted ? "Invalid array length" : "Failed to get array length");
            return null;
        }
        // A pair that the message lacks names no permission; a lacking flag refuses it.
        return arguments[2..].Chunk(2).Where(pair => pair[0] is not null).GroupBy(pair => pair[0]!)
            .ToDictionary(name => name.Key, name => name.All(pair => InteropUtil.StringToBool(pair[1])));
    }
}
