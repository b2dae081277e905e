/*
 * Loads the map's enemy routes and shares the squads out among them. A counter for each route
 * holds its index in _enemySpawners, because the counters are sorted by use while the routes keep
 * their order. LoadRoutes must run before a squad is sent, and closes some routes in early endless
 * waves.
 */
namespace EmberCrest.Game.Battle.Directing;

public sealed partial class AiDirector
{
    private readonly List<EnemySpawner> _enemySpawners = [];
    private readonly List<SpawnCounter> _spawnCounters = [];
    private int _totalSpawns;
    private int _totalUniqueRoutes;

    /// <summary>The routes in use in this battle.</summary>
    public IReadOnlyList<EnemySpawner> Routes => _enemySpawners;

    /// <summary>The route for a single squad: each one once, then one of the less used half.</summary>
    public EnemySpawner? GetEnemySpawner()
    {
        if (_enemySpawners.Count == 0)
            return null;

        // With fewer spawns than routes, at least one counter is still at 0. After that the draw
        // is from the front of the list: with 5 routes the first 2 counters, with 1 route the only
        // one.
        var counter = _totalSpawns < _enemySpawners.Count
            ? _spawnCounters.Find(static c => c.numOfSpawns == 0)
            : _spawnCounters[Rng.Range(0, Math.Max(1, _enemySpawners.Count / 2))];

        if (counter is not null)
            counter.numOfSpawns++;
        _totalSpawns++;
        _spawnCounters.Sort(new SpawnCounterComparer());
        return counter is null ? null : _enemySpawners[counter.index];
    }

    /// <summary>
    /// Takes the same position from both lists, so it must run before GetEnemySpawner first sorts
    /// the counters. The indexes are then renumbered to match the shortened route list.
    /// </summary>
    public void DeleteSpawnerAtIndex(int position)
    {
        _enemySpawners.RemoveAt(position);
        _spawnCounters.RemoveAt(position);
        for (short i = 0; i < _spawnCounters.Count; i++)
            _spawnCounters[i].index = i;
    }

    private void LoadRoutes()
    {
        foreach (var child in Find.Named("EnemySpawners")?.Children ?? [])
        {
            _spawnCounters.Add(new SpawnCounter { index = (short)_enemySpawners.Count });
            _enemySpawners.Add(child.Require<EnemySpawner>());
        }

        if (IsEndless)
            CloseRoutesForWave(GameManager.Instance.MeriselDefenceWaveNumber);
        // Counted after routes are closed, as Blitz uses it for its number of steps. Alternate
        // routes count only in the endless defence.
        _totalUniqueRoutes = _enemySpawners.Count(route => IsEndless || !route.isAlternateRoute);
    }

    /// <summary>The early waves of the endless defence come from fewer sides.</summary>
    private void CloseRoutesForWave(int wave)
    {
        var toClose = wave switch { < 3 => 4, < 5 => 3, < 7 => 2, _ => 0 };
        // At least one route stays open: on a map with 4, wave 1 closes 3. With no routes the
        // number becomes -1 and the loop below does not run.
        if (toClose >= _enemySpawners.Count && toClose > 0)
        {
            Log.Error($"Wave {wave} closes {toClose} routes, but the map has only {_enemySpawners.Count}");
            toClose = _enemySpawners.Count - 1;
        }

        for (var i = 0; i < toClose; i++)
            DeleteSpawnerAtIndex(Rng.Range(0, _enemySpawners.Count));
    }

    private EnemySpawner? RouteAt(int position)
    {
        // A position past the end falls back to the last route, or to null on a map without
        // routes, which CreateSquad ignores.
        if (position < _enemySpawners.Count)
            return _enemySpawners[position];

        Log.Error($"The map has no route {position} for its boss");
        return _enemySpawners.LastOrDefault();
    }

    /// <summary>How often one route has been picked.</summary>
    private sealed class SpawnCounter
    {
        public short index;
        public short numOfSpawns;
    }

    private sealed class SpawnCounterComparer : IComparer<SpawnCounter>
    {
        public int Compare(SpawnCounter? x, SpawnCounter? y) => Math.Sign(x!.numOfSpawns - y!.numOfSpawns);
    }
}
