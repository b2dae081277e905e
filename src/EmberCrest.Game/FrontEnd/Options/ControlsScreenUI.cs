namespace EmberCrest.Game.FrontEnd.Options;

/// <summary>A switch that turns controller mode on and off.</summary>
public sealed class ControlsScreenUI : Component
{
    public bool mode;

    public void SetControllerMode()
    {
        mode = !mode;
        ControllerManager.Instance.SetControllerMode(mode);
        GameManager.Instance.ControllerMode = mode;
        if (!mode)
        {
            ControllerManager.Instance.SetDefault();
        }
    }
}
