/*
 * Builds one ObjectPooler for each entry of objectPoolsInfo at start, and afterwards hands out
 * hidden copies by kind. The list must therefore be filled before OnStart runs, and a request made
 * earlier finds no pool and gets null. Callers reach the manager through Instance and show the
 * copy themselves; hiding it makes it available again.
 */
namespace EmberCrest.Game.Core.Pools;

/// <summary>Owns the pools of projectiles, effects and pickups, so that a battle creates and destroys none of them.</summary>
public sealed class ObjectPoolManager : Component
{
    public List<PoolInfo> objectPoolsInfo = [];

    /// <summary>
    /// Holds one pool per kind; a second entry for the same kind makes Add throw in OnStart.
    /// </summary>
    private readonly Dictionary<SpawnObject, ObjectPooler> _objectPools = [];

    /// <summary>The kinds of object that can be pooled.</summary>
    public enum SpawnObject
    {
        Arrow,
        CannonBall,
        SlowBall,
        SplashBall,
        PoisonBall,
        GungnirBall,
        Soldier,
        Archer,
        Knight,
        Brute,
        Shielder,
        Mage,
        Healer,
        Flyer,
        Phantom,
        DustImpactVFX,
        SlowImpactVFX,
        AcidImpactVFX,
        SplashImpactVFX,
        FlameImpactVFX,
        GungnirImpactVFX,
        AcidBubblesVFX,
        SlowBubblesVFX,
        FlakSmokeVFX,
        RockSpell,
        FireSpell,
        AoeSpell,
        HealSpell,
        RevealCannonVFX,
        Lightning1VFX,
        Lightning2VFX,
        Lightning3VFX,
        TextVFX,
        AcidDropVFX,
        AcidRainVFX,
        SourcePickup,
        SourcePopVFX,
        RepairMoveVFX,
        DrainVFX,
    }

    public static ObjectPoolManager Instance { get; private set; } = null!;

    protected override int Priority => StartOrder.Services;

    /// <summary>A hidden copy of the kind, or null when it has no pool or its pool is spent.</summary>
    public SceneObject? GetPooledObject(SpawnObject objectType) =>
        _objectPools.TryGetValue(objectType, out var pool) ? pool.GetPooledObject() : null;

    public void DeactivateAllObjects()
    {
        foreach (var pool in _objectPools.Values)
        {
            // The index loop reads the count afresh each time, so a change to the list while a
            // copy is being hidden does not throw as it would in a foreach.
            for (var i = 0; i < pool.PooledObjects.Count; i++)
                pool.PooledObjects[i].OrNull()?.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        // The first living manager stays the instance; a later one takes over only once that one
        // is gone.
        if (!Instance.IsAlive())
            Instance = this;
    }

    protected override void OnStart()
    {
        foreach (var info in objectPoolsInfo)
        {
            var pool = Owner.Add(new ObjectPooler
            {
                pooledObject = info.objectToPool,
                pooledAmount = info.numberOfObjects,
                willGrow = info.willGrow,
                objectHolderName = info.poolName,
            });
            // Fills the pool from the settings above, so it must come after them. With 5 copies
            // and willGrow false, a sixth request while all five are active gives null.
            pool.InitObjectPool();
            _objectPools.Add(info.objectType, pool);
        }
    }

    /// <summary>One pool to build.</summary>
    public readonly record struct PoolInfo(
        SpawnObject objectType, Template objectToPool, int numberOfObjects, bool willGrow, string? poolName);
}
