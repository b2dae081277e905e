namespace EC_Constants;

/// <summary>Distance helpers that skip the square root.</summary>
public static class CustomVectorExtension
{
    public static float SqrDistance(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);
}
