namespace EmberCrest.Game.Hud.Motion;

/// <summary>A panel that slides on when the hero is first free to roam, and stays.</summary>
public sealed class MoveFreeRoamingUI : MoveUI
{
    private LevelManager? _level;

    protected override void OnStart()
    {
        base.OnStart();
        if (GameManager.Instance.IsFreeRoamActive)
        {
            OnTriggerEvent();
        }

        _level = GameManager.Instance.CurrentLevelManager;
        _level?.OnFreeRoamingChanged += OnFreeRoamingChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _level?.OnFreeRoamingChanged -= OnFreeRoamingChanged;
    }

    private void OnFreeRoamingChanged(bool roaming) => OnTriggerEvent();
}
