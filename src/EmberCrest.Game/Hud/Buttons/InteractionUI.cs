/*
 * Mirrors what the hero can reach onto one touch button, and passes presses back to the hero.
 * OnStart subscribes to the hero's two availability events, one for speech and one for examining;
 * both end in Show. They write to the same two images, so the latest event decides how the button
 * looks.
 */
namespace EmberCrest.Game.Hud.Buttons;

/// <summary>The touch button that talks to or examines whatever the roaming hero stands by.</summary>
public sealed class InteractionUI : Component
{
    public Sprite? speechBaseSprite;
    public Sprite? speechOverlaySprite;
    public Sprite? examineBaseSprite;
    public Sprite? examineOverlaySprite;
    public UiImage buttonImage = null!;

    /// <summary>Covers the button while there is nothing in reach.</summary>
    public UiImage overlayImage = null!;

    private HeroController? _hero;

    public void OnInteractionPressed() => _hero.OrNull()?.HandleTouchControls(true, false);

    protected override void OnStart()
    {
        _hero = GameManager.Instance.HeroController;
        _hero?.OnEventNPCActionAvailabilty += OnEventNPCActionAvailabilty;
        _hero?.OnEventInteractActionAvailabilty += OnEventInteractActionAvailabilty;
    }

    protected override void OnDestroy()
    {
        // Without this the hero would go on holding, and calling, the handlers of a destroyed
        // button.
        _hero?.OnEventNPCActionAvailabilty -= OnEventNPCActionAvailabilty;
        _hero?.OnEventInteractActionAvailabilty -= OnEventInteractActionAvailabilty;
    }

    private void OnEventNPCActionAvailabilty(bool available) => Show(available, speechBaseSprite, speechOverlaySprite);

    private void OnEventInteractActionAvailabilty(bool available) => Show(available, examineBaseSprite, examineOverlaySprite);

    /// <summary>
    /// The face changes only when something is in reach and the cover only when nothing is, so the
    /// face under the cover stays the previous one.
    /// </summary>
    private void Show(bool available, Sprite? face, Sprite? cover)
    {
        if (available)
        {
            buttonImage.Sprite = face;
        }
        else
        {
            overlayImage.Sprite = cover;
        }

        overlayImage.Enabled = !available;
        // A covered button lets presses through instead of taking them.
        buttonImage.TakesHits = available;
    }
}
