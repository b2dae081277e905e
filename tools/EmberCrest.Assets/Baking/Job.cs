/*
 * Holds the recipe for one asset and turns a failure in it into a BakeException that names the
 * asset's path.
 */
namespace EmberCrest.Assets.Baking;

/// <summary>One asset waiting to be made.</summary>
public sealed record Job<T>(string Path, string Sheet, Func<T> Make)
{
    public T Run()
    {
        try
        {
            return Make();
        }
        catch (Exception cause)
        {
            throw new BakeException($"{Path}: {cause}", cause);
        }
    }
}
