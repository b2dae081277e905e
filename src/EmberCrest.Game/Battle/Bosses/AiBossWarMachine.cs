/*
 * Trigger events keep a list of the buildings around the machine, and AlwaysState starts a wave
 * from that list once the cooldown has run out. While the SpawnTentacles routine runs,
 * _spawningTentacles holds back attacking, idling and the base class's OnTriggerStay. Between
 * waves the machine walks, idles and strikes as AiNamedBoss does, except that its first attack on
 * a building is a leap.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Leaps onto the first building that it attacks, and raises tentacles under the buildings around it.</summary>
public sealed class AiBossWarMachine : AiNamedBoss
{
    private const string TentaclePath = "Characters/Enemies/Tentacles/Tentacle";
    private const int TentaclesPerWave = 5;
    private const int FewestTargetsForAWave = 2;
    private const float RetryWait = 5;

    private readonly List<SceneObject> _tentacleTargets = [];
    private float _nextTentacleSpawn;
    private bool _spawningTentacles;
    private bool _jumpAttackDone;

    public override void SetTargetPosition(Vector2 position, float speedMultiplier) => WalkOrBreakThrough(position, speedMultiplier);

    /// <summary>The machine never enters the Dead state, so it drops nothing: its health component removes it.</summary>
    protected override void AlwaysState()
    {
        if (!HealthComponent.HasHealthLeft)
            StopNavigation();
        else if (!_spawningTentacles && Clock.Time > _nextTentacleSpawn)
            StartWave();
    }

    protected override void Idle()
    {
        if (!_spawningTentacles)
            IdleOnRoute();
    }

    protected override void Attack()
    {
        if (_spawningTentacles || !HealthComponent.HasHealthLeft)
            return;

        // The leap is spent on the first structure. Other targets, a missing one and later
        // buildings go to the base attack.
        if (_jumpAttackDone || Target is not { } target || !target.IsStructure())
        {
            base.Attack();
            return;
        }

        _jumpAttackDone = true;
        StopNavigation();
        FaceTarget();
        BattleEffects.Show(ObjectPoolManager.SpawnObject.DustImpactVFX, target.Position);
        NavAgent.position = target.Position;
        Hit(target, EnemyConstants.UNITSPECIAL_WAR_JUMP_STRENGTH);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.IsStructure() && !other.IsRangeCircle())
            _tentacleTargets.Add(other.Owner);
        base.OnTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsRangeCircle())
            _tentacleTargets.Remove(other.Owner);
        base.OnTriggerExit(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!_spawningTentacles)
            base.OnTriggerStay(other);
    }

    private void StartWave()
    {
        // With 0 or 1 building in the list the next check comes 5 seconds later. The routine gets
        // a copy of the list, so it can strike entries off while trigger events go on changing the
        // field.
        if (_tentacleTargets.Count < FewestTargetsForAWave)
            _nextTentacleSpawn = Clock.Time + RetryWait;
        else
            StartRoutine(SpawnTentacles([.. _tentacleTargets]));
    }

    private IEnumerator<Wait> SpawnTentacles(List<SceneObject> buildings)
    {
        SetSpawning(true);
        _anim.SetTrigger(HashHelper.SpawnTentaclesHashParam);
        var stopTime = Clock.Time + EnemyConstants.UNITSPECIAL_WAR_TENTACLE_DURATION;
        // A building is used once per wave: 3 buildings get at most 3 tentacles, and 8 get at most
        // 5.
        for (var raised = 0; raised < TentaclesPerWave && buildings.Count > 0 && Clock.Time <= stopTime; raised++)
        {
            if (raised > 0)
                yield return Wait.Seconds(EnemyConstants.UNITSPECIAL_WAR_TENTACLE_SPAWNCOOLDOWN);

            // Buildings may fall and the machine may die during the wait, so both are checked
            // after it. The break still reaches the clean-up below, without which the machine
            // would stay locked in its wave.
            buildings.RemoveAll(static building => !building.IsAlive());
            if (buildings.Count == 0 || !HealthComponent.HasHealthLeft)
                break;

            var index = Rng.Range(0, buildings.Count);
            BattleEffects.Play(specialAttackSoundEffect);
            Resources.Template(TentaclePath)?.Spawn(buildings[index].Position);
            buildings.RemoveAt(index);
        }

        _anim.ResetTrigger(HashHelper.SpawnTentaclesHashParam);
        SetSpawning(false);
        _nextTentacleSpawn = Clock.Time + EnemyConstants.UNITSPECIAL_WAR_TENTACLE_COOLDOWN;
    }

    private void SetSpawning(bool spawning)
    {
        // Both ends of a wave pass through Idle, which does nothing while the flag is set and
        // afterwards leads back to PreAttack or Follow.
        _spawningTentacles = spawning;
        _anim.SetBool(HashHelper.SpawningTentaclesHashParam, spawning);
        StopNavigation();
        SetState(AiState.Idle);
    }
}
