/*
 * Each call of SpawnEnemies performs one step of a tactic, and each step sets the wait before the
 * next. ContinueTactic keeps the tactic for another step, while EndTactic has the next call choose
 * a new one. _squadsSpawnedForTactic tells a tactic which step it is on, starting at 0. Squads go
 * out through CreateSquad, on a route chosen by GetEnemySpawner or by the tactic itself.
 */
namespace EmberCrest.Game.Battle.Directing;

public sealed partial class AiDirector
{
    private const float BlitzStepWait = 2;
    private const float BlitzRest = 12;
    private const float RestVariation = 5;

    private int _squadsSpawnedForTactic;
    private bool _initialSpawn = true;
    private bool _applyNewCombatTactic = true;

    /// <summary>The patterns in which squads are sent. The first five are drawn at random.</summary>
    public enum CombatTactic
    {
        Random,
        Decoy,
        Pinch1,
        Pinch2,
        SmallWaves,
        End,
        Blitz,
        Boss,
    }

    public CombatTactic CurrentCombatTactic { get; private set; }

    /// <summary>
    /// Serves as the budget of each squad when a tactic uses several routes, and as the limit for
    /// one kind in CreateSquad.
    /// </summary>
    private int HalfPower => _maxSquadPower / 2;

    private void SpawnEnemies()
    {
        _lastSpawnTimeStamp = Clock.Time;
        if (_applyNewCombatTactic)
        {
            _squadsSpawnedForTactic = 0;
            CurrentCombatTactic = ChooseTactic();
        }
        else
        {
            _squadsSpawnedForTactic++;
        }

        switch (CurrentCombatTactic)
        {
            case CombatTactic.Random:
                SendSingleSquad(_maxSquadSize);
                EndTactic(AiConstants.TACTIC_RANDOM_SPAWNTIMEA, AiConstants.TACTIC_RANDOM_SPAWNTIMEAV);
                break;
            case CombatTactic.Decoy:
                Decoy();
                break;
            case CombatTactic.Pinch1:
                PinchFromBothEnds();
                break;
            case CombatTactic.Pinch2:
                PinchFromAllSides();
                break;
            case CombatTactic.SmallWaves:
                SmallWaves();
                break;
            case CombatTactic.Blitz:
                Blitz();
                break;
            case CombatTactic.Boss:
                _hasBossSpawned = true;
                StartRoutine(IsEndless ? SpawnMeriselDefenseBoss() : SpawnBossForTheDay());
                // No wait follows, so the next tactic starts on a following frame while the boss
                // is still held back by its delay.
                EndTactic(0, 0);
                break;
        }
    }

    private CombatTactic ChooseTactic()
    {
        // The boss comes first, then the blitz of the last minute, then the opening pinch. This is
        // asked only when a tactic has ended, so a decoy under way still sends its second squad
        // before a blitz.
        if (_isBossBattle && !_hasBossSpawned)
            return CombatTactic.Boss;
        if (IsLastMinute)
            return CombatTactic.Blitz;
        return _initialSpawn ? CombatTactic.Pinch2 : (CombatTactic)Rng.Range(0, (int)CombatTactic.End);
    }

    private void Decoy()
    {
        // Step 0 sends the small bait, and step 1 the full squad.
        if (_squadsSpawnedForTactic == 0)
        {
            SendSingleSquad(AiConstants.TACTIC_DECOY_SQUAD_SIZE);
            ContinueTactic(AiConstants.TACTIC_DECOY_SPAWNTIME, AiConstants.TACTIC_DECOY_SPAWNTIMEV);
        }
        else
        {
            SendSingleSquad(_maxSquadSize);
            EndTactic(AiConstants.TACTIC_DECOY_SPAWNTIMEA, RestVariation);
        }
    }

    private void PinchFromBothEnds()
    {
        if (_enemySpawners.Count > 0)
        {
            SendSquad(_maxSquadSize, _enemySpawners[0], HalfPower);
            SendSquad(_maxSquadSize, _enemySpawners[^1], HalfPower);
            _totalSpawns += 2;
            // The counters may have been sorted, so those of the two end routes are found by index
            // and not by position.
            foreach (var counter in _spawnCounters)
            {
                if (counter.index == 0 || counter.index == _enemySpawners.Count - 1)
                    counter.numOfSpawns++;
            }
        }

        EndTactic(AiConstants.TACTIC_PINCH1_SPAWNTIMEA, AiConstants.TACTIC_PINCH1_SPAWNTIMEAV);
    }

    private void PinchFromAllSides()
    {
        for (var i = 0; i < _spawnCounters.Count; i++)
        {
            // Until the opening is over the counters are unsorted, so position and index agree.
            // Alternate routes are skipped and stay unused: with 3 routes, one of them alternate,
            // a single squad sent right after the opening takes the alternate.
            var route = _enemySpawners[_initialSpawn ? i : _spawnCounters[i].index];
            if (route.isAlternateRoute)
                continue;

            SendSquad(_minSquadSize, route, HalfPower);
            _spawnCounters[i].numOfSpawns++;
            _totalSpawns++;
        }

        // Only this tactic ends the opening, so a boss or blitz that comes before it does not use
        // it up.
        _initialSpawn = false;
        EndTactic(AiConstants.TACTIC_PINCH2_SPAWNTIMEA, AiConstants.TACTIC_PINCH2_SPAWNTIMEAV);
    }

    private void SmallWaves()
    {
        SendSingleSquad(_minSquadSize);
        // Steps count from 0, so a squad count of 3 sends four squads: three that continue and one
        // that ends the tactic.
        if (_squadsSpawnedForTactic < AiConstants.TACTIC_SMALLWAVES_SQUADCOUNT)
            ContinueTactic(AiConstants.TACTIC_SMALLWAVES_SPAWNTIME, AiConstants.TACTIC_SMALLWAVES_SPAWNTIMEV);
        else
            EndTactic(AiConstants.TACTIC_SMALLWAVES_SPAWNTIMEA, AiConstants.TACTIC_SMALLWAVES_SPAWNTIMEAV);
    }

    private void Blitz()
    {
        // With 3 routes in the endless defence, steps 0 to 2 send a squad each, 2 seconds apart.
        // Step 3 sends nothing and sets a rest of 12 to 17 seconds.
        if (_squadsSpawnedForTactic >= _totalUniqueRoutes)
        {
            EndTactic(BlitzRest, RestVariation);
            return;
        }

        // An alternate route at this position is passed over for the next ordinary one in the
        // story.
        var route = _enemySpawners.Skip(_squadsSpawnedForTactic).FirstOrDefault(r => IsEndless || !r.isAlternateRoute);
        SendSquad(_maxSquadSize, route, HalfPower);
        ContinueTactic(BlitzStepWait, 0);
    }

    private void SendSingleSquad(int size) => SendSquad(size, GetEnemySpawner(), _maxSquadPower);

    private void SendSquad(int size, EnemySpawner? route, int power) => CreateSquad(size, route, (int)CurrentCombatTactic, power);

    private void ContinueTactic(float wait, float variation)
    {
        _applyNewCombatTactic = false;
        _spawnInterval = wait + Rng.Range(0f, variation);
    }

    private void EndTactic(float wait, float variation)
    {
        // ContinueTactic clears the flag, so it must be called before the flag is set.
        ContinueTactic(wait, variation);
        _applyNewCombatTactic = true;
    }
}
