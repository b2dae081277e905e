/*
 * Answers whether the UI lies between the pointer and the world, and fades panels that are in the
 * way. CheckUIElementInputBlocked combines the counted holds of SetUIElementInputBlock with one
 * hit test per pointer and frame. The fading methods keep their state in a list that the caller
 * owns and must pass in again each time, since it alone records which groups are faded. The hit
 * lists all pass through the shared _hits buffer.
 */
namespace EmberCrest.Game.Core.Inputs;

// What lies between the pointer and the world.
public sealed partial class InputHelper
{
    private const int MousePointer = -1;
    private const float FadedAlpha = 0.1f;

    private readonly Dictionary<int, InputBlockData> _uiPointerBlocked = [];
    private readonly List<SceneObject> _hits = [];
    /// <summary>
    /// A count, not a flag, so that holds may overlap: after two are taken, giving back one still
    /// leaves the world blocked.
    /// </summary>
    private int _uiBlocked;
    private Vector2 _lastPointer;

    /// <summary>Whether the world must ignore this pointer: it is over the UI, or an on-screen control is held.</summary>
    public bool CheckUIElementInputBlocked(int idx = 0, bool debug = false)
    {
        if (UiEventSystem.Current is not { } events || _uiBlocked > 0)
            return true;
        // A finger that is not down blocks nothing, and returning here keeps the index valid for
        // the reads of Input.Touches below.
        if (TouchMode && idx >= Input.Touches.Count)
            return false;

        var pointer = TouchMode ? Input.Touches[idx].Id : MousePointer;
        // Answers are keyed by finger id because a finger's index can shift when another lifts.
        // One from an earlier frame is worked out again.
        if (!_uiPointerBlocked.TryGetValue(pointer, out var answer) || answer.LastFrame != Clock.Frame)
        {
            var position = TouchMode ? Input.Touches[idx].Position : Input.MousePosition;
            _uiPointerBlocked[pointer] = answer = new(events.IsOverUi(position), Clock.Frame);
        }

        if (debug)
        {
            Log.Info($"isUIBlocked: {answer.IsUIBlocked}, fingerId {pointer}");
            if (TouchMode)
                Log.Info($"phase: {Input.Touches[idx].Phase}");
        }

        return answer.IsUIBlocked;
    }

    /// <summary>Takes or gives back one hold on all world input.</summary>
    public void SetUIElementInputBlock(bool block)
    {
        if (block)
            _uiBlocked++;
        else if (_uiBlocked > 0)
            _uiBlocked--;
        else
            Log.Error("Block count below 0");
    }

    /// <summary>Fades the panels under the pointer, or under the given screen points, and brings back those left behind.</summary>
    public void UpdateVisibilityOfBlockingUIElements(
        List<UIElementData> faded, bool overwritePos = false, IReadOnlyList<Vector2>? pos = null)
    {
        // Faded panels let presses through, so they must take hits again to be found.
        foreach (var element in faded)
        {
            element.wasFound = false;
            SetSolid(element.canvasGroup, true);
        }

        // An overwrite with a null or empty list falls back to the pointer.
        if (overwritePos && pos is { Count: > 0 })
        {
            for (var i = 0; i < pos.Count; i++)
                FindGroupsAt(pos[i], faded);
        }
        else
        {
            // With no finger down, or with a controller, the last known point is tested again, so
            // a panel faded there stays faded.
            FindGroupsAt(_lastPointer = PointerPosition(0) ?? _lastPointer, faded);
        }

        // Runs backwards because RemoveAt moves later entries down, and a forward loop would skip
        // one after each removal.
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            SetFaded(faded[i].canvasGroup, faded[i].wasFound);
            if (!faded[i].wasFound)
                faded.RemoveAt(i);
        }
    }

    /// <summary>
    /// Call this before dropping the list, or its groups stay faded and deaf to hits.
    /// </summary>
    public void ResetHiddenUIElements(List<UIElementData> faded, string debug = "")
    {
        foreach (var element in faded)
            SetFaded(element.canvasGroup, false);
        faded.Clear();
    }

    /// <summary>Lists the UI objects under the pointer, but for one.</summary>
    public bool WasUIElementHit(List<UIElementData> list, SceneObject? ignoreGO)
    {
        list.Clear();
        // Without this return, the test would run at the point where the last finger was seen.
        if (TouchMode && Input.Touches.Count == 0)
            return false;

        foreach (var hit in HitTest(_lastPointer = PointerPosition(0) ?? _lastPointer))
        {
            if (hit == ignoreGO)
                continue;

            list.Add(new() { hitObject = hit });
            Log.Info($"WasUIElementHit result name: {hit.Name}");
        }

        return list.Count > 0;
    }

    private static void SetSolid(UiGroup? group, bool solid)
    {
        if (group.IsAlive())
            group.Interactable = group.TakesHits = solid;
    }

    /// <summary>
    /// Bringing a group back sets full alpha and makes it solid, whatever values it had before it
    /// was faded.
    /// </summary>
    private static void SetFaded(UiGroup? group, bool faded)
    {
        SetSolid(group, !faded);
        group.OrNull()?.Alpha = faded ? FadedAlpha : 1;
    }

    /// <summary>
    /// Keeps one entry per group, however many of its children are hit.
    /// </summary>
    private static UIElementData EntryFor(UiGroup group, List<UIElementData> faded)
    {
        foreach (var element in faded)
        {
            if (element.canvasGroup == group)
                return element;
        }

        faded.Add(new() { canvasGroup = group });
        return faded[^1];
    }

    private void FindGroupsAt(Vector2 point, List<UIElementData> faded)
    {
        foreach (var hit in HitTest(point))
        {
            if (hit.GetInParent<UiGroup>() is { } group)
                EntryFor(group, faded).wasFound = true;
        }
    }

    /// <summary>
    /// The result is the shared buffer, which the next call clears, so finish reading it before
    /// testing another point. It is empty when there is no event system.
    /// </summary>
    private List<SceneObject> HitTest(Vector2 point)
    {
        _hits.Clear();
        UiEventSystem.Current?.HitTest(point, _hits);
        return _hits;
    }

    private readonly record struct InputBlockData(bool IsUIBlocked, int LastFrame);

    /// <summary>A UI group or object found under the pointer.</summary>
    public sealed class UIElementData
    {
        public bool wasFound;
        public UiGroup? canvasGroup;
        public SceneObject? hitObject;
    }
}
