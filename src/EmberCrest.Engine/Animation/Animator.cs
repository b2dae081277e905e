/*
 * Steps a graph of states: each OnAnimate enters the state if that is still due, advances its
 * time, events and behaviours, takes at most one transition and shows the frame. Callbacks may
 * call Play or hide the object midway, so _visit rises with every switch and rewind, and code that
 * calls out compares it with its own copy to notice that its state is out of date. Parameters and
 * frame lookup are in the other parts of the class.
 */
namespace EmberCrest.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorGraph"/>, seen or not. Disabling pauses it; hiding its object makes it start over.</summary>
public sealed partial class Animator : Component
{
    /// <summary>
    /// Absorbs rounding, so that a time of 0.99995 already counts as the end.
    /// </summary>
    private const float EndSlack = 1e-4f;

    private static readonly Action<StateBehaviour, Animator> s_enter = static (behaviour, animator) => behaviour.OnStateEnter(animator);
    private static readonly Action<StateBehaviour, Animator> s_update = static (behaviour, animator) => behaviour.OnStateUpdate(animator);
    private static readonly Action<StateBehaviour, Animator> s_exit = static (behaviour, animator) => behaviour.OnStateExit(animator);
    private static readonly Action<Action<Animator>, Animator> s_clipEvent = static (action, animator) => action(animator);

    /// <summary>
    /// Indexed by state; an entry stays null until that state's behaviours are first needed.
    /// </summary>
    private StateBehaviour[]?[] _behaviours = [];
    private AnimatorState? _state;
    /// <summary>
    /// False while a state is chosen but its enter callbacks have not yet run.
    /// </summary>
    private bool _entered;
    private bool _cycleEnded;
    private int _visit;

    public AnimatorGraph Graph
    {
        get;
        set
        {
            // Behaviours and frames are cached by state index, which means something else in
            // another graph, so both caches go. The old state's exit callbacks are not run.
            field = value;
            _behaviours = [];
            ForgetFrames();
            Rewind();
        }
    } = new();

    public float Speed { get; set; } = 1;

    public AnimatorState? State => _state ?? (Graph.States.Count > 0 ? Graph.States[0] : null);

    /// <summary>How many times the state has played through: 0.5 is half way, and a loop counts on past 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => State?.Name == name;

    /// <summary>Jumps to a state at once. An unknown name is ignored.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Graph.Named(state) is not { } target) return;
        SwitchTo(target, normalizedTime);
        Show();
    }

    protected override void OnEnable() => Show();

    private protected override void OnHidden()
    {
        // The state falls back to the graph's first and the parameters to 0, but the behaviour
        // instances are kept.
        Rewind();
        Array.Clear(_values);
    }

    private protected override void OnAnimate()
    {
        if (State is not { } state) return;
        int visit = _visit;
        if (!_entered) Enter(state);
        if (visit == _visit) Advance(state, visit);
        if (visit == _visit && NextTransition(state) is { } transition) Take(transition);
        // A callback may have hidden the object, which has then been rewound.
        if (Owner.ActiveInHierarchy) Show();
    }

    private void Rewind()
    {
        (_state, _entered, NormalizedTime) = (null, false, 0);
        _visit++;
    }

    private void Advance(AnimatorState state, int visit)
    {
        float before = NormalizedTime;
        NormalizedTime += Clock.Delta * Speed / state.Length;
        foreach (var (time, action) in state.Events)
        {
            // For a loop, this is the event's next time at or after the old one: an event at 0.25
            // with a move from 1.2 to 1.3 gives 1.25 and fires. The start counts and the end does
            // not, so an event on the border of two frames fires once.
            float next = state.Loops ? time + MathF.Ceiling(before - time) : time;
            if (before <= next && next < NormalizedTime && visit == _visit) Guarded(s_clipEvent, action, state);
        }
        foreach (var behaviour in BehavioursOf(state))
        {
            if (visit == _visit) Guarded(s_update, behaviour, state);
        }

        // A looping state ends a cycle only in the frame that crosses a whole number.
        _cycleEnded = MathF.Floor(NormalizedTime + EndSlack) > MathF.Floor(before + EndSlack);
    }

    private Transition? NextTransition(AnimatorState state)
    {
        foreach (var transition in Graph.FromAnyState)
        {
            // Without a trigger, a transition from any state into the current one is skipped; its
            // conditions could go on holding and restart the state every frame.
            if ((transition.Target != state || transition.HasTrigger) && AllHold(transition.Conditions)) return transition;
        }
        foreach (var transition in state.Transitions)
        {
            if ((!transition.OnlyAtEnd || AtEnd(state)) && AllHold(transition.Conditions)) return transition;
        }
        return null;
    }

    private bool AtEnd(AnimatorState state) => state.Loops ? _cycleEnded : NormalizedTime >= 1 - EndSlack;

    private void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            // Triggers are cleared before the switch, so one that an exit or enter callback sets
            // anew is not lost.
            if (condition.IsTrigger) ResetTrigger(condition.Parameter);
        }
        SwitchTo(transition.Target, 0);
    }

    private void SwitchTo(AnimatorState target, float normalizedTime)
    {
        int visit = ++_visit;
        if (_entered)
        {
            // Cleared before the exit callbacks run, so a Play from inside one does not run them a
            // second time.
            _entered = false;
            var left = State!;
            foreach (var behaviour in BehavioursOf(left)) Guarded(s_exit, behaviour, left);
        }

        // An exit may have hidden the object or chosen another state.
        if (visit != _visit) return;
        (_state, NormalizedTime, _cycleEnded) = (target, normalizedTime, false);
        // If the animator is not running, _entered stays false and the next OnAnimate enters the
        // state.
        if (Running) Enter(target);
    }

    private void Enter(AnimatorState state)
    {
        // Set before the callbacks, so that if one of them switches state, this state is still
        // exited properly.
        _entered = true;
        foreach (var behaviour in BehavioursOf(state)) Guarded(s_enter, behaviour, state);
    }

    /// <summary>A fault in one callback is logged, and the others and the switch of state go on.</summary>
    private void Guarded<T>(Action<T, Animator> call, T argument, AnimatorState state)
    {
        try
        {
            call(argument, this);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, $"state \"{state.Name}\" of {this}");
        }
    }

    private StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (state.Behaviours.Count == 0) return [];
        if (state.Index >= _behaviours.Length) Array.Resize(ref _behaviours, Graph.States.Count);
        // Each animator makes its own instances from the graph's factories, once per state, so
        // they keep their fields between visits.
        return _behaviours[state.Index] ??= [.. state.Behaviours.Select(static make => make())];
    }
}
