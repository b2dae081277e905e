namespace EmberCrest.Game.FrontEnd.Options;

/// <summary>What the settings panel needs of the menu that shows it.</summary>
public interface ISettingMenuHandling
{
    void OnControlsPressed();

    void OnInfoPressed();

    bool IsMainMenu();

    ControllerMapLocal? GetControllerMapping();
}
