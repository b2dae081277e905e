/*
 * Creates one instance of each concrete class in this assembly that implements IFamily, through
 * its public parameterless constructor, in ordinal order of full name.
 */
namespace EmberCrest.Assets.Baking;

/// <summary>Finds the families of assets in the baker.</summary>
public static class Families
{
    public static List<IFamily> FindAll() =>
    [
        .. typeof(IFamily).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IFamily)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IFamily)Activator.CreateInstance(type)!),
    ];
}
