/*
 * Reports opening, loss of focus, quitting, completed games and version changes through the
 * facade's Track and TrackDelayed. CheckForApplicationUpdate is a coroutine that compares the
 * version kept in Settings with the running one.
 */
using System.Text.Json.Nodes;

namespace VTArcadeDemo.Analytics;

// The events of the application's own life. Without a facade they do nothing.
public sealed partial class SegmentAPI
{
    public static void TrackOpened(bool fromBackground = true) =>
        Instance?.Track(Actions.ApplicationOpened, Lifecycle((MetaDataKeyNames.FromBackground, fromBackground), (MetaDataKeyNames.Version, ProductVersion)));

    public static void TrackLostFocus() => Instance?.Track(Actions.ApplicationBackgrounded, Lifecycle());

    public static void TrackQuit() => Instance?.Track(Actions.ApplicationClosed, Lifecycle());

    public static void TrackGameCompleted(string packageName) =>
        Instance?.Track(Actions.GameCompleted, new() { [MetaDataKeys[MetaDataKeyNames.PackageName]] = packageName });

    /// <summary>Reports an installation or an update, once for each version.</summary>
    public static IEnumerator<Wait> CheckForApplicationUpdate()
    {
        // The key is the enum member's own name, so renaming AppVersion would lose the stored
        // version and report an installation again.
        const string Key = nameof(DataKeys.AppVersion);
        // A null Instance fails the pattern too, so this waits for the facade to exist and to have
        // started.
        yield return Wait.Until(() => Instance is { _started: true });
        if (!Settings.Has(Key))
            yield return Wait.For(Instance!.TrackDelayed(Actions.ApplicationInstalled, Lifecycle((MetaDataKeyNames.Version, ProductVersion))));
        else if (Settings.GetString(Key) != ProductVersion)
            yield return Wait.For(Instance!.TrackDelayed(Actions.ApplicationUpdated, Lifecycle()));
        // Stored only after the wait on the event ends; a run cut short before this reports again
        // next time.
        Settings.SetString(Key, ProductVersion);
    }

    private static JsonObject Lifecycle(params (MetaDataKeyNames Key, JsonNode Value)[] own)
    {
        // Shared properties are written last, so they overwrite a user or game name passed in own.
        var properties = new JsonObject();
        foreach (var (key, value) in own) properties[MetaDataKeys[key]] = value;

        // The game has no accounts.
        properties[MetaDataKeys[MetaDataKeyNames.UserName]] = "";
        properties[MetaDataKeys[MetaDataKeyNames.GameName]] = ProductName;
        return properties;
    }
}
