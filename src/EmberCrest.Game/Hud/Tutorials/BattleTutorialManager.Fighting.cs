namespace EmberCrest.Game.Hud.Tutorials;

public sealed partial class BattleTutorialManager
{
    /// <summary>The damage that gives the player something to repair.</summary>
    private const int LessonDamage = 40;

    /// <summary>Seconds of free play for picking up source.</summary>
    private const float GatheringTime = 2;

    public HeroController player = null!;

    /// <summary>The enemies of the fight, which stand inactive in the scene until their pages are read.</summary>
    public List<AiUnit> enemies = [];

    /// <summary>Stand-by props, shown when nothing that the player built is left to repair.</summary>
    public PropHealthComponent replacementTurret = null!, replacementWall1 = null!, replacementWall2 = null!;

    public SceneObject uiArrowHealth = null!;

    private readonly List<PropHealthComponent> _buildings = [];
    private bool _playerControl;

    private static void Hurt(PropHealthComponent building) => building.TakeDamage(new Damage(-LessonDamage, null, true));

    private void EnterMelee()
    {
        Hide(battleButton);
        PointWhileReading(uiArrowHealth);
        HoldHero();
    }

    private void EnterStartRepair()
    {
        DamageBuildings();
        Show(turretSpot.Arrow, wall1Spot.Arrow, wall2Spot.Arrow);
    }

    private void HideRepairArrows() => Hide(turretSpot.Arrow, wall1Spot.Arrow, wall2Spot.Arrow);

    private void HoldHero()
    {
        _playerControl = false;
        player.Enabled = false;
        player.Get<Body>()?.Velocity = Vector2.Zero;
    }

    /// <summary>Hands the hero back. True on the one frame that it does so.</summary>
    private bool ReleaseHero()
    {
        if (_playerControl)
        {
            return false;
        }

        _playerControl = true;
        player.Enabled = true;
        return true;
    }

    private bool StepMelee()
    {
        if (ReleaseHero())
        {
            Hide(uiArrowHealth);
            enemies.ForEach(static enemy => enemy.Owner.SetActive(true));
        }

        // An empty list ends the fight at once, where counting up to its length would never end it and would strand the player.
        return !enemies.Exists(static enemy => enemy.IsAlive() && enemy.Owner.ActiveInHierarchy);
    }

    private bool StepSource()
    {
        if (ReleaseHero())
        {
            _waitTime = Clock.Time + GatheringTime;
        }

        return Clock.Time > _waitTime;
    }

    private void DamageBuildings()
    {
        _buildings.Clear();
        foreach (var prop in PlacedBuilding)
        {
            if (prop.OrNull()?.Get<PropHealthComponent>() is not { } building)
            {
                continue;
            }

            if (building.currentHealth > building.maxHealth / 2)
            {
                Hurt(building);
            }

            _buildings.Add(building);
        }

        if (_buildings.Count == 0)
        {
            _buildings.AddRange([replacementTurret, replacementWall1, replacementWall2]);
            Show(replacementTurret.Owner, replacementWall1.Owner, replacementWall2.Owner);
            StartRoutine(DamageReplacementProps());
        }
    }

    // The props have only just been activated; they need a few frames to start and fill their health.
    private IEnumerator<Wait> DamageReplacementProps()
    {
        for (int frame = 0; frame < 5; frame++)
        {
            yield return Wait.Frame;
        }

        _buildings.ForEach(Hurt);
    }

    private bool FirstBuildingIsWhole() => _buildings[0].IsAlive() && _buildings[0].currentHealth >= _buildings[0].maxHealth;
}
