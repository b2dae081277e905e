using System.Text.Json;
using System.Text.Json.Nodes;

namespace VTArcadeDemo.Analytics;

/// <summary>An event that waits for a connection. Only its two texts are stored.</summary>
public sealed class SegmentOfflineEvent(string actionKey, string propertiesString)
{
    public SegmentOfflineEvent(string actionKey, JsonObject properties) : this(actionKey, properties.ToJsonString()) => Properties = properties;

    /// <summary>The event's name.</summary>
    public string ActionKey => actionKey;

    public string PropertiesString => propertiesString;

    public JsonObject? Properties { get; private set; }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public void ConvertStringToJSON() =>
        Properties = JsonNode.Parse(PropertiesString, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("The properties are not an object.");
}
