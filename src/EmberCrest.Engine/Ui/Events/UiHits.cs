/*
 * Finds hits by scanning the live elements, dropping those outside the point or shut off by an
 * ancestor, and inserting the rest in order, topmost first. IsAbove must agree with how UiCanvas
 * draws: first by sorting canvas, then by place in the tree. The event system uses the list for
 * pointers, and IsReachable uses it to learn what lies over a control's centre.
 */
namespace EmberCrest.Engine.Ui.Events;

/// <summary>Finds the interface objects under a point of the screen.</summary>
internal static class UiHits
{
    private static readonly List<SceneObject> s_cover = [];

    /// <summary>Fills the list with every hit, topmost first.</summary>
    public static void Collect(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        var elements = Find.Live<UiElement>();
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            // IsExposed must pass before IsAbove runs, as it proves that a sorting canvas exists.
            // An object with several matching elements is listed once.
            if (TakesHits(element) && element.Rect.ContainsScreenPoint(point)
                && IsExposed(element.Owner, point) && !hits.Contains(element.Owner))
            {
                var index = 0;
                while (index < hits.Count && IsAbove(hits[index], element.Owner))
                {
                    index++;
                }

                hits.Insert(index, element.Owner);
            }
        }
    }

    /// <summary>Whether the selection may move to a control: not if it is faded out or lies behind a dialog's backdrop.</summary>
    public static bool IsReachable(UiControl control)
    {
        for (var at = control.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 } || at.Get<UiCanvas>() is { Enabled: false })
            {
                return false;
            }
        }

        Collect(control.Rect.LocalToScreen(control.Rect.Local.Centre), s_cover);
        // Covered means that the control was hit but something outside any control lies on top. A
        // control that is not hit at all, such as one scrolled out of its mask, has index -1 and
        // stays reachable.
        var isCovered = s_cover.IndexOf(control.Owner) > 0 && s_cover[0].GetInParent<UiControl>() is null;
        s_cover.Clear();
        return !isCovered;
    }

    /// <summary>A control or scroll view with no graphic of its own takes hits all over its rectangle.</summary>
    private static bool TakesHits(UiElement element) => element.Enabled && element switch
    {
        UiGraphic graphic => graphic.TakesHits,
        UiControl or UiScrollView => element.Get<UiGraphic>() is null,
        _ => false,
    };

    private static bool IsExposed(SceneObject target, Vector2 point)
    {
        var isSorted = false;
        for (var at = target; at is not null; at = at.Parent)
        {
            var canvas = at.Get<UiCanvas>();
            // Masks above the first canvas that sorts alone are ignored, because that canvas draws
            // from its own object. Canvases and groups are checked all the way up.
            if (canvas is { Enabled: false } or { TakesHits: false }
                || at.Get<UiGroup>() is { Enabled: true, TakesHits: false }
                || (!isSorted && at.Get<UiMask>() is { Enabled: true } mask && !mask.Rect.ContainsScreenPoint(point)))
            {
                return false;
            }

            isSorted |= canvas is { SortsAlone: true };
        }

        return isSorted;
    }

    private static bool IsAbove(SceneObject one, SceneObject other)
    {
        var (oneCanvas, otherCanvas) = (SortingCanvas(one), SortingCanvas(other));
        if (oneCanvas != otherCanvas)
        {
            var order = UiCanvas.CompareOrder(oneCanvas, otherCanvas);
            // On equal order, the canvas later in the live list counts as above.
            return order != 0 ? order > 0 : Sequence(oneCanvas) > Sequence(otherCanvas);
        }

        var (oneDepth, otherDepth) = (Depth(one), Depth(other));
        // Raises the deeper object to the other's level: with depths 5 and 3, one climbs two
        // parents and the other stays.
        one = Ancestor(one, oneDepth - otherDepth);
        other = Ancestor(other, otherDepth - oneDepth);
        if (one == other)
        {
            // One contains the other here, and children are drawn after their parent, so the
            // deeper is above.
            return oneDepth > otherDepth;
        }

        // Being level, both climb in step until they are siblings; the later sibling is drawn
        // later.
        while (one.Parent != other.Parent)
        {
            (one, other) = (one.Parent!, other.Parent!);
        }

        return one.SiblingIndex > other.SiblingIndex;
    }

    private static UiCanvas SortingCanvas(SceneObject target)
    {
        var canvas = UiCanvas.Around(target)!;
        // A nested canvas without its own sorting is drawn with the one around it, so the search
        // goes on from its parent.
        return canvas.SortsAlone ? canvas : SortingCanvas(canvas.Owner.Parent!);
    }

    private static int Sequence(UiCanvas canvas)
    {
        var canvases = Find.Live<UiCanvas>();
        var index = canvases.Count - 1;
        while (index > 0 && canvases[index] != canvas)
        {
            index--;
        }

        return index;
    }

    private static int Depth(SceneObject target) => target.Parent is null ? 0 : 1 + Depth(target.Parent);

    private static SceneObject Ancestor(SceneObject target, int levels) => levels <= 0 ? target : Ancestor(target.Parent!, levels - 1);
}
