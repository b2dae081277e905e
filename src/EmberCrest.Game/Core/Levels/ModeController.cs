/*
 * Runs the part of a level's two phases that its controllers share. A subclass finds the managers
 * and calls ListenToTheBanners(true) in OnStart; from then on each start event sets _gameMode and
 * starts the matching manager. Subclasses also set _gameMode themselves beforehand, so it can name
 * a phase that has not started yet.
 */
namespace EmberCrest.Game.Core.Levels;

/// <summary>What both level controllers do: start the build and battle phases as the player dismisses their banners.</summary>
public abstract class ModeController : Component
{
    protected BuildManager? _buildManager;
    protected BattleManager? _battleManager;
    protected GameMode _gameMode;

    protected override int Priority => StartOrder.LevelManager;

    public GameMode GetCurrentGameMode() => _gameMode;

    public double GetModeRemainingTime() => _gameMode switch
    {
        GameMode.BuildMode => _buildManager?.modeTimeRemaining ?? 0,
        GameMode.BattleMode => _battleManager?.modeTimeRemaining ?? 0,
        GameMode.None => 0,
        _ => throw new InvalidOperationException($"This mode has no timer: {_gameMode}."),
    };

    public virtual void StartBuildMode()
    {
        // Without a live manager the event is ignored and the current mode stays.
        if (!_buildManager.IsAlive())
            return;

        _gameMode = GameMode.BuildMode;
        _buildManager.StartBuildMode();
    }

    public virtual void StartBattleMode()
    {
        if (!_battleManager.IsAlive())
            return;

        // Set before the manager starts, so code that runs during the start already sees battle
        // mode.
        _gameMode = GameMode.BattleMode;
        _battleManager.StartBattleMode();
        OnBattleModeStarted();
    }

    /// <summary>Runs once the battle timer has started.</summary>
    protected virtual void OnBattleModeStarted()
    {
    }

    /// <summary>
    /// Pair each call with true with one with false in OnDestroy, so the bus lets go of the
    /// destroyed controller.
    /// </summary>
    protected void ListenToTheBanners(bool on)
    {
        var bus = EventManager.Instance;
        bus.Listen<StartBuildMode>(OnStartBuildMode, on);
        bus.Listen<StartBattleMode>(OnStartBattleMode, on);
    }

    private void OnStartBuildMode(Event e) => StartBuildMode();

    private void OnStartBattleMode(Event e) => StartBattleMode();
}
