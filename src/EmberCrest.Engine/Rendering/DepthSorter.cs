using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Rendering;

/// <summary>
/// Orders things that stand on the ground from back to front. No single number can do that for a long wall and the walkers at
/// its two ends, so every pair that overlaps on screen is compared and the results are put in topological order.
/// </summary>
internal sealed class DepthSorter
{
    private readonly List<Node> _nodes = [];
    private readonly List<(int Behind, int Next)> _edges = [];
    private readonly List<(float Key, int Node)> _sorted = [];
    private int _placed;

    public void Clear() => _nodes.Clear();

    /// <summary>Adds a footprint in tiles with the rectangle that its picture covers, and returns its handle.</summary>
    public int Add(Rect footprint, Rect picture)
    {
        _nodes.Add(new Node { Footprint = footprint, Picture = picture, FirstEdge = -1 });
        return _nodes.Count - 1;
    }

    public void Enlarge(int handle, Rect picture)
    {
        ref var node = ref CollectionsMarshal.AsSpan(_nodes)[handle];
        node.Picture = new Rect(Vector2.Min(node.Picture.Min, picture.Min), Vector2.Max(node.Picture.Max, picture.Max));
    }

    /// <summary>After sorting: lower is drawn earlier.</summary>
    public int PlaceOf(int handle) => _nodes[handle].Place;

    public void Sort(bool hasBoxes)
    {
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        _edges.Clear();
        if (hasBoxes)
        {
            LinkOverlapping(nodes);
        }

        _sorted.Clear();
        for (var i = 0; i < nodes.Length; i++)
        {
            _sorted.Add((-nodes[i].Footprint.Centre.X - nodes[i].Footprint.Centre.Y, i));
        }

        _sorted.Sort();
        _placed = 0;
        foreach (var (_, node) in _sorted)
        {
            PlaceAfterThoseBehind(nodes, node);
        }
    }

    /// <summary>How far a footprint would have to move to be wholly behind another; not above zero if it already is.</summary>
    private static float ShortOfBehind(Rect one, Rect other) => Math.Min(other.Max.X - one.Min.X, other.Max.Y - one.Min.Y);

    private void LinkOverlapping(Span<Node> nodes)
    {
        _sorted.Clear();
        for (var i = 0; i < nodes.Length; i++)
        {
            _sorted.Add((nodes[i].Picture.Min.X, i));
        }

        _sorted.Sort();
        var fromLeft = CollectionsMarshal.AsSpan(_sorted);
        for (var i = 0; i < fromLeft.Length; i++)
        {
            var picture = nodes[fromLeft[i].Node].Picture;
            for (var j = i + 1; j < fromLeft.Length && fromLeft[j].Key < picture.Max.X; j++)
            {
                if (picture.Overlaps(nodes[fromLeft[j].Node].Picture))
                {
                    Link(nodes, Math.Min(fromLeft[i].Node, fromLeft[j].Node), Math.Max(fromLeft[i].Node, fromLeft[j].Node));
                }
            }
        }
    }

    private void Link(Span<Node> nodes, int first, int second)
    {
        var (one, other) = (nodes[first].Footprint, nodes[second].Footprint);
        var firstShort = ShortOfBehind(one, other);
        var secondShort = ShortOfBehind(other, one);

        // Beside a box's corner neither hides the other, and an order chosen anyway could close a cycle.
        if (firstShort < 0 && secondShort < 0 && (one.Size != Vector2.Zero || other.Size != Vector2.Zero))
        {
            return;
        }

        var (behind, front) = firstShort <= secondShort ? (first, second) : (second, first);
        _edges.Add((behind, nodes[front].FirstEdge));
        nodes[front].FirstEdge = _edges.Count - 1;
    }

    private void PlaceAfterThoseBehind(Span<Node> nodes, int index)
    {
        ref var node = ref nodes[index];
        if (node.Visited)
        {
            return;
        }

        node.Visited = true;
        for (var edge = node.FirstEdge; edge >= 0; edge = _edges[edge].Next)
        {
            PlaceAfterThoseBehind(nodes, _edges[edge].Behind);
        }

        node.Place = _placed++;
    }

    private struct Node
    {
        public Rect Footprint;
        public Rect Picture;
        public int FirstEdge;
        public int Place;
        public bool Visited;
    }
}
