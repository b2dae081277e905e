using Vantora.RateMeExperience.Internal;

namespace Vantora.RateMeExperience;

/// <summary>Shows the prompt that asks for a rating. It outlives its scene, and the last one created is the instance.</summary>
public sealed class RateMeManager(RateMeSettings settings, Template viewTemplate) : Component
{
    private static RateMeManager? s_instance;

    private readonly RateMeSettings _rateMeSettings = settings;
    private readonly Template _rateMeViewTemplate = viewTemplate;

    public static RateMeManager? Instance => s_instance.OrNull();

    public void ShowPopup() => _rateMeViewTemplate.Spawn();

    protected override void OnCreate()
    {
        s_instance = this;
        Owner.Persist();
        if (_rateMeSettings.ShowRateMeAfterMinutes > 0) After((int)(_rateMeSettings.ShowRateMeAfterMinutes * 60), ShowPopup);
    }
}
