namespace VTArcadeDemo;

/// <summary>Asks the player to fetch a newer version. There is no way on from here.</summary>
public sealed class UpdateGameView : Component
{
    private readonly AppUpdateSettings _appUpdateSettings = new();

    public AppUpdateSettings AppUpdateSettings { get => _appUpdateSettings; init => _appUpdateSettings = value; }

    public void UpdateMyApp() => App.OpenUrl(_appUpdateSettings.GetGooglePlayUrl());
}
