using System.Text.Json.Nodes;

namespace EmberCrest.Game.Platform.Services;

/// <summary>Collects analytics events and delivers them in batches.</summary>
public interface IAnalyticsClient
{
    void Add(IAnalyticsPlugin plugin);

    void Track(string name, JsonObject? properties);

    void Screen(string title, JsonObject properties, string category);

    void Identify(string userId, JsonObject traits);

    void Group(string groupId, JsonObject traits);

    /// <summary>Called every frame, so that a batch never waits longer than the flush interval.</summary>
    void Update();

    void Flush();
}
