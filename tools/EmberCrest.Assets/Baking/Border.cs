namespace EmberCrest.Assets.Baking;

/// <summary>The margins of a nine-sliced picture, in units.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public static implicit operator Border(float all) => new(all, all, all, all);
}
