/*
 * Lets callers pick a curve by an enum value and get it back as a delegate. The enum names the
 * curves, the map ties each name to its method in the other half of this partial class, and the
 * lookup returns the method without running it. MoveUI does the lookup once when a slide starts
 * and then calls the delegate for each step. A new curve needs a method, an enum member and a map
 * entry.
 */
namespace EasingEquations;

/// <summary>The easing curves of the game: each maps a time from 0 to 1 to a progress from 0 to 1.</summary>
public static partial class Easing
{
    /// <summary>A curve. Back and elastic curves leave the range 0 to 1 on the way.</summary>
    public delegate float Function(float t);

    /// <summary>Names a curve, so that a scene can choose one.</summary>
    public enum FunctionType
    {
        /// <summary>
        /// The members take their numbers from their order, with Linear as 0 and so the default.
        /// Inserting or moving one changes the numbers of those after it, which matters wherever a
        /// choice is kept as a number.
        /// </summary>
        Linear,
        ExpoEaseOut,
        ExpoEaseIn,
        ExpoEaseInOut,
        ExpoEaseOutIn,
        CircEaseOut,
        CircEaseIn,
        CircEaseInOut,
        CircEaseOutIn,
        QuadEaseOut,
        QuadEaseIn,
        QuadEaseInOut,
        QuadEaseOutIn,
        SineEaseOut,
        SineEaseIn,
        SineEaseInOut,
        SineEaseOutIn,
        CubicEaseOut,
        CubicEaseIn,
        CubicEaseInOut,
        CubicEaseOutIn,
        QuartEaseOut,
        QuartEaseIn,
        QuartEaseInOut,
        QuartEaseOutIn,
        QuintEaseOut,
        QuintEaseIn,
        QuintEaseInOut,
        QuintEaseOutIn,
        ElasticEaseOut,
        ElasticEaseIn,
        BounceEaseOut,
        BounceEaseIn,
        /// <summary>
        /// MoveUI slides with this curve by default. It passes 1 by about a tenth, so a panel going
        /// from 0 to 100 runs to about 110 and settles back.
        /// </summary>
        BackEaseOut,
        BackEaseIn,
        BackEaseInOut,
        BackEaseOutIn,
    }

    /// <summary>
    /// Built once, when the class is initialised, so lookups share the same delegates. Each enum
    /// member has an entry here, and one added without an entry would compile but fail when it is
    /// looked up.
    /// </summary>
    private static readonly Dictionary<FunctionType, Function> FunctionMap = new()
    {
        [FunctionType.Linear] = Linear,
        [FunctionType.ExpoEaseOut] = ExpoEaseOut,
        [FunctionType.ExpoEaseIn] = ExpoEaseIn,
        [FunctionType.ExpoEaseInOut] = ExpoEaseInOut,
        [FunctionType.ExpoEaseOutIn] = ExpoEaseOutIn,
        [FunctionType.CircEaseOut] = CircEaseOut,
        [FunctionType.CircEaseIn] = CircEaseIn,
        [FunctionType.CircEaseInOut] = CircEaseInOut,
        [FunctionType.CircEaseOutIn] = CircEaseOutIn,
        [FunctionType.QuadEaseOut] = QuadEaseOut,
        [FunctionType.QuadEaseIn] = QuadEaseIn,
        [FunctionType.QuadEaseInOut] = QuadEaseInOut,
        [FunctionType.QuadEaseOutIn] = QuadEaseOutIn,
        [FunctionType.SineEaseOut] = SineEaseOut,
        [FunctionType.SineEaseIn] = SineEaseIn,
        [FunctionType.SineEaseInOut] = SineEaseInOut,
        [FunctionType.SineEaseOutIn] = SineEaseOutIn,
        [FunctionType.CubicEaseOut] = CubicEaseOut,
        [FunctionType.CubicEaseIn] = CubicEaseIn,
        [FunctionType.CubicEaseInOut] = CubicEaseInOut,
        [FunctionType.CubicEaseOutIn] = CubicEaseOutIn,
        [FunctionType.QuartEaseOut] = QuartEaseOut,
        [FunctionType.QuartEaseIn] = QuartEaseIn,
        [FunctionType.QuartEaseInOut] = QuartEaseInOut,
        [FunctionType.QuartEaseOutIn] = QuartEaseOutIn,
        [FunctionType.QuintEaseOut] = QuintEaseOut,
        [FunctionType.QuintEaseIn] = QuintEaseIn,
        [FunctionType.QuintEaseInOut] = QuintEaseInOut,
        [FunctionType.QuintEaseOutIn] = QuintEaseOutIn,
        [FunctionType.ElasticEaseOut] = ElasticEaseOut,
        [FunctionType.ElasticEaseIn] = ElasticEaseIn,
        [FunctionType.BounceEaseOut] = BounceEaseOut,
        [FunctionType.BounceEaseIn] = BounceEaseIn,
        [FunctionType.BackEaseOut] = BackEaseOut,
        [FunctionType.BackEaseIn] = BackEaseIn,
        [FunctionType.BackEaseInOut] = BackEaseInOut,
        [FunctionType.BackEaseOutIn] = BackEaseOutIn,
    };

    /// <summary>
    /// Throws KeyNotFoundException for a value without an entry, such as a number cast from outside
    /// the enum.
    /// </summary>
    public static Function GetFunctionWithTypeEnum(FunctionType type) => FunctionMap[type];
}
