namespace EmberCrest.Game.Hud.Buttons;

/// <summary>Steps the focus down a form with the Tab key, and back to the top from its end.</summary>
public sealed class InputNavigator : Component
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Tab) || UiEventSystem.Current is not { } system)
        {
            return;
        }

        var next = system.Selected?.Get<UiControl>()?.Neighbour(-Vector2.UnitY);
        system.Selected = next?.Owner ?? system.FirstSelected;
    }
}
