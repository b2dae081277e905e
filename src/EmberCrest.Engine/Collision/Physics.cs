/*
 * Answers point, circle, ray and circle-cast questions against the collision data of the current
 * world. Points and rays are circles of radius 0, so each question ends in OverlapCircleAll or
 * CircleCastAll. Both take candidates by bounds from Near, test each exact shape, then sort what
 * is left. The forms that return one result run the whole search into a borrowed list and take its
 * first item.
 */
namespace EmberCrest.Engine.Collision;

/// <summary>
/// Questions about the enabled colliders, which see every move at once. Overlaps come in the order in which the colliders
/// were made, casts nearest first. A list passed as <c>into</c> is emptied and filled.
/// </summary>
public static class Physics
{
    /// <summary>
    /// As a mask, -1 has every bit set, so no layer is left out.
    /// </summary>
    public const int All = -1;

    /// <summary>Stands in for a cast of unlimited length.</summary>
    private const float Far = 100_000;

    public static void SetLayersCollide(int a, int b, bool collide) => World.Current.Collisions.SetLayersCollide(a, b, collide);

    public static bool LayersCollide(int a, int b) => World.Current.Collisions.LayersCollide(a, b);

    public static Collider? OverlapPoint(Vector2 point, int mask = All, bool triggers = true) => OverlapCircle(point, 0, mask, triggers);

    public static List<Collider> OverlapPointAll(Vector2 point, int mask = All, bool triggers = true, List<Collider>? into = null) =>
        OverlapCircleAll(point, 0, mask, triggers, into);

    public static Collider? OverlapCircle(Vector2 centre, float radius, int mask = All, bool triggers = true)
    {
        // The list is lent only until the method returns, so the first collider leaves here and
        // the list does not.
        using var found = Borrowed<Collider>.List();
        return OverlapCircleAll(centre, radius, mask, triggers, found.Items) is [var first, ..] ? first : null;
    }

    public static List<Collider> OverlapCircleAll(Vector2 centre, float radius, int mask = All, bool triggers = true, List<Collider>? into = null)
    {
        // The box is only a first sieve: a circle of radius 1 also gathers colliders near the
        // box's corner, 1.41 away, which OverlapsCircle then turns down.
        using var near = Near(new Rect(centre, centre).Expanded(radius), mask);
        into ??= [];
        into.Clear();
        foreach (var collider in near.Items)
        {
            if ((triggers || !collider.IsTrigger) && collider.Shape.OverlapsCircle(centre, radius)) into.Add(collider);
        }
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return into;
    }

    public static Hit? Raycast(Vector2 origin, Vector2 direction, float distance = Far, int mask = All, bool triggers = true) =>
        CircleCast(origin, 0, direction, distance, mask, triggers);

    public static List<Hit> RaycastAll(
        Vector2 origin, Vector2 direction, float distance = Far, int mask = All, bool triggers = true, List<Hit>? into = null) =>
        CircleCastAll(origin, 0, direction, distance, mask, triggers, into);

    public static Hit? Linecast(Vector2 from, Vector2 to, int mask = All, bool triggers = true) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask, triggers);

    public static Hit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = Far, int mask = All, bool triggers = true)
    {
        using var hits = Borrowed<Hit>.List();
        return CircleCastAll(origin, radius, direction, distance, mask, triggers, hits.Items) is [var first, ..] ? first : null;
    }

    /// <summary>With no direction or no distance this is an overlap.</summary>
    public static List<Hit> CircleCastAll(
        Vector2 origin, float radius, Vector2 direction, float distance = Far, int mask = All, bool triggers = true, List<Hit>? into = null)
    {
        // A unit direction makes distances world units: a Linecast from (0, 0) to (3, 4) passes
        // (3, 4) and 5, and sweeps along (0.6, 0.8).
        direction = direction.Normalized();
        // A negative length becomes 0, and an infinite one becomes Far, which keeps the search
        // area finite.
        distance = Math.Clamp(distance, 0, Far);
        using var near = Near(new Rect(origin, origin).Including(origin + direction * distance).Expanded(radius), mask);
        into ??= [];
        into.Clear();
        foreach (var collider in near.Items)
        {
            if (!triggers && collider.IsTrigger) continue;
            float travelled = collider.Shape.Sweep(origin, radius, direction, out var normal);
            // A miss comes back as infinity, so this drops it too.
            if (travelled > distance) continue;
            // The normal points from the surface to the circle's centre, so stepping back by the
            // radius gives the contact: radius 1 meeting a wall at x = 5 stops at 4, and 4 + 1 =
            // 5. A cast that starts in an overlap has no such surface normal.
            var point = travelled == 0 ? collider.ClosestPoint(origin) : origin + direction * travelled - normal * radius;
            into.Add(new Hit(collider, point, normal, travelled));
        }
        // Several colliders overlapped at the start all have distance 0, and the sort is not
        // stable, so the serial settles ties.
        into.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial));
        return into;
    }

    /// <summary>
    /// The caller has to dispose the result, and must not use its items afterwards.
    /// </summary>
    private static Borrowed<Collider> Near(Rect area, int mask)
    {
        var near = Borrowed<Collider>.List();
        World.Current.Collisions.Collect(area, mask, near.Items);
        return near;
    }
}
