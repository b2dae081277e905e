namespace EmberCrest.Game.Core.Levels;

/// <summary>Starts the two phases and decides nothing. A scene holds either this or a <see cref="LevelManager"/>.</summary>
public sealed class GameModeManager : ModeController
{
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
        ListenToTheBanners(true);
    }

    protected override void OnDestroy() => ListenToTheBanners(false);
}
