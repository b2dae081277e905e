/*
 * Runs one state at a time, calling its actions on entry, on each frame and on exit. SendEvent
 * only records the target state; OnFrame makes the switch, at most one per call, through SwitchTo
 * and Leave. Without an event, a state moves to its Next once all its actions have finished.
 * Hiding the component leaves the state, so the next frame begins again at the first.
 */
namespace EmberCrest.Engine.Scripting;

/// <summary>A state machine that stages a scene. It begins in its first state, and runs while game time stands still too.</summary>
public sealed class SceneScript : Component
{
    private static readonly Action<ScriptAction> s_enter = static action => action.OnEnter();
    private static readonly Action<ScriptAction> s_frame = static action => action.OnFrame();
    private static readonly Action<ScriptAction> s_exit = static action => action.OnExit();

    /// <summary>
    /// Order matters: the first is the starting state, and of equal names the earliest is found.
    /// </summary>
    private readonly List<ScriptState> _states = [];
    private ScriptState? _active;
    /// <summary>
    /// The name of the state to go to, not of the event.
    /// </summary>
    private string? _pending;

    public string ScriptName { get; set; } = "FSM";

    public IReadOnlyList<ScriptState> States => _states;

    public string? ActiveStateName => _active?.Name;

    public ScriptState AddState(string name, params ScriptAction[] actions)
    {
        foreach (var action in actions) action.Script = this;
        _states.Add(new ScriptState(name, actions));
        return _states[^1];
    }

    /// <summary>The first event in a frame that leads anywhere decides; the others are dropped.</summary>
    public void SendEvent(string name) => _pending ??= _active?.Transitions.GetValueOrDefault(name);

    protected override void OnFrame()
    {
        if (_active is null)
        {
            if (_states.Count > 0) SwitchTo(_pending ?? _states[0].Name);
            return;
        }
        bool allFinished = true;
        // An action may hide the script, which clears _active and ends the loop. An event ends it
        // too, so later actions miss this frame.
        for (int i = 0; i < _active?.Actions.Count && _pending is null; i++)
        {
            var action = _active.Actions[i];
            if (!action.Finished) Guarded(s_frame, action);
            allFinished &= action.Finished;
        }
        // An event wins over Next. A state without actions counts as finished at once.
        if ((_pending ?? (allFinished ? _active?.Next : null)) is { } next) SwitchTo(next);
    }

    /// <summary>A script that is shown again starts over.</summary>
    private protected override void OnHidden()
    {
        Leave();
        _pending = null;
    }

    private void SwitchTo(string name)
    {
        Leave();
        _pending = null;
        var state = _active = _states.Find(candidate => candidate.Name == name);
        if (state is null)
        {
            // Otherwise the next frame would find no active state and start over from the first.
            Enabled = false;
            throw new InvalidOperationException($"The script \"{ScriptName}\" has no state \"{name}\".");
        }
        // Reset in a loop of its own, so that an action finished by a fellow's OnEnter stays
        // finished.
        foreach (var action in state.Actions) action.Finished = false;
        foreach (var action in state.Actions)
        {
            // An earlier OnEnter may have hidden the script, and the rest are then not entered.
            if (_active == state) Guarded(s_enter, action);
        }
    }

    private void Leave()
    {
        var actions = _active?.Actions ?? [];
        // Cleared before the exits run, so events they send lead nowhere and hiding the script
        // from one cannot run them twice. Exits also reach actions whose OnEnter was skipped.
        _active = null;
        foreach (var action in actions) Guarded(s_exit, action);
    }

    /// <summary>A fault in one action is logged, and its fellows go on.</summary>
    private void Guarded(Action<ScriptAction> call, ScriptAction action)
    {
        try
        {
            call(action);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, $"{action.GetType().Name} in the script \"{ScriptName}\" of {Owner}");
        }
    }
}
