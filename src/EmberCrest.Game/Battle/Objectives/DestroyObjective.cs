/*
 * Each objective waits a few frames, then joins a list shared through a static per-run holder;
 * OnFrame watches its health and takes it off again at death. The objective that finds all others
 * in the scene dead calls Win, which clears spawned enemies and fires the victory event. That
 * event, like the defeat and main menu events, comes back to ClearList and empties the shared
 * list.
 */
namespace EmberCrest.Game.Battle.Objectives;

/// <summary>Marks an enemy that must be killed. The death of the last one wins the battle.</summary>
public sealed class DestroyObjective : ObjectiveBase
{
    private const int FramesUntilListed = 5;

    private static readonly PerRun<List<DestroyObjective>> s_destroyObjectives = new(() => []);

    private HealthComponent? _health;
    private bool _markerShown = true;

    public static IReadOnlyList<DestroyObjective> ActiveDestroyObjectives => s_destroyObjectives.Value;

    public override ObjectiveTypes ObjectiveType => ObjectiveTypes.destroy_enemies;

    public bool IsDead { get; private set; }

    public SceneObject? MinimapSprite { get; private set; }

    /// <summary>Shows or hides the minimap marker, now or as soon as it exists.</summary>
    public void ShowMarker(bool shown)
    {
        // Kept as well as applied, because a call before OnStart finds no marker yet; CreateMarker
        // then uses the stored value.
        _markerShown = shown;
        MinimapSprite?.SetActive(shown);
    }

    protected override void OnStart()
    {
        CreateMarker();
        _health = Get<HealthComponent>();
        _health?.EnsureStarted();
        StartRoutine(Enlist());
        ListenForTheEnd(true);
    }

    protected override void OnDestroy()
    {
        s_destroyObjectives.Value.Remove(this);
        ListenForTheEnd(false);
    }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        // Without a HealthComponent the objective never counts as dead, so it also holds back the
        // victory.
        if (IsDead || _health is not { HasHealthLeft: false })
            return;
        // Death goes unrecorded in these modes, and the check simply runs again next frame.
        if (BattlePhase.IsCinematic || game.IsStoryMeriselDefenseMap || game.IsMeriselDefenseMode)
            return;

        // Set before the search below so that this objective counts too: with two of three already
        // dead, the third makes the test true.
        IsDead = true;
        s_destroyObjectives.Value.Remove(this);

        // The scene is asked rather than the list, which lacks the objectives of the last few frames.
        if (!BattlePhase.IsDecided && Find.All<DestroyObjective>().All(static objective => objective.IsDead))
            Win();
    }

    private void Win()
    {
        if (Get<AiUnit>() is { EnemyType: EnemyConstants.EnemyTypes.BOSS } boss)
            AchievementManager.Instance.OrNull()?.OnDestoryClockWork(boss);

        BattlePhase.Director?.KillAllSpawnedEnemies();
        Log.Info("All destroy objectives killed. Triggering Victory");
        EventManager.Instance.Fire(new BattleVictoryEvent());
    }

    private void CreateMarker()
    {
        MinimapSprite = Owner.AddChild("minimap Objective", new Vector2(0, 10.5f));
        MinimapSprite.Layer = Layer.Minimap.ToIndex();
        MinimapSprite.LocalScale = new Vector2(8);
        MinimapSprite.Add(new SpriteRenderer
        {
            Sprite = Resources.Sprite("UI/Minimap/MM Icons/miniDestroy"),
            SortingLayer = "Minimap",
            Order = 2,
        });
        MinimapSprite.SetActive(_markerShown);
    }

    private IEnumerator<Wait> Enlist()
    {
        for (var frame = 0; frame < FramesUntilListed; frame++)
            yield return Wait.Frame;

        // An enemy killed during the wait has already run its removal, so adding it now would
        // leave a dead entry listed.
        if (!IsDead && !BattlePhase.IsCinematic)
            s_destroyObjectives.Value.Add(this);
    }

    private void ClearList(Event _) => s_destroyObjectives.Value.Clear();

    /// <summary>
    /// One method adds and removes the handlers, so the events in OnStart and OnDestroy stay
    /// paired.
    /// </summary>
    private void ListenForTheEnd(bool on)
    {
        EventManager.Instance.Listen<BattleVictoryEvent>(ClearList, on);
        EventManager.Instance.Listen<TavrinDiedEvent>(ClearList, on);
        EventManager.Instance.Listen<ProtectObjectiveDiedEvent>(ClearList, on);
        EventManager.Instance.Listen<ReturnToMainMenuEvent>(ClearList, on);
    }
}
