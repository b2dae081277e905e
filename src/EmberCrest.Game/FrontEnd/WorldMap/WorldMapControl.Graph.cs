/*
 * Holds the locations as a graph and finds the dots between two of them. BuildGraph must run
 * first: it numbers the locations and fills the matrix of roads, where a null cell means no road
 * that way. GetWaypointPath then searches it with a stack that holds the route so far.
 */
namespace EmberCrest.Game.FrontEnd.WorldMap;

public sealed partial class WorldMapControl
{
    /// <summary>Log each location that the path search visits.</summary>
    public bool debugTavrinsPath;

    private readonly Stack<LevelPoint> _stack = new();
    private readonly List<LevelPoint> _verticies = [];
    private WorldMapPath?[,] _adjMatrix = new WorldMapPath?[0, 0];

    /// <summary>The dots from one location to another, or none. The search is depth first: the way need not be the shortest.</summary>
    public List<SpriteRenderer> GetWaypointPath(LevelPoint start, LevelPoint target)
    {
        _stack.Clear();
        Visit(start);
        while (_stack.TryPeek(out var top) && top != target)
        {
            if (_verticies.Find(vertex => !vertex.Visited && _adjMatrix[top.Index, vertex.Index] is not null) is { } next)
            {
                Visit(next);
            }
            else
            {
                // A dead end: step back and try another way from the location before. If the start
                // is popped too, the stack is empty and so is the result.
                _stack.Pop();
            }
        }

        // The marks live on the locations, so they must be cleared for the next search.
        _verticies.ForEach(vertex => vertex.Visited = false);
        // A stack enumerates from the top, target first, so it is reversed to run from the start.
        // A route A, B, C then pairs into the legs A to B and B to C.
        var route = _stack.Reverse().ToList();
        return [.. route.Zip(route.Skip(1)).SelectMany(leg => _adjMatrix[leg.First.Index, leg.Second.Index]!.points)];
    }

    private void Visit(LevelPoint vertex)
    {
        vertex.Visited = true;
        _stack.Push(vertex);
        if (debugTavrinsPath)
        {
            Log.Info(vertex.Name);
        }
    }

    private void BuildGraph()
    {
        foreach (var location in Find.AllTagged(Tags.WorldMapLocation))
        {
            var vertex = location.Require<LevelPoint>();
            vertex.Index = _verticies.Count;
            vertex.Visited = false;
            _verticies.Add(vertex);
        }

        // The roads wait until all locations are numbered, since a cell needs the index of both
        // ends.
        _adjMatrix = new WorldMapPath?[_verticies.Count, _verticies.Count];
        foreach (var vertex in _verticies)
        {
            foreach (var (end, _) in vertex.connections)
            {
                _adjMatrix[vertex.Index, end.Index] = vertex.GetConnection(end);
                _adjMatrix[end.Index, vertex.Index] = end.GetConnection(vertex);
            }
        }
    }
}
