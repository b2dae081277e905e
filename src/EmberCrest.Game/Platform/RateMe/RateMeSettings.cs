namespace Vantora.RateMeExperience.Internal;

/// <summary>The settings of the prompt that asks for a rating.</summary>
public sealed class RateMeSettings
{
    public string IOSAppID = "";
    public string GooglePlayBundleID = "";

    /// <summary>Minutes of play after which the prompt shows by itself; 0 or less is never.</summary>
    public float ShowRateMeAfterMinutes;
}
