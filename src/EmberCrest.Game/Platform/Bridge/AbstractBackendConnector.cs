namespace Ostrel;

/// <summary>The base of a manager's link to one particular platform.</summary>
public abstract class AbstractBackendConnector
{
    public abstract bool Init(int receiverIdentifier, IReadOnlyDictionary<string, string> backendData);
}
