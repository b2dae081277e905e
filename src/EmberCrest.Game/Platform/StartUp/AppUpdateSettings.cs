namespace VTArcadeDemo;

/// <summary>Where a newer version of the game is to be had.</summary>
public sealed class AppUpdateSettings
{
    public string appStoreId = "";
    public string appStoreBaseUrl = "https://store.example.org/app/id";
    public string googlePlayBaseUrl = "https://store.example.org/apps/details?id=";

    public string GetGooglePlayUrl() => googlePlayBaseUrl + App.Identifier;

    public string GetAppStoreUrl() => appStoreBaseUrl + appStoreId;
}
