/*
 * Finds the concrete IContentCheck classes of this assembly by reflection and creates one of each,
 * in order of type name.
 */
namespace EmberCrest.Playtest.Checks;

/// <summary>Finds the checks of the game's content.</summary>
public static class ContentChecks
{
    /// <summary>
    /// The query is lazy, so each enumeration creates new checks; a check needs a public
    /// parameterless constructor, or creating it throws.
    /// </summary>
    public static IEnumerable<IContentCheck> All =>
        from type in typeof(IContentCheck).Assembly.GetTypes()
        where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck))
        orderby type.Name
        select (IContentCheck)Activator.CreateInstance(type)!;
}
