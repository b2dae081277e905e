namespace EmberCrest.Game.Battle.Objectives;

/// <summary>Marks a building or a character that must survive the battle.</summary>
public sealed class ProtectObjective : ObjectiveBase, ITakeDamage
{
    public SoundClip? destroySound, hitSound;
    public HealthComponent? healthComponent;

    private LevelManager? _levelManager;
    private bool _dead;

    public override ObjectiveTypes ObjectiveType => IsBuilding ? ObjectiveTypes.protect_building : ObjectiveTypes.protect_allies;

    private bool IsBuilding => Get<PropHealthComponent>() is not null;

    public void TakeDamage(Damage damage) => BattleEffects.Play(hitSound);

    protected override void OnStart()
    {
        _levelManager = GameManager.Instance.CurrentLevelManager;
        if (_levelManager is null)
            Log.Error("GameMode manager not attached to the scene.");

        healthComponent = Get<HealthComponent>();
        if (healthComponent is null)
            Log.Error("Objective must have a health component " + Name);
    }

    protected override void OnFrame()
    {
        if (_dead || healthComponent is not { HasHealthLeft: false } || !_levelManager.IsAlive())
            return;

        _dead = true;
        BattleEffects.Play(destroySound);

        // A shot still in the air at the victory must not turn it into a defeat.
        if (!BattlePhase.IsDecided)
            _levelManager.OnObjectiveDestroyed(IsBuilding);
    }
}
