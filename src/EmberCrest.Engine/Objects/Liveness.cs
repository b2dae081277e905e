using System.Diagnostics.CodeAnalysis;

namespace EmberCrest.Engine.Objects;

/// <summary>The one spelling of "a destroyed thing counts as none".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Living? thing) => thing is { Destroyed: false };

    public static T? OrNull<T>(this T? thing) where T : Living => thing.IsAlive() ? thing : null;
}
