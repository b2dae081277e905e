namespace EmberCrest.Game.Core.Pools;

/// <summary>The copies of one template. A copy is in use while it is active, and comes back by hiding itself.</summary>
public sealed class ObjectPooler() : Component
{
    public Template pooledObject = null!;
    public int pooledAmount = 20;

    /// <summary>Whether a request that finds every copy in use makes another.</summary>
    public bool willGrow = true;

    /// <summary>The object that the copies hang under; pools that name the same one share it.</summary>
    public string? objectHolderName;

    private SceneObject? _objectHolder;

    /// <summary>Builds a pool at once, under a new holder of its own if it is given a name for one.</summary>
    public ObjectPooler(Template template, int amount, bool grows, string? holderName = null)
        : this()
    {
        (pooledObject, pooledAmount, willGrow, objectHolderName) = (template, amount, grows, holderName);
        _objectHolder = holderName is null ? null : SceneObject.Create(holderName);
        Fill();
    }

    public List<SceneObject> PooledObjects { get; } = [];

    public void InitObjectPool()
    {
        if (objectHolderName is not null)
            _objectHolder = Find.Named(objectHolderName) ?? SceneObject.Create(objectHolderName);
        Fill();
    }

    /// <summary>A hidden copy for the caller to place and show, or null when all are in use and the pool may not grow.</summary>
    public SceneObject? GetPooledObject()
    {
        for (var i = PooledObjects.Count - 1; i >= 0; i--)
        {
            if (!PooledObjects[i].IsAlive())
                PooledObjects.RemoveAt(i);
            else if (!PooledObjects[i].ActiveInHierarchy)
                return PooledObjects[i];
        }

        return willGrow ? AddCopy() : null;
    }

    private void Fill()
    {
        PooledObjects.Clear();
        for (var i = 0; i < pooledAmount; i++)
            AddCopy();
    }

    private SceneObject AddCopy()
    {
        PooledObjects.Add(pooledObject.Spawn(parent: _objectHolder, active: false));
        return PooledObjects[^1];
    }
}
