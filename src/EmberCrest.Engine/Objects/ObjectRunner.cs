/*
 * Drives components through their lifecycle by means of queues and sorted batches. A component
 * that becomes enabled comes in through Schedule, which queues its start and offers it to the step
 * lists; RunStarts later empties that queue. Wake handles whole groups that turn active together,
 * while Notify sends one-off notices across scenes. Destruction is only recorded by DestroyLater
 * and carried out by DestroyDue, once game time reaches the due moment.
 */
namespace EmberCrest.Engine.Objects;

/// <summary>Builds, wakes, steps and destroys a world's objects.</summary>
internal sealed class ObjectRunner(Timeline time, World world)
{
    private readonly List<Component> _awaitingStart = [];
    private readonly List<(Living Victim, double Due)> _doomed = [];

    public StepList Frame { get; } = new(Steps.Frame);

    public StepList Physics { get; } = new(Steps.Physics);

    public StepList Animate { get; } = new(Steps.Animate);

    public StepList AfterFrame { get; } = new(Steps.AfterFrame);

    public ObjectIndex Index { get; } = new(world);

    /// <summary>The template or scene function that is running, if one is.</summary>
    public Construction? Building { get; set; }

    public void Schedule(Component component)
    {
        // A component switched off and on before its start is queued twice; the Started check in
        // RunStarts lets only one entry through.
        if (!component.Started) _awaitingStart.Add(component);
        Frame.Offer(component);
        Physics.Offer(component);
        Animate.Offer(component);
        AfterFrame.Offer(component);
    }

    /// <summary>Starts everything that waits for it, including what those starts bring into being.</summary>
    public void RunStarts()
    {
        while (_awaitingStart.Count > 0)
        {
            // Start steps can enable further components and so add to the queue, hence the loop
            // walks a copy and goes round again until nothing is left.
            using var batch = Borrowed<Component>.List();
            batch.Items.AddRange(_awaitingStart);
            _awaitingStart.Clear();
            batch.Items.Sort(Component.ByRunOrder);
            foreach (var component in batch.Items)
            {
                // One that was disabled while waiting is dropped here, and Schedule queues it
                // again when it is next enabled.
                if (!component.Running || component.Started) continue;
                component.Started = true;
                component.Run(Steps.Start);
            }
        }
    }

    /// <summary>Creates and enables components that have just become active, one priority at a time.</summary>
    public static void Wake(List<Component> components)
    {
        components.Sort(Component.ByRunOrder);
        for (int from = 0, to = 0; from < components.Count; from = to)
        {
            while (to < components.Count && components[to].Rank == components[from].Rank) to++;
            // Within a rank all are created before any is enabled, so an enable step can rely on
            // its peers. Ranks 0, 0, 5 run create, create, enable, enable, then create and enable
            // for the last.
            for (int i = from; i < to; i++) components[i].Create();
            for (int i = from; i < to; i++) components[i].Refresh();
        }
    }

    /// <summary>Reaches every created component that is still alive, and those on hidden objects if asked.</summary>
    public static void Notify(Steps notice, IEnumerable<Scene> scenes, bool hiddenToo)
    {
        using var tree = Borrowed<SceneObject>.List();
        foreach (var scene in scenes)
        {
            foreach (var root in scene.Roots) root.CollectTree(tree.Items);
        }
        var everyone = new List<Component>();
        foreach (var item in tree.Items)
        {
            foreach (var component in item.Components)
            {
                if (component.IsCreated && (hiddenToo || item.ActiveInHierarchy)) everyone.Add(component);
            }
        }
        everyone.Sort(Component.ByRunOrder);
        foreach (var component in everyone)
        {
            if (!component.Destroyed) component.Run(notice);
        }
    }

    public void DestroyLater(Living victim, float seconds)
    {
        if (!victim.Destroyed) _doomed.Add((victim, time.Game + seconds));
    }

    public void DestroyDue()
    {
        int kept = 0;
        // Destroy steps may append entries during the loop, so Count is read afresh each time.
        // Survivors move down to the front: with only the middle of three still pending, it lands
        // at 0 and the last two slots are cut.
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (victim, due) = _doomed[i];
            if (due <= time.Game + Timeline.Slack) victim.DestroyNow();
            else if (!victim.Destroyed) _doomed[kept++] = _doomed[i];
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }
}
