namespace EmberCrest.Game.Platform.Services;

/// <param name="FlushAt">How many waiting events make a batch.</param>
/// <param name="FlushInterval">The longest that an event waits, in seconds.</param>
public sealed record AnalyticsOptions(string? WriteKey, string StorageFolder, int FlushAt, int FlushInterval);
