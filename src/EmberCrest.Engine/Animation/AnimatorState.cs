namespace EmberCrest.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>. Its length is a rule of the game; the clip is stretched to fit.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, string name, float length, bool loops, string clip) =>
        (Index, Name, Length, Loops, Clip) = (index, name, MathF.Max(length, 0.001f), loops, clip);

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    public string Clip { get; }

    internal int Index { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal List<(float Time, Action<Animator> Action)> Events { get; } = [];

    internal Action<Animator, float>? Driver { get; private set; }

    /// <summary>Leaves as soon as the conditions hold. Earlier transitions are tried first.</summary>
    public AnimatorState To(AnimatorState target, params When[] conditions) => Add(Transitions, new Transition(target, conditions, false));

    /// <summary>Leaves once the state has played through and the conditions hold. The target may be the state itself.</summary>
    public AnimatorState Then(AnimatorState target, params When[] conditions) => Add(Transitions, new Transition(target, conditions, true));

    /// <summary>Each animator makes its own copy of the behaviour.</summary>
    public AnimatorState With(Func<StateBehaviour> behaviour) => Add(Behaviours, behaviour);

    /// <summary>Calls an action whenever the state passes a normalised time.</summary>
    public AnimatorState At(float time, Action<Animator> action) => Add(Events, (time, action));

    /// <summary>Moves, tints or scales things by the normalised time, from 0 to 1, every frame.</summary>
    public AnimatorState Drive(Action<Animator, float> driver)
    {
        Driver += driver;
        return this;
    }

    public override string ToString() => Name;

    private AnimatorState Add<T>(List<T> list, T item)
    {
        list.Add(item);
        return this;
    }
}
