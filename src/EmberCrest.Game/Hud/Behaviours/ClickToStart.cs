namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>A screen that a click leaves for the next scene.</summary>
public sealed class ClickToStart : Component
{
    private bool _clicked;

    protected override void OnFrame()
    {
        if (!_clicked && HudInput.PointerPressed)
        {
            _clicked = true;
            GameManager.Instance.LoadNextScene();
        }

        if (GameManager.Instance.KeyboardAndMouseMode && Input.WasPressed(Key.Escape))
        {
            App.Quit();
        }
    }
}
