namespace EmberCrest.Engine.Animation;

/// <summary>A condition of a transition.</summary>
public readonly struct When
{
    private When(AnimatorParameter parameter, int value, bool isTrigger = false) => (Parameter, Value, IsTrigger) = (parameter, value, isTrigger);

    internal AnimatorParameter Parameter { get; }

    internal int Value { get; }

    internal bool IsTrigger { get; }

    public static When True(AnimatorParameter parameter) => new(parameter, 1);

    public static When False(AnimatorParameter parameter) => new(parameter, 0);

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public static When Trigger(AnimatorParameter parameter) => new(parameter, 1, isTrigger: true);
}
