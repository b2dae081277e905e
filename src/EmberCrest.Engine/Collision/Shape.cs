/*
 * Holds one outline in world units and answers what lies in it, near it or in its way. It is built
 * either by SetCircle, or by BeginPolygon followed by AddPath for each outline. Contains decides
 * inside from outside for polygons, and the closest point, overlap and sweep tests all lean on it
 * where edges alone cannot tell. Touching counts as overlapping for circles.
 */
namespace EmberCrest.Engine.Collision;

/// <summary>A collider's outline in world units: a circle, or the edges of a polygon.</summary>
internal sealed class Shape
{
    private readonly List<Edge> _edges = [];
    private bool _isCircle;
    private Vector2 _centre;
    private float _radius;

    public Rect Bounds { get; private set; }

    public void SetCircle(Vector2 centre, float radius)
    {
        (_isCircle, _centre, _radius) = (true, centre, radius);
        Bounds = Rect.Around(centre, new Vector2(radius * 2));
    }

    public void BeginPolygon()
    {
        // An empty edge list is also how AddPath knows that it has the first path.
        _edges.Clear();
        Bounds = default;
    }

    public void AddPath(ReadOnlySpan<Vector2> path, Matrix3x2 toWorld)
    {
        if (path.IsEmpty) return;
        // Starting from the last corner closes the outline: corners A, B, C give the edges CA, AB,
        // BC.
        var from = Vector2.Transform(path[^1], toWorld);
        // The bounds must start at a real corner, or they would stretch to the world's origin.
        if (_edges.Count == 0) Bounds = new Rect(from, from);
        foreach (var corner in path)
        {
            var to = Vector2.Transform(corner, toWorld);
            _edges.Add(new Edge(from, to));
            Bounds = Bounds.Including(to);
            from = to;
        }
    }

    public bool Contains(Vector2 point)
    {
        if (_isCircle) return Vector2.DistanceSquared(point, _centre) <= _radius * _radius;
        if (!Bounds.Contains(point)) return false;
        bool inside = false;
        foreach (var (from, to) in _edges)
        {
            // Counts the edges to the right of the point; an odd count is inside, and a hole's
            // edges make it even again. In a square from 0 to 4, the point (1, 2) has only the
            // edge at x = 4 to its right. The uneven comparison counts a corner shared by two
            // edges once, and skips level edges, which would divide by zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) * (to.X - from.X) / (to.Y - from.Y)) inside = !inside;
        }
        return inside;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point)) return point;
        if (_isCircle) return _centre + (point - _centre).Normalized() * _radius;
        // So far off that the first edge replaces it; a polygon without edges returns it as it is.
        var closest = new Vector2(float.MaxValue);
        foreach (var edge in _edges)
        {
            var candidate = edge.ClosestPoint(point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point)) closest = candidate;
        }
        return closest;
    }

    public bool OverlapsCircle(Vector2 centre, float radius)
    {
        if (_isCircle) return Vector2.DistanceSquared(centre, _centre) <= (radius + _radius) * (radius + _radius);
        if (!Bounds.Expanded(radius).Contains(centre)) return false;
        foreach (var edge in _edges)
        {
            if (Vector2.DistanceSquared(edge.ClosestPoint(centre), centre) <= radius * radius) return true;
        }
        // No edge is within reach, so the circle is wholly inside or wholly outside, and its
        // centre decides.
        return Contains(centre);
    }

    public bool Overlaps(Shape other)
    {
        if (other._isCircle) return OverlapsCircle(other._centre, other._radius);
        if (_isCircle) return other.OverlapsCircle(_centre, _radius);
        // The check for edges also guards the read of the other's first edge at the end.
        if (_edges.Count == 0 || other._edges.Count == 0 || !Bounds.Overlaps(other.Bounds)) return false;
        foreach (var mine in _edges)
        {
            if (!new Rect(mine.From, mine.From).Including(mine.To).Overlaps(other.Bounds)) continue;
            if (other.Contains(mine.From)) return true;
            foreach (var theirs in other._edges)
            {
                if (mine.Crosses(theirs)) return true;
            }
        }
        // Without a crossing, the other outline may still lie wholly within this one, like a small
        // box in a large one.
        return Contains(other._edges[0].From);
    }

    /// <summary>How far a circle travels along a unit direction before it touches this shape; infinity if it never does.</summary>
    public float Sweep(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        normal = -direction;
        if (OverlapsCircle(origin, radius)) return 0;
        float nearest = float.PositiveInfinity;
        if (_isCircle) SweepToCircle(_centre, _radius + radius, ref nearest, ref normal);
        foreach (var (from, to) in _edges)
        {
            // Outlines may wind either way, so the edge's normal is turned to face against the
            // movement.
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized();
            if (Vector2.Dot(side, direction) > 0) side = -side;
            // A circle meeting an edge is the same as its centre meeting that edge pushed out by
            // the radius.
            float distance = new Edge(from + side * radius, to + side * radius).RayDistance(origin, direction);
            if (distance < nearest) (nearest, normal) = (distance, side);
            // The pushed-out edges leave gaps round the corners, which circles fill. Paths are
            // closed, so each corner is the start of an edge.
            if (radius > 0) SweepToCircle(from, radius, ref nearest, ref normal);
        }
        return nearest;

        void SweepToCircle(Vector2 centre, float reach, ref float best, ref Vector2 bestNormal)
        {
            // Needs a unit direction. From (0, 0) along (1, 0) to a centre (5, 3) with reach 5,
            // along is 5, depth is 25 - (34 - 25) = 16, and contact comes at 5 - 4 = 1.
            float along = Vector2.Dot(centre - origin, direction);
            float depth = reach * reach - (Vector2.DistanceSquared(centre, origin) - along * along);
            if (along <= 0 || depth < 0 || along - MathF.Sqrt(depth) >= best) return;
            best = along - MathF.Sqrt(depth);
            bestNormal = (origin + direction * best - centre).Normalized();
        }
    }
}
