/*
 * Opens and closes the pause panel with a short resize, during which _isAnimating blocks further
 * input. Both directions go through BeginChange, then Resize, which ends in FinishOpening or
 * FinishClosing. The state changes at the start, so Paused is already false while the panel
 * shrinks, yet game time stays stopped until FinishClosing releases it.
 */
namespace EmberCrest.Game.FrontEnd.Pausing;

public sealed partial class PauseMenu
{
    private void TurnOnPauseMenu()
    {
        if (_isAnimating || _leavingLevel || !GameManager.Instance.PauseMenuAllowed || pausedState != PausedState.NONE)
        {
            return;
        }

        if (_confirmUI.IsAlive() && _dialogueUI.IsAlive() && _dialogueUI.ActiveSelf)
        {
            _dialogueUI.SetActive(false);
            // Remembered so that closing brings back only a dialogue that this menu put away.
            _hidDialogue = true;
        }

        BeginChange(PausedState.PAUSED);

        // An application pause can reopen the menu in mid-shrink, before the last opening has given its stop back.
        ReleaseTime();
        EnableTimeScale(false, false);
        _holdsTime = true;

        pausePanel.SetActive(true);
        StartRoutine(Resize(growing: true, FinishOpening));
        if (!GameManager.Instance.ControllerMode)
        {
            // Kept so that closing hides the cursor again only if it was hidden before.
            _cursorState = MouseCursor.Visible;
            MouseCursor.Visible = true;
        }
    }

    private void TurnOffPauseMenu()
    {
        if (_leavingLevel || _isAnimating || pausedState == PausedState.NONE)
        {
            return;
        }

        BeginChange(PausedState.NONE);
        StartRoutine(Resize(growing: false, FinishClosing));
        if (!GameManager.Instance.ControllerMode && !_cursorState)
        {
            MouseCursor.Visible = false;
        }
    }

    /// <summary>
    /// Must run before the new Resize starts, since it stops all routines. That also keeps an
    /// interrupted resize from running its completion callback.
    /// </summary>
    private void BeginChange(PausedState state)
    {
        pausedState = state;
        _isAnimating = true;
        pauseTitle.Enabled = false;
        SetButtonsInteractable(false);
        AudioManager.Instance.PlaySoundEffect(pauseSound, 1f, 0f);
        StopAllRoutines();
    }

    private void FinishOpening()
    {
        _isAnimating = false;
        pauseTitle.Enabled = true;
        SetButtonsInteractable(true);
        interfacePanel.Size = _targetSize;
        MenuSelection.Select(Events, pauseButtons[0].Button);
    }

    private void FinishClosing()
    {
        if (_hidDialogue)
        {
            _dialogueUI.OrNull()?.SetActive(true);
            _hidDialogue = false;
        }

        _isAnimating = false;
        pausePanel.SetActive(false);
        interfacePanel.Size = Vector2.Zero;
        ReleaseTime();
    }

    /// <summary>
    /// Gives back at most the one stop this menu took. If another panel holds time too, the counter
    /// goes from 2 to 1 and the game stays still.
    /// </summary>
    private void ReleaseTime()
    {
        if (_holdsTime)
        {
            _holdsTime = false;
            EnableTimeScale(true, false);
        }
    }

    private IEnumerator<Wait> Resize(bool growing, Action onComplete)
    {
        // Starts from the present size, so a menu reopened in mid-shrink grows on from there
        // without a jump.
        var from = interfacePanel.Size;
        var to = growing ? _targetSize : Vector2.Zero;
        return Tween.RealTime(effectDuration, Apply, onComplete);

        void Apply(float t)
        {
            interfacePanel.Size = Vector2.Lerp(from, to, t);
            // Halfway, the alpha is 0.5 * 0.85 = 0.425 in both directions.
            UpdateAlpha((growing ? t : 1f - t) * BACKGROUND_ALPHA);
        }
    }
}
