/*
 * Follows a single finger from touch to release and decides whether it lifts, drags or parks a
 * prop. UpdatePropTouch runs once a frame: OnTouchBegan finds the prop and PropStartTouch starts a
 * long press, FollowLongPress lifts it once the time is up, and OnTouchEnded parks it and resets
 * the touch state. A parked prop stays selected, so touching it again drags it at once, without
 * another long press.
 */
namespace EmberCrest.Game.Build.Phase;

// Input by touch: a long press lifts a prop, it follows the finger, and letting go parks it under the overlay's buttons.
public sealed partial class BuildManager
{
    /// <summary>Seconds that a finger must rest on a prop to lift it.</summary>
    private const float TOUCH_SELECT_TIME = 0.5f;

    /// <summary>The square of how many display pixels the finger may drift meanwhile.</summary>
    private const float TOUCH_SELECT_MAX_OFFSET = 100;

    private bool touchPressed;
    private bool touchPropSelected;
    /// <summary>
    /// True while the current press may still become a lift; drifting too far clears it until the
    /// next touch.
    /// </summary>
    private bool touchStartLongPressedSuccess;
    private Vector2 touchStartPosition;
    /// <summary>
    /// The moment in Clock.RealTime after which the press counts as long, not the time elapsed.
    /// </summary>
    private float touchSelectTimer;
    /// <summary>
    /// The prop under the finger. It can be destroyed during the touch, hence the IsAlive checks
    /// before use.
    /// </summary>
    private PropInteraction? placingProp;

    /// <summary>A prop is following the finger, so the camera must not.</summary>
    public bool IsPropObjectTouchActive() => touchPropSelected;

    public void UpdatePropTouch()
    {
        if (Pointer.GetSingleInputTouchDownActive())
        {
            OnTouchBegan();
        }
        else if (Pointer.GetSingleInputTouchUpActive())
        {
            OnTouchEnded();
        }
        else if (Pointer.GetSingleInputTouchActive())
        {
            if (touchPressed && !touchPropSelected && placingProp.IsAlive())
                FollowLongPress(placingProp);
            // A separate check, so the HUD already fades in the frame in which the long press
            // succeeds.
            if (touchPropSelected)
                FadeHudUnderFinger();
        }
        else
        {
            // A parked prop is still selected, so the HUD stays faded until the hand is empty.
            if (selectedProp is null)
                RestoreHiddenHud();
            CheckMiscActions();
        }
    }

    /// <summary>Starts to track a touch on a prop. With <paramref name="instant"/> it follows the finger at once.</summary>
    public void PropStartTouch(PropInteraction? prop, bool instant)
    {
        if (prop is null)
            return;

        bool tutorial = _buildUI is { tutorialModeActive: true };
        placingProp = prop;
        if (instant)
        {
            // This prop is already in the hand and off the registry, so it is only selected again,
            // not lifted.
            prop.OnSelection();
            StartFollowing(prop);
        }
        else if (_repairModeActive || _sellModeActive)
        {
            // Selling and repairing act on the first touch, without a long press. A sold prop
            // exists until the end of the frame, so its brightness can still be set.
            OnSelectProp(prop);
            prop.UpdateBrightness(_repairModeActive);
        }
        else if (!tutorial)
        {
            StartLongPress(prop);
        }

        // A tutorial touch does not set the flag, so it cannot grow into a long press.
        touchPressed |= !tutorial;
        UpdatePropOverlay(null);
    }

    private void OnTouchBegan()
    {
        if (Pointer.CheckUIElementInputBlocked(0))
        {
            if (selectedProp is null)
                RestoreHiddenHud();
            return;
        }

        if (GetInteractionPropOnInput(denyUIInput: true) is not { } prop)
            return;

        // With a prop in hand, only that same prop reacts; touching another one starts nothing.
        if (selectedProp is null || selectedProp == prop.Owner)
            PropStartTouch(prop, instant: selectedProp is not null);
        FadeHudUnderFinger();
    }

    private void OnTouchEnded()
    {
        if (Held is { } held)
        {
            // The prop is put down but not placed: it stays selected, and the overlay opens on it.
            held.OnDeselection(propPlaced: false);
            UpdatePropOverlay(held);
        }

        if (touchPressed)
            Game.LpIndicatorHandler?.StopProgress();
        if (placingProp.IsAlive())
        {
            placingProp.pausePositioning = false;
            placingProp.UpdateBrightness(false);
        }

        touchPressed = false;
        touchPropSelected = false;
        touchStartLongPressedSuccess = false;
        placingProp = null;
    }

    private void StartLongPress(PropInteraction prop)
    {
        touchSelectTimer = Clock.RealTime + TOUCH_SELECT_TIME;
        touchStartPosition = Pointer.GetInputPosition(0);
        touchStartLongPressedSuccess = true;
        touchPropSelected = false;
        // Holds the prop still during the press. FollowLongPress also reads this flag as the sign
        // that the lift is still to come.
        prop.pausePositioning = true;
        prop.UpdateBrightness(true);
        Game.LpIndicatorHandler?.StartProgress(TOUCH_SELECT_TIME - Clock.Delta);
    }

    private void FollowLongPress(PropInteraction prop)
    {
        if (!touchStartLongPressedSuccess)
            return;

        if (Clock.RealTime > touchSelectTimer)
        {
            // If OnSelectProp lifts nothing, for instance because controls are disabled, the flag
            // stays set and the next frame tries again.
            if (prop.pausePositioning && OnSelectProp(prop) is not null)
                StartFollowing(prop);
        }
        else if (Vector2.DistanceSquared(touchStartPosition, Pointer.GetInputPosition(0)) > TOUCH_SELECT_MAX_OFFSET)
        {
            touchStartLongPressedSuccess = false;
            Game.LpIndicatorHandler?.StopProgress();
            prop.UpdateBrightness(false);
        }
    }

    private void StartFollowing(PropInteraction prop)
    {
        touchPropSelected = true;
        prop.pausePositioning = false;
    }

    private void FadeHudUnderFinger() => Pointer.UpdateVisibilityOfBlockingUIElements(hiddenCavasGroupList, false, null);
}
