namespace EmberCrest.Game.Build.Navigation;

/// <summary>The cell values and the sizing rule of the navigation grids.</summary>
public static class PathFinderHelper
{
    public const byte BLOCKED_TILE = 0;
    public const byte EMPTY_TILE = 1;

    /// <summary>The smallest power of two that is not below <paramref name="n"/>.</summary>
    public static int RoundToNearestPowerOfTwo(int n) => n > 0
        ? (int)BitOperations.RoundUpToPowerOf2((uint)n)
        : throw new ArgumentOutOfRangeException(
            nameof(n), FormattableString.Invariant($"Calling this function with a non-positive n doesn't make sense (you sent {n})"));
}
