/*
 * Slides the panel on for the battle, and optionally on and off with free roaming, through the
 * slides of MoveUI.
 */
namespace EmberCrest.Game.Hud.Motion;

/// <summary>A panel that slides on when the battle starts.</summary>
public sealed class MoveBattleUI : MoveUI
{
    /// <summary>The panel also comes and goes with free roaming.</summary>
    public bool activeOnFreeRoam;

    private LevelManager? _level;

    protected override void OnStart()
    {
        // Puts the panel at its start position, so it must come before any slide.
        base.OnStart();
        Listen<StartBattleMode>(OnTriggerEvent);
        var game = GameManager.Instance;
        // A battle or roaming already under way sends no new event, so the state is checked once
        // here.
        if (game.CurrentState == GameManager.GameState.Battle || (activeOnFreeRoam && game.IsFreeRoamActive))
        {
            MoveOnScreen();
        }

        if (activeOnFreeRoam)
        {
            // Kept so that OnDestroy unsubscribes from this same level, whichever is current by
            // then.
            _level = game.CurrentLevelManager;
            _level?.OnFreeRoamingChanged += OnFreeRoamingChanged;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _level?.OnFreeRoamingChanged -= OnFreeRoamingChanged;
    }

    private void OnFreeRoamingChanged(bool roaming)
    {
        if (roaming)
        {
            MoveOnScreen();
        }
        else
        {
            MoveOffScreen();
        }
    }
}
