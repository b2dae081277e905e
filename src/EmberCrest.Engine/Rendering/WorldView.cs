/*
 * Collects the renderers, shadows and separately sorted canvases of a camera into one list, orders
 * it and draws it from first to last. Add drops what an on-screen canvas holds and finds the depth
 * box each item belongs to. Sort orders by layer and order, then SortByDepth settles each run of
 * equals through the depth sorter. The list, handles and sorter are reused from one Draw to the
 * next, so each is cleared before it is filled.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Rendering;

/// <summary>Gathers what one camera sees, sorts it and paints it.</summary>
internal sealed class WorldView
{
    /// <summary>
    /// Looked up once, when this type is initialised.
    /// </summary>
    private static readonly int s_shadowRank = SortingLayers.Rank(SortingLayers.Shadows);

    private readonly List<Item> _items = [];
    /// <summary>
    /// Maps each box in the current run to its handle in the sorter, so that items sharing a box
    /// are placed as one.
    /// </summary>
    private readonly Dictionary<DepthBox, int> _handles = [];
    private readonly DepthSorter _sorter = new();

    public void Draw(Camera camera, Painter painter)
    {
        _items.Clear();
        GatherRenderers(camera);
        GatherCanvases(camera);
        Sort(CollectionsMarshal.AsSpan(_items));
        foreach (ref var item in CollectionsMarshal.AsSpan(_items))
        {
            switch (item.Source)
            {
                // Must stand before the general Renderer case, which would otherwise draw the
                // sprite in place of its shadow.
                case SpriteRenderer caster when item.IsShadow:
                    caster.DrawShadow(painter);
                    break;
                case Renderer renderer:
                    renderer.Draw(painter);
                    break;
                case UiCanvas canvas:
                    canvas.Draw(painter);
                    break;
            }
        }
    }

    private void GatherRenderers(Camera camera)
    {
        var view = camera.WorldRect.Expanded(camera.Size * 0.05f);
        var renderers = Find.Live<Renderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.Enabled || !camera.Sees(renderer.Owner) || renderer is SpriteRenderer { Sprite: null })
            {
                continue;
            }

            // Shadow and picture are tested apart, as one can be in view without the other; a
            // caster may add two items.
            if (renderer is SpriteRenderer { Shadow: { } shadow } caster
                && view.Overlaps(shadow.Bounds.Transformed(caster.ShadowTransform)))
            {
                Add(new Item { Source = renderer, Layer = s_shadowRank, IsShadow = true });
            }

            var bounds = renderer.Bounds;
            if (view.Overlaps(bounds))
            {
                Add(new Item { Source = renderer, Layer = renderer.LayerRank, Order = renderer.Order, Picture = bounds });
            }
        }
    }

    private void GatherCanvases(Camera camera)
    {
        var canvases = Find.Live<UiCanvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.SortsAlone && camera.Sees(canvas.Owner))
            {
                Add(new Item { Source = canvas, Layer = canvas.LayerRank, Order = canvas.Order, Picture = canvas.Rect.WorldRect });
            }
        }
    }

    /// <summary>
    /// Walks from the item's own object to the root. The walk goes on after a box is found, because
    /// an on-screen canvas further up still excludes the item.
    /// </summary>
    private void Add(Item item)
    {
        for (var at = item.Source.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<UiCanvas>() is { IsOnScreen: true })
            {
                return;
            }

            if (item.Box is null && !item.IsShadow)
            {
                item.Box = at.Get<DepthBox>() is { Enabled: true } box ? box : null;
                if (item.Box is null && at.Parent is { } parent)
                {
                    // The path of sibling indices down from the box, a byte to a level, compares as hierarchy order does.
                    item.Path = item.Path >> 8 | (ulong)(parent.Children.Count < 255 ? at.SiblingIndex + 1 : 255) << 56;
                }
            }
        }

        // Span sorting is not stable, so the order of gathering is kept as the last tie-breaker.
        item.Sequence = _items.Count;
        _items.Add(item);
    }

    private void Sort(Span<Item> items)
    {
        items.Sort(static (a, b) => (a.Layer, a.Order, a.Sequence).CompareTo((b.Layer, b.Order, b.Sequence)));
        while (items.Length > 0)
        {
            // Finds the run at the front that shares layer and order. Slices view the same memory,
            // so sorting one sorts that stretch of the list.
            var count = 1;
            while (count < items.Length && items[count].Layer == items[0].Layer && items[count].Order == items[0].Order)
            {
                count++;
            }

            SortByDepth(items[..count]);
            items = items[count..];
        }
    }

    private void SortByDepth(Span<Item> items)
    {
        _sorter.Clear();
        _handles.Clear();
        foreach (ref var item in items)
        {
            if (item.Box is null)
            {
                // Without a box, as for every shadow, the item stands on a single point and gets a
                // handle of its own.
                var point = DepthBox.ToTiles(item.Source.Owner.DrawnPosition);
                item.Place = _sorter.Add(new Rect(point, point), item.Picture);
            }
            else if (_handles.TryGetValue(item.Box, out item.Place))
            {
                // The shared handle must cover the pictures of all items in the box.
                _sorter.Enlarge(item.Place, item.Picture);
            }
            else
            {
                item.Place = _handles[item.Box] = _sorter.Add(item.Box.Footprint, item.Picture);
            }
        }

        _sorter.Sort(hasBoxes: _handles.Count > 0);
        foreach (ref var item in items)
        {
            // Places can be read only after the sorter has run; here the handle gives way to the
            // final place.
            item.Place = _sorter.PlaceOf(item.Place);
        }

        // Items of one box share a place, so the hierarchy path orders them within it.
        items.Sort(static (a, b) => (a.Place, a.Path, a.Sequence).CompareTo((b.Place, b.Path, b.Sequence)));
    }

    private struct Item
    {
        public Component Source;
        public DepthBox? Box;
        public Rect Picture;
        public ulong Path;
        public int Layer;
        public int Order;
        public int Sequence;
        /// <summary>
        /// Holds the sorter's handle while items are being added, then the position in depth order.
        /// </summary>
        public int Place;
        public bool IsShadow;
    }
}
