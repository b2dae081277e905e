namespace EmberCrest.Engine.Animation;

/// <summary>States and the transitions between them. Animators can share one. The first state is the entry.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> _states = [];

    public IReadOnlyList<AnimatorState> States => _states;

    internal List<Transition> FromAnyState { get; } = [];

    /// <param name="clip">The frames to show: the state's own name unless given, and none if empty.</param>
    public AnimatorState Loop(string name, float seconds = 1, string? clip = null) => Add(name, seconds, loops: true, clip);

    /// <summary>A state that holds its last frame until it is left.</summary>
    public AnimatorState Once(string name, float seconds, string? clip = null) => Add(name, seconds, loops: false, clip);

    /// <summary>Tried before a state's own transitions. Only a trigger restarts the state that is already playing.</summary>
    public AnimatorGraph FromAny(AnimatorState target, params When[] conditions)
    {
        FromAnyState.Add(new Transition(target, conditions, false));
        return this;
    }

    public AnimatorState? Named(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    private AnimatorState Add(string name, float seconds, bool loops, string? clip)
    {
        _states.Add(new AnimatorState(_states.Count, name, seconds, loops, clip ?? name));
        return _states[^1];
    }
}
