namespace FiniteStateMachine;

/// <summary>A state machine over a context object, with one cached state object to each state class.</summary>
public sealed class FSM<TContext>(TContext context)
{
    private readonly TContext _context = context;
    private readonly Dictionary<Type, State> _stateCache = [];

    public State? CurrentState { get; set; }

    /// <summary>Leaves the current state and enters the given one, even when they are the same.</summary>
    public void TransitionTo<TState>() where TState : State, new()
    {
        var next = GetOrCreateState<TState>();
        var previous = CurrentState;
        previous?.OnExit(next);
        CurrentState = next;
        next.OnEnter(previous);
    }

    public TState GetOrCreateState<TState>() where TState : State, new()
    {
        if (_stateCache.TryGetValue(typeof(TState), out var cached))
            return (TState)cached;

        var state = new TState { Parent = this };
        state.Init();
        _stateCache[typeof(TState)] = state;
        return state;
    }

    public void Update() => CurrentState?.Update();

    /// <summary>Cleans up and forgets every state object; the current one stays current.</summary>
    public void Clear()
    {
        foreach (var state in _stateCache.Values)
            state.CleanUp();
        _stateCache.Clear();
    }

    /// <summary>One state. Its fields keep their values from one visit to the next.</summary>
    public abstract class State
    {
        public FSM<TContext> Parent { get; init; } = null!;

        public TContext Context => Parent._context;

        /// <summary>Runs once, before the state is first entered.</summary>
        public virtual void Init() { }

        public virtual void OnEnter(State? previous) { }

        public virtual void OnExit(State next) { }

        public virtual void Update() { }

        public virtual void CleanUp() { }

        public void TransitionTo<TState>() where TState : State, new() => Parent.TransitionTo<TState>();
    }
}
