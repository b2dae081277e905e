/*
 * Mirrors the hero's health in a fill image by subscribing to EventUpdateHeroHealthProperty at
 * start and unsubscribing on destruction.
 */
namespace EmberCrest.Game.Hud.Readouts;

/// <summary>The hero's health bar.</summary>
public sealed class HealthDisplayUI : Component
{
    public UiImage? image;

    /// <summary>Shown and hidden with the bar.</summary>
    public SceneObject? healthGo;

    private HealthComponent? _heroHealth;

    public void OnUpdateHeroHealth(float value, bool active)
    {
        healthGo?.SetActive(active);
        image?.FillAmount = value;
    }

    protected override void OnStart()
    {
        _heroHealth = GameManager.Instance.HeroController?.Get<HealthComponent>();
        if (_heroHealth is null)
        {
            // With no hero, or no HealthComponent on it, there is nothing to subscribe to;
            // _heroHealth stays null, which the ?. in OnDestroy allows for.
            Enabled = false;
            return;
        }

        _heroHealth.EventUpdateHeroHealthProperty += OnUpdateHeroHealth;
        image?.Fill = FillMode.Horizontal;
    }

    protected override void OnDestroy() => _heroHealth?.EventUpdateHeroHealthProperty -= OnUpdateHeroHealth;
}
