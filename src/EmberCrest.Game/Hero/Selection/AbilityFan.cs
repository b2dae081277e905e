/*
 * Animates the buttons one at a time in a routine on the host: Spread walks the row forwards, Fold
 * walks it backwards, and starting either one stops the slide in progress. Buttons and slots are
 * paired by index, so there must be at least as many slots as buttons.
 */
namespace EmberCrest.Game.Hero.Selection;

/// <summary>A row of buttons that slide out from under a selection button, one after the other.</summary>
public sealed class AbilityFan(Component host, UiRect[] buttons, Vector2[] slots)
{
    /// <summary>Where the first button rests, under the selection button.</summary>
    public static readonly Vector2 StartPosition = new(-52.5f, 0);

    private const float SecondsPerButton = 0.05f;

    private Routine? _slide;

    public bool IsMoving => _slide is { IsRunning: true };

    public void Spread() => Run(SlideOut());

    public void Fold() => Run(SlideBack());

    private void Run(IEnumerator<Wait> slide)
    {
        host.StopRoutine(_slide);
        _slide = host.StartRoutine(slide);
    }

    /// <summary>
    /// Each button emerges from where the one before it rests: button 2 slides from slots[1] to
    /// slots[2].
    /// </summary>
    private Vector2 PlaceBefore(int index) => index == 0 ? StartPosition : slots[index - 1];

    private IEnumerator<Wait> SlideOut()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].AnchoredPosition = PlaceBefore(i);
            buttons[i].Owner.SetActive(true);
            yield return Wait.For(HudSlide.Run(buttons[i], slots[i], SecondsPerButton, Easing.FunctionType.Linear));
        }
    }

    private IEnumerator<Wait> SlideBack()
    {
        for (int i = buttons.Length - 1; i >= 0; i--)
        {
            yield return Wait.For(HudSlide.Run(buttons[i], PlaceBefore(i), SecondsPerButton, Easing.FunctionType.Linear));
            // Only button 0 stays active in a folded fan, resting at StartPosition.
            buttons[i].Owner.SetActive(i == 0);
        }
    }
}
