namespace EmberCrest.Game.Core.TouchControls;

/// <summary>Shows the super meter as the fill of an image.</summary>
public class ActionHandlerUI : Component
{
    public UiImage? superpowerProgress;

    public void OnSuperpowerUpdated(float progress) => superpowerProgress?.FillAmount = Calc.Clamp01(progress);

    /// <summary>A press changes nothing here: the hero reads the buttons himself.</summary>
    public void OnActionButtonPressed() { }
}
