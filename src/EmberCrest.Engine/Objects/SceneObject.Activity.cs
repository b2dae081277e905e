namespace EmberCrest.Engine.Objects;

public sealed partial class SceneObject
{
    private bool _asleep;
    private bool _dying;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    internal void EndSleep(List<Component> woken)
    {
        _asleep = false;
        SpreadActivity(woken);
    }

    internal override void DestroyNow()
    {
        if (_dying) return;
        _dying = true;
        RefreshActivity();

        using var tree = Borrowed<SceneObject>.List();
        CollectTree(tree.Items);
        foreach (var item in tree.Items)
        {
            for (int i = 0; i < item._components.Count; i++) item._components[i].Finish();
        }

        // A destroy step may have moved children in or out.
        tree.Items.Clear();
        CollectTree(tree.Items);
        foreach (var item in tree.Items)
        {
            item._dying = item.Destroyed = true;
            foreach (var component in item._components) component.Destroyed = true;
        }
        Siblings?.Remove(this);
    }

    /// <summary>Adds this object and everything below it, active or not, parents first.</summary>
    public void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in _children) child.CollectTree(into);
    }

    private void RefreshActivity()
    {
        using var changed = Borrowed<Component>.List();
        SpreadActivity(changed.Items);
        if (ActiveInHierarchy)
        {
            ObjectRunner.Wake(changed.Items);
            return;
        }
        foreach (var component in changed.Items) component.Hide();
    }

    /// <summary>Sets the flags of the whole subtree before any step runs, so that every step sees the finished change.</summary>
    private void SpreadActivity(List<Component> changed)
    {
        bool active = ActiveSelf && !_asleep && !_dying && Parent?.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;

        var index = World.Objects.Index;
        if (active) index.Add(this);
        else index.Remove(this);
        foreach (var component in _components)
        {
            changed.Add(component);
            if (active)
            {
                index.Add(component);
                continue;
            }
            index.Remove(component);
            component.StopAllRoutines();
        }
        foreach (var child in _children) child.SpreadActivity(changed);
    }
}
