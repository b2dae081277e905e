/*
 * Flattens a serialized stream into text lines, so that two files can be compared by content and
 * not by bytes. Of decodes the bytes and hands the root to Add, which walks depth first: a class
 * record adds its type line and recurses into its members, and an array goes through Items to its
 * elements. The lines gather in one shared list, so their order is the order of the members in the
 * file.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection.Metadata;

namespace EmberCrest.Interop.Tests;

/// <summary>
/// What a stream holds, member by member, whatever records carry it: inline or by reference, with its class's metadata or reusing
/// another's. Library names are left out, as the reference classes live in a library of their own.
/// </summary>
internal static class RecordTree
{
    public static string[] Of(byte[] bytes)
    {
        var lines = new List<string>();
        Add(lines, "", NrbfDecoder.Decode(new MemoryStream(bytes)));
        return [.. lines];
    }

    private static void Add(List<string> lines, string path, object? value)
    {
        switch (value)
        {
            // The path grows with the depth, so a prop's name ends up as
            // .savedBattleProps._items[0].propName.
            case ClassRecord record:
                lines.Add($"{path} {Name(record.TypeName)}");
                foreach (var member in record.MemberNames)
                    Add(lines, $"{path}.{member}", record.GetRawValue(member));
                break;
            case SZArrayRecord<SerializationRecord> array:
                Items(lines, path, array, array.GetArray());
                break;
            case SZArrayRecord<int> array:
                Items(lines, path, array, array.GetArray());
                break;
            case SZArrayRecord<string> array:
                Items(lines, path, array, array.GetArray());
                break;
            // The array records derive from SerializationRecord too, so this case has to stay
            // below them or it would take them all.
            case SerializationRecord record:
                throw new InvalidDataException($"{path} is a {record.RecordType}, which a save never holds.");
            default:
                // The type's name keeps an int 1 and a float 1 from giving equal lines.
                lines.Add($"{path} = {Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null"} {value?.GetType().Name}");
                break;
        }
    }

    private static void Items<T>(List<string> lines, string path, ArrayRecord array, T[] items)
    {
        lines.Add($"{path} {Name(array.TypeName)} of {items.Length}");
        for (var i = 0; i < items.Length; i++)
            Add(lines, $"{path}[{i}]", items[i]);
    }

    /// <summary>
    /// The full name of a constructed generic type carries its arguments' library names, so the
    /// name is rebuilt from the open type and each argument in turn. An array is named by its
    /// element type.
    /// </summary>
    private static string Name(TypeName type) =>
        type.IsConstructedGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(", ", type.GetGenericArguments().Select(Name))}]"
            : type.IsArray ? Name(type.GetElementType()) + "[]" : type.FullName;
}
