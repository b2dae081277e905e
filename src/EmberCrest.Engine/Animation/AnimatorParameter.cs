namespace EmberCrest.Engine.Animation;

/// <summary>The name of an animator's parameter, turned into a number once. Keep the often used ones in static fields.</summary>
public readonly record struct AnimatorParameter
{
    private static readonly Dictionary<string, int> s_indices = [];

    public AnimatorParameter(string name)
    {
        if (!s_indices.TryGetValue(name, out int index)) s_indices[name] = index = s_indices.Count;
        (Name, Index) = (name, index);
    }

    public string Name { get; }

    internal int Index { get; }

    public static implicit operator AnimatorParameter(string name) => new(name);
}
