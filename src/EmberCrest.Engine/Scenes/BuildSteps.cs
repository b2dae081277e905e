using System.Collections;

namespace EmberCrest.Engine.Scenes;

/// <summary>For the builds in steps of <see cref="Catalog.AddScene(string, Func{IEnumerable})"/>.</summary>
public static class BuildSteps
{
    /// <summary>Runs a build in steps at once, as a scene in a test or inside another build.</summary>
    public static void RunAll(IEnumerable steps)
    {
        foreach (var _ in steps)
        {
        }
    }
}
