/*
 * Decides which on-screen controls are visible and whether the stick's touch area is live. Changes
 * of touch scheme, free roaming and the build and battle phases each arrive as an event and end in
 * one of the three update methods. Those methods read the active flags of the scene objects rather
 * than keeping a state of their own, so the order in which objects are switched matters.
 */
namespace EmberCrest.Game.Core.TouchControls;

/// <summary>Shows the touch controls that fit the input mode, the touch scheme and the phase.</summary>
public sealed class BattleTouchUI : Component
{
    /// <summary>The share of the screen in which a press takes hold of the stick.</summary>
    private static readonly Vector2 StickArea = new(0.5f, 0.6f);

    public UiImage? leftUiAnchor;
    public SceneObject? rightUiAnchor;
    public SceneObject? actionButtons;
    public SceneObject? freeRoamButtons;

    private LevelManager? _level;

    public void UpdateTouchUI(bool active)
    {
        // The anchor is switched on before the free roaming update below, because
        // UpdateLeftUiAnchore ignores an anchor whose object is inactive.
        leftUiAnchor?.Owner.SetActive(active);
        rightUiAnchor?.SetActive(active);
        if (GameManager.Instance.Hero is null)
            Owner.SetActive(false);
        if (active)
            UpdateFreeRoamingUI(GameManager.Instance.IsFreeRoamActive);
    }

    public void UpdateFreeRoamingUI(bool active)
    {
        actionButtons?.SetActive(!active);
        if (freeRoamButtons is null)
            return;

        // Must come before the anchor update, which reads this object's active flag to decide
        // whether the area may be turned off.
        freeRoamButtons.SetActive(active);
        UpdateLeftUiAnchore(active);
    }

    public void UpdateLeftUiAnchore(bool active)
    {
        if (leftUiAnchor is not { Owner.ActiveSelf: true })
            return;

        if (active)
        {
            leftUiAnchor.Enabled = true;
            // A canvas of 1000 by 500 gives an area of 500 by 300; the screen size serves when no
            // canvas size is found.
            leftUiAnchor.Owner.Rect().Size = (GetInParent<UiCanvas>()?.Get<UiRect>()?.Size ?? Screen.Size) * StickArea;
        }
        else if (freeRoamButtons is not { ActiveSelf: true })
        {
            // Reached only outside free roaming, so the start of a build phase can't take the
            // stick from a player who is roaming.
            leftUiAnchor.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        OnSchemeChanged(ControllerManager.Instance.ActionTouchControl);
        ControllerManager.Instance.OnInputTouchControlChanged += OnSchemeChanged;
        // Kept in a field so that OnDestroy unsubscribes from this same level, whatever the game
        // manager's current level is by then.
        _level = GameManager.Instance.CurrentLevelManager;
        _level?.OnFreeRoamingChanged += UpdateFreeRoamingUI;
        EventManager.Instance.Register<StartBuildMode>(OnStartBuildMode);
        EventManager.Instance.Register<StartBattleMode>(OnStartBattleMode);
    }

    protected override void OnDestroy()
    {
        ControllerManager.Instance.OnInputTouchControlChanged -= OnSchemeChanged;
        _level?.OnFreeRoamingChanged -= UpdateFreeRoamingUI;
        EventManager.Instance.Unregister<StartBuildMode>(OnStartBuildMode);
        EventManager.Instance.Unregister<StartBattleMode>(OnStartBattleMode);
    }

    private void OnSchemeChanged(bool actionButtonsOn)
    {
        var game = GameManager.Instance;
        UpdateTouchUI(actionButtonsOn && game.TouchMode);

        // The scheme can be changed from the pause menu in the middle of a battle.
        UpdateLeftUiAnchore(game.CurrentState == GameManager.GameState.Battle && game.modeActive);
    }

    private void OnStartBuildMode(Event e) => UpdateLeftUiAnchore(false);

    private void OnStartBattleMode(Event e) => UpdateLeftUiAnchore(true);
}
