namespace EmberCrest.Game.Core.Nrbf;

/// <summary>The name of a type in an MS-NRBF stream. Types of the system library have no library name.</summary>
public sealed record NrbfType(string Name, string? Library = null)
{
    public static readonly NrbfType Int32 = new("System.Int32");
    public static readonly NrbfType String = new("System.String");
    public static readonly NrbfType Object = new("System.Object");

    public static NrbfType OfGame(string name) => new(name, "EmberCrest.Game");

    /// <summary>A generic type of the system library, such as <c>List`1</c>, over the given arguments.</summary>
    public static NrbfType Generic(string definition, params NrbfType[] arguments) =>
        new($"{definition}[{string.Join(',', arguments.Select(type => $"[{type.Name}, {type.Library ?? "mscorlib"}]"))}]");
}
