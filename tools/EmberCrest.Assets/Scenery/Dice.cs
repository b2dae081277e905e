namespace EmberCrest.Assets.Scenery;

/// <summary>The repeatable chance behind one variant of a kind of scenery.</summary>
public sealed class Dice(string kind, int variant = 0)
{
    readonly float _seed = kind.Sum(letter => letter) + variant * 17.3f;
    int _rolls;

    public int Variant => variant;

    public float Between(float least, float most) => float.Lerp(least, most, Grain.Hash(_seed, _rolls++));

    public float Within(float reach) => Between(-reach, reach);

    /// <summary>The choice that belongs to this variant.</summary>
    public T Pick<T>(params T[] choices) => choices[variant % choices.Length];

    /// <summary>A point at a bearing in degrees and a distance from the z axis.</summary>
    public static Vector3 Round(float degrees, float radius, float z = 0)
    {
        var (sin, cos) = SinCos(float.DegreesToRadians(degrees));
        return new(cos * radius, sin * radius, z);
    }
}
