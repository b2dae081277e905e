namespace Ostrel;

/// <summary>What the platform calls an achievement, and how many steps earn it.</summary>
public sealed record AchievementConfiguration(string RemoteIdentifier, uint TotalSteps);
