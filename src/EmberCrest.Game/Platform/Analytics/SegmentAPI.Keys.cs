/*
 * Maps the event and property enums to their text names, and builds the blocks of context shared
 * by outgoing events. SetGlobalContextData fills globalContextData, and ContextPlugin then copies
 * each block into an event's context under the same name. The plugin clones the blocks because a
 * JsonNode can have only one parent. Until the blocks are filled, an event gets only the plugin's
 * locale and time zone.
 */
using System.Text.Json.Nodes;

namespace VTArcadeDemo.Analytics;

public sealed partial class SegmentAPI
{
    private const string DeviceIdKey = "DeviceId";

    public static IReadOnlyDictionary<Actions, string> ActionKeys { get; } = new Dictionary<Actions, string>
    {
        [Actions.ApplicationOpened] = "Application Opened",
        [Actions.ApplicationBackgrounded] = "Application Backgrounded",
        [Actions.ApplicationClosed] = "Application Closed",
        [Actions.ApplicationInstalled] = "Application Installed",
        [Actions.ApplicationUpdated] = "Application Updated",
        [Actions.GameStarted] = "Game Started",
        [Actions.GameOnboarding] = "Game Onboarding",
        [Actions.GameCompleted] = "Game Completed",
        [Actions.InGameReviewClicked] = "InGame Review Clicked",
        [Actions.InGameReviewViewed] = "InGame Review Viewed",
        [Actions.InGameReviewSubmitted] = "InGame Review Submitted",
    };

    /// <summary>
    /// Lifecycle reads this table by indexer, so a member without an entry throws
    /// KeyNotFoundException when it is used.
    /// </summary>
    public static IReadOnlyDictionary<MetaDataKeyNames, string> MetaDataKeys { get; } = new Dictionary<MetaDataKeyNames, string>
    {
        [MetaDataKeyNames.GameName] = "gameName",
        [MetaDataKeyNames.GameId] = "gameId",
        [MetaDataKeyNames.Timestamp] = "timestamp",
        [MetaDataKeyNames.UserName] = "userName",
        [MetaDataKeyNames.PackageName] = "packageName",
        [MetaDataKeyNames.FromBackground] = "fromBackground",
        [MetaDataKeyNames.Version] = "version",
        [MetaDataKeyNames.EventSource] = "eventSource",
    };

    /// <summary>Facts about the application and the device, added to every outgoing event.</summary>
    internal static Dictionary<string, JsonObject> globalContextData { get; } = [];

    /// <summary>
    /// Needs World.Current for the screen block. Calling it again replaces the four blocks, while
    /// the device id stays the same because it is read back from Settings.
    /// </summary>
    private static void SetGlobalContextData()
    {
        // A random number made on the first run, so that it says nothing about the machine.
        if (!Settings.Has(DeviceIdKey)) Settings.SetString(DeviceIdKey, Guid.NewGuid().ToString());
        var screen = World.Current.Platform;
        globalContextData["app"] = new() { ["name"] = ProductName, ["namespace"] = ProductID, ["version"] = ProductVersion };
        globalContextData["device"] = new() { ["id"] = Settings.GetString(DeviceIdKey), ["model"] = App.DeviceModel, ["name"] = App.DeviceName, ["type"] = "android" };
        globalContextData["os"] = new() { ["name"] = App.OperatingSystem };
        // The casts drop fractions, so a width of 1079.6 is reported as 1079.
        globalContextData["screen"] = new() { ["width"] = (int)screen.ScreenSize.X, ["height"] = (int)screen.ScreenSize.Y, ["density"] = screen.Dpi };
    }
}
