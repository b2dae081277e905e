namespace EmberCrest.Game.Core.Nrbf;

/// <summary>An array to be written: of whole numbers, of strings, or of objects of one class.</summary>
public sealed record NrbfArray(NrbfType ElementType, IReadOnlyList<object?> Items);
