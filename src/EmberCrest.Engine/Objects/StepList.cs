/*
 * Runs one kind of step over the components that want it. Offer queues a component, and Run merges
 * the queue in before its pass, so the members do not grow while it loops.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Objects;

/// <summary>The components that take one kind of step, in run order. Those added during a pass wait for the next.</summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public void Offer(Component component)
    {
        // The Listed bit keeps a component from being queued twice. Run clears it on dropping a
        // component that has stopped, which must then be offered again.
        if ((component.Wants & step) == 0 || (component.Listed & step) != 0) return;
        component.Listed |= step;
        _joining.Add(component);
    }

    public void Run()
    {
        if (_joining.Count > 0) MergeJoining();
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.Running)
            {
                component.Listed &= ~step;
                continue;
            }
            if (kept != i) _members[kept] = component;
            kept++;
            if (component.Started) component.Run(step);
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void MergeJoining()
    {
        _joining.Sort(Component.ByRunOrder);
        int old = _members.Count - 1;
        int joining = _joining.Count - 1;
        CollectionsMarshal.SetCount(_members, _members.Count + _joining.Count);
        // Filling from the back needs no second list. With 10, 30 and a joining 20, 30 moves up,
        // 20 goes in and 10 already stands right.
        for (int place = _members.Count - 1; joining >= 0; place--)
        {
            bool oldIsLater = old >= 0 && Component.ByRunOrder(_members[old], _joining[joining]) > 0;
            _members[place] = oldIsLater ? _members[old--] : _joining[joining--];
        }
        _joining.Clear();
    }
}
