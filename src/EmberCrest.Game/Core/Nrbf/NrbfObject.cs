using System.Collections;

namespace EmberCrest.Game.Core.Nrbf;

/// <summary>An object to be written: its class and its members in order.</summary>
/// <remarks>A value is a bool, int, long, float, double, string, null, another object or an <see cref="NrbfArray"/>.</remarks>
public sealed class NrbfObject(NrbfType type) : IEnumerable<(string Name, object? Value)>
{
    private readonly List<(string Name, object? Value)> _members = [];

    public NrbfType Type => type;

    public void Add(string name, object? value) => _members.Add((name, value));

    public IEnumerator<(string Name, object? Value)> GetEnumerator() => _members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
