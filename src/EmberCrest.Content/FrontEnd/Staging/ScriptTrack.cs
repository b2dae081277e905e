namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>Writes a scene script as steps that follow one another, without having to name its states.</summary>
internal sealed class ScriptTrack(SceneScript script)
{
    private List<Action<string>> _looseEnds = [];

    public SceneScript Script => script;

    /// <summary>Adds a state that goes on when all its actions have finished.</summary>
    public ScriptState Then(params ScriptAction[] actions)
    {
        var state = Junction(actions);
        _looseEnds.Add(next => state.Then(next));
        return state;
    }

    public void Do(Action action) => Then(new Call(action));

    /// <summary>Adds a state that is left only by events; <see cref="From"/> says where they lead.</summary>
    public ScriptState Junction(params ScriptAction[] actions)
    {
        var state = script.AddState(FormattableString.Invariant($"Step {script.States.Count}"), actions);
        GoTo(state);
        return state;
    }

    /// <summary>Makes the next step follow an event in a junction.</summary>
    public void From(ScriptState junction, string eventName) => _looseEnds.Add(next => junction.On(eventName, next));

    /// <summary>Leads everything that is waiting for a next step to the given one.</summary>
    public void GoTo(ScriptState state)
    {
        _looseEnds.ForEach(link => link(state.Name));
        _looseEnds = [];
    }

    /// <summary>Writes a side branch, and leaves its end waiting for the next step along with the others.</summary>
    public void Branch(ScriptState junction, string eventName, Action write)
    {
        var others = _looseEnds;
        _looseEnds = [];
        From(junction, eventName);
        write();
        _looseEnds.AddRange(others);
    }
}
