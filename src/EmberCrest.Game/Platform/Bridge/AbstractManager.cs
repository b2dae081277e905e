/*
 * Gives each platform manager a single component on the framework's host object, a receiver id for
 * native messages and a list of listeners. Framework.Init must run before Instance is first read,
 * because the host object is made there. A subclass calls Init to register, then handles the
 * answers in OnNativeMessageReceived.
 */
namespace Ostrel;

/// <summary>The base of a manager that lives as a component on the framework's object.</summary>
public abstract class AbstractManager<ManagerType, ConnectorType, DelegateType> : Component, INativeMessageReceiver
    where ManagerType : Component, INativeMessageReceiver, new()
    where ConnectorType : AbstractBackendConnector
    where DelegateType : class
{
    /// <summary>
    /// A static of a generic class exists once per set of type arguments, so managers do not share
    /// it.
    /// </summary>
    private static ManagerType? mInstance;

    private readonly List<DelegateType> mDefaultDelegates = [];
    private int mReceiverIdentifier;

    public static ManagerType Instance => mInstance = mInstance.OrNull() ?? Framework.GetHostObject()?.Add<ManagerType>()
        ?? throw new InvalidOperationException("Framework must be initialized before creating manager instances");

    /// <summary>Set by the subclass, once its platform has answered.</summary>
    public bool IsInitialized { get; protected set; }

    public int GetReceiverId() => mReceiverIdentifier;

    /// <summary>
    /// The live list, not a copy: a listener added during a foreach over it makes the enumeration
    /// throw.
    /// </summary>
    public List<DelegateType> GetDelegates() => mDefaultDelegates;

    public void AddDelegate(DelegateType? listener)
    {
        if (listener is not null && !mDefaultDelegates.Contains(listener)) mDefaultDelegates.Add(listener);
    }

    public void RemoveDelegate(DelegateType? listener)
    {
        if (listener is not null) mDefaultDelegates.Remove(listener);
    }

    public void RemoveDelegates() => mDefaultDelegates.Clear();

    public abstract void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? messageArguments, byte[]? binaryData);

    protected void Init()
    {
        if (!IsInitialized) mReceiverIdentifier = NativeMessageHandler.RegisterMessageReceiver(this);
    }
}
