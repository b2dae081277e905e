using System.Text.Json.Nodes;

namespace EmberCrest.Game.Platform.Services;

/// <summary>Sees, and may change, every event on its way out of an <see cref="IAnalyticsClient"/>.</summary>
public interface IAnalyticsPlugin
{
    public enum PluginType
    {
        Before,
        After,
    }

    /// <summary>The stage in which it runs.</summary>
    PluginType type { get; }

    JsonObject Execute(JsonObject outgoing);
}
