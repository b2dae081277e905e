namespace EmberCrest.Game.Core.Nrbf;

/// <summary>The name of a type in an MS-NRBF stream. Types of the system library have no library name.</summary>
public sealed record NrbfType(string Name, string? Library = null)
{
    /// <summary>The system library as the format names it, whatever the runtime calls its own.</summary>
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly NrbfType Int32 = new("System.Int32");
    public static readonly NrbfType String = new("System.String");
    public static readonly NrbfType Object = new("System.Object");

    /// <summary>The game's library under its full name, as the format's own serializer writes it.</summary>
    public static readonly string GameLibrary = typeof(NrbfType).Assembly.FullName!;

    public static NrbfType OfGame(string name) => new(name, GameLibrary);

    /// <summary>A generic type of the system library, such as <c>List`1</c>, over the given arguments.</summary>
    public static NrbfType Generic(string definition, params NrbfType[] arguments) =>
        new($"{definition}[{string.Join(',', arguments.Select(type => $"[{type.Name}, {type.Library ?? SystemLibrary}]"))}]");
}
