namespace EmberCrest.Game.FrontEnd.WorldMap;

public sealed partial class HeroControllerWorldMap
{
    /// <summary>A place's key word is also the part of its object's name that identifies it, and the prefix of its maps.</summary>
    private static readonly string[] PlaceKeyWords =
    [
        "Crossroads", "Foothills", "Millford", "Holdfast", "Causeway", "Sarngard", "Highpass", "Deepwood", "Aqueduct", "Barracks",
        "Citadel", "Foundry", "Quarry", "Belfry", "Ascent", "Mines", "Dunes", "Ruins", "Shore", "Crest", "Yard", "Fen",
    ];

    /// <summary>The header text for the location with this object name.</summary>
    public static string SetLocationName(string objectName) =>
        Array.Find(PlaceKeyWords, word => objectName.Contains(word, StringComparison.Ordinal)) is { } keyWord
            ? HudText.Get("mapnameheader_" + keyWord)
            : "ERROR!";
}
