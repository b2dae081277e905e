namespace EmberCrest.Engine.Collision;

/// <summary>A straight piece of an outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 ClosestPoint(Vector2 point)
    {
        var along = To - From;
        float length = along.LengthSquared();
        return length == 0 ? From : From + along * Calc.Clamp01(Vector2.Dot(point - From, along) / length);
    }

    /// <summary>How many lengths of <paramref name="direction"/> a ray travels to this edge; infinity if it misses.</summary>
    public float RayDistance(Vector2 origin, Vector2 direction)
    {
        var along = To - From;
        float turn = Calc.Cross(direction, along);
        if (turn == 0) return float.PositiveInfinity;
        float distance = Calc.Cross(From - origin, along) / turn;
        float place = Calc.Cross(From - origin, direction) / turn;
        return distance >= 0 && place is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    public bool Crosses(Edge other) => RayDistance(other.From, other.To - other.From) <= 1;
}
