using System.Globalization;
using System.Text.Json.Nodes;

namespace VTArcadeDemo.Analytics;

/// <summary>Adds the locale, the time zone and the facts of the device to every outgoing event.</summary>
public sealed class ContextPlugin : IAnalyticsPlugin
{
    public IAnalyticsPlugin.PluginType type => IAnalyticsPlugin.PluginType.Before;

    public JsonObject Execute(JsonObject outgoing)
    {
        var context = outgoing["context"] ??= new JsonObject();
        context["locale"] = CultureInfo.CurrentCulture.Name;
        context["timezone"] = TimeZoneInfo.Local.StandardName;
        foreach (var (name, entry) in SegmentAPI.globalContextData) context[name] = entry.DeepClone();
        return outgoing;
    }
}
