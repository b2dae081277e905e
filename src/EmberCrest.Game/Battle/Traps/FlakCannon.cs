/*
 * Attaches an anti-air tag to flying enemies in range and hides the area in smoke while it is
 * sprung. TrapControl tracks who is inside, calls ActivateOnEnemy for each of them every frame,
 * and runs the active and resting times. Helper tags set the bonus fields, which are passed on to
 * each newly attached tag.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>The anti-air tower. It works like a trap for flyers, and takes helpers' boosts like a turret.</summary>
public sealed class FlakCannon : TrapControl, IBattleTagCarrier, IOnPropDestroyed
{
    private const float SmokeRadius = 100;
    private const float SmokeHeight = 50;

    public BattleTagType tagType = BattleTagType.BATTLETAG_ANTIAIR;

    private readonly BattleTagList _attachedBattleTags = new(TurretControl.IconSpacing);
    private float _defaultColliderRadius;
    private float _bonusDamage = 1;
    private float _bonusLifeTime;

    protected override float TimeAlive => TurretConstants.TURRET_ANTIAIR_DURATION;

    protected override float Cooldown => TurretConstants.TURRET_ANTIAIR_RELOADTIME;

    public bool CanAddBattleTag(BattleTagType tagType) => _attachedBattleTags.First(tagType) is null;

    public void AddBattleTag(Battletag tag) => _attachedBattleTags.Add(tag);

    public void RemoveBattleTag(BattleTagType tagType) => _attachedBattleTags.Remove(tagType);

    public void SortBattleTags() => _attachedBattleTags.LayOutIcons();

    /// <summary>
    /// Works from the default radius, so repeated calls do not build up: 200 with a bonus of 1.5
    /// gives 300 each time.
    /// </summary>
    public void AddBonusRange(float bonus) => Range?.Radius = _defaultColliderRadius * bonus;

    public void RemoveBonusRange() => AddBonusRange(1);

    public void AddBonusDamage(float bonus) => _bonusDamage = bonus;

    public void RemoveBonusDamage() => _bonusDamage = 1;

    public void AddBonusLifeTime(float bonus) => _bonusLifeTime = bonus;

    public void RemoveBonusLifeTime() => _bonusLifeTime = 0;

    public void OnPropDestroyed()
    {
        Enabled = false;
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call must come first, because it finds the Range that is read here.
        _defaultColliderRadius = Range?.Radius ?? 0;
    }

    protected override void ActivateOnEnemy(AiUnit aiUnit)
    {
        if (!aiUnit.IsFlying)
            return;

        // The bonuses go only to a tag that this call returns, so a helper's later change does not
        // reach tags attached earlier.
        if (aiUnit.TryAttach<AntiAirTurretTag>(tagType) is { } shell)
        {
            shell.AddDamageBonus(_bonusDamage);
            shell.AddBonusLifeTime(_bonusLifeTime);
        }

        CheckTrapTrigger(0);
    }

    protected override void OnSpring() => StartRoutine(Smoke());

    private IEnumerator<Wait> Smoke()
    {
        // The smoke keeps its own end time, apart from the countdown in TrapControl. Each burst
        // lands within 100 units of a point 50 above the cannon.
        var end = Clock.Time + TimeAlive;
        while (Clock.Time < end)
        {
            var burst = Position + Rng.InsideUnitCircle * SmokeRadius + new Vector2(0, SmokeHeight);
            BattleEffects.Show(ObjectPoolManager.SpawnObject.FlakSmokeVFX, burst);
            yield return Wait.Seconds(TurretConstants.TURRET_ANTIAIR_FX_DELAY);
        }
    }
}
