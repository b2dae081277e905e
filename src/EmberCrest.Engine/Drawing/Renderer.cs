namespace EmberCrest.Engine.Drawing;

/// <summary>Something that cameras draw: sorted by layer, then order, then isometric depth.</summary>
public abstract class Renderer : Component
{
    private protected Renderer(string sortingLayer) => SortingLayer = sortingLayer;

    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            LayerRank = SortingLayers.Rank(value);
        }
    }

    public int Order { get; set; }

    /// <summary>The rectangle of the world that it covers.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether any camera has it in view.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = Camera.All;
            for (var i = 0; IsActiveAndEnabled && i < cameras.Count; i++)
            {
                if (cameras[i].Sees(Owner) && cameras[i].WorldRect.Overlaps(Bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal int LayerRank { get; private set; }

    internal abstract void Draw(Painter painter);
}
