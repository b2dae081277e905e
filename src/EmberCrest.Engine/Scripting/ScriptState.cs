namespace EmberCrest.Engine.Scripting;

/// <summary>A named set of actions, and the states that follow it.</summary>
public sealed class ScriptState
{
    private readonly Dictionary<string, string> _transitions = [];

    internal ScriptState(string name, ScriptAction[] actions) => (Name, Actions) = (name, actions);

    public string Name { get; }

    public IReadOnlyList<ScriptAction> Actions { get; }

    /// <summary>The state that each event leads to.</summary>
    public IReadOnlyDictionary<string, string> Transitions => _transitions;

    /// <summary>The state that follows once all actions have finished.</summary>
    public string? Next { get; private set; }

    public ScriptState On(string eventName, string stateName)
    {
        _transitions[eventName] = stateName;
        return this;
    }

    public ScriptState Then(string stateName)
    {
        Next = stateName;
        return this;
    }
}
