namespace EmberCrest.Game.Core.Levels;

/// <summary>Starts the two phases and decides nothing. A scene holds either this or a <see cref="LevelManager"/>.</summary>
public sealed class GameModeManager : Component
{
    private BattleManager? _battleManager;
    private BuildManager? _buildManager;
    private GameMode _gameMode;

    protected override int Priority => StartOrder.LevelManager;

    public GameMode GetCurrentGameMode() => _gameMode;

    public double GetModeRemainingTime() => _gameMode switch
    {
        GameMode.BuildMode => _buildManager?.modeTimeRemaining ?? 0,
        GameMode.BattleMode => _battleManager?.modeTimeRemaining ?? 0,
        _ => 0,
    };

    public void StartBuildMode()
    {
        if (!_buildManager.IsAlive())
            return;

        _gameMode = GameMode.BuildMode;
        _buildManager.StartBuildMode();
    }

    public void StartBattleMode()
    {
        if (!_battleManager.IsAlive())
            return;

        _gameMode = GameMode.BattleMode;
        _battleManager.StartBattleMode();
    }

    public void OnObjectiveDestroyed() => EventManager.Instance.Fire(new ProtectObjectiveDiedEvent());

    public void SpawnProp(string path)
    {
        if (_gameMode == GameMode.BuildMode)
            _buildManager?.SpawnProp(path);
    }

    public void ToggleSellMode() => _buildManager?.ToggleSellMode();

    /// <summary>The wall bonus that a turret on these tiles would get, and the structures that give it.</summary>
    public short GetConnectedStructures(HashSet<Vector2> tilesOccupied, int rotation, out HashSet<SceneObject> connected)
    {
        connected = [];
        return _buildManager?.GetConnectivityBonus(tilesOccupied, rotation, out connected) ?? 0;
    }

    protected override void OnStart()
    {
        _battleManager = Find.One<BattleManager>();
        _buildManager = Find.One<BuildManager>();
        _gameMode = _buildManager is null ? GameMode.None : GameMode.BuildMode;
        EventManager.Instance.Register<StartBuildMode>(OnStartBuildMode);
        EventManager.Instance.Register<StartBattleMode>(OnStartBattleMode);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.Unregister<StartBuildMode>(OnStartBuildMode);
        EventManager.Instance.Unregister<StartBattleMode>(OnStartBattleMode);
    }

    private void OnStartBuildMode(Event e) => StartBuildMode();

    private void OnStartBattleMode(Event e) => StartBattleMode();
}
