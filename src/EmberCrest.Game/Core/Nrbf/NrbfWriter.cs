/*
 * Turns an object tree into bytes in stages: a stream header, the libraries that the tree's types
 * name, the root with its nested objects inline, and last the arrays that were set aside on the
 * way. Write is the way in and makes a new writer for each stream, since the id counter, the
 * library table and the queue of waiting arrays belong to one stream. The tree must have no
 * cycles, because the walks follow children without noting which they have visited.
 */
using System.Formats.Nrbf;

namespace EmberCrest.Game.Core.Nrbf;

/// <summary>Writes a tree of <see cref="NrbfObject"/> as one stream in the published MS-NRBF format.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Maps a library's name to its id. DeclareLibraries fills it before any class is written;
    /// after that it is only read.
    /// </summary>
    private readonly Dictionary<string, int> _libraries = [];

    /// <summary>The format lets an array stand only at the top level, so members refer to theirs and they follow later.</summary>
    private readonly Queue<(int Id, NrbfArray Array)> _pendingArrays = [];

    /// <summary>
    /// The last id handed out. It starts at the root's, so the first library, string, nested object
    /// or array to ask gets 2.
    /// </summary>
    private int _lastId = RootId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>
    /// Tells a reader how a member or an array's items are stored. The numbers go out as bytes, so
    /// they are part of the format and cannot be renumbered.
    /// </summary>
    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
    }

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private static Primitive? PrimitiveOf(object? value) => value switch
    {
        bool => Primitive.Boolean,
        double => Primitive.Double,
        int => Primitive.Int32,
        long => Primitive.Int64,
        float => Primitive.Single,
        _ => null,
    };

    private static Kind KindOf(NrbfType type) => type.Library is null ? Kind.SystemClass : Kind.Class;

    /// <summary>
    /// Null counts as a string because it has no type to name and that kind needs no further
    /// detail. The two special array cases must come before the general one, which would give an
    /// int array the kind of a system class.
    /// </summary>
    private static Kind KindOf(object? value) => value switch
    {
        null or string => Kind.String,
        NrbfObject child => KindOf(child.Type),
        NrbfArray array when array.ElementType == NrbfType.Int32 => Kind.PrimitiveArray,
        NrbfArray array when array.ElementType == NrbfType.String => Kind.StringArray,
        NrbfArray array => KindOf(array.ElementType),
        _ when PrimitiveOf(value) is not null => Kind.Primitive,
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be written.", nameof(value)),
    };

    private void WriteStream(NrbfObject root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        _out.Write(noHeaders);
        _out.Write(majorVersion);
        _out.Write(minorVersion);

        // Class records name their library by id, and looking up one that is not yet declared
        // would throw.
        DeclareLibraries(root);
        WriteObject(root, RootId);
        // An array's items may hold arrays of their own, which join the queue while it is drained,
        // so this runs until none is left.
        while (_pendingArrays.TryDequeue(out var pending))
            WriteArray(pending.Array, pending.Id);
        _out.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType record, int id)
    {
        _out.Write((byte)record);
        _out.Write(id);
    }

    /// <summary>
    /// Looks at an array's element type as well as its items, so an empty array of a game class
    /// still gets its library declared.
    /// </summary>
    private void DeclareLibraries(object? value)
    {
        var (type, children) = value switch
        {
            NrbfObject item => (item.Type, item.Select(member => member.Value)),
            NrbfArray array => (array.ElementType, array.Items),
            _ => (NrbfType.Object, []),
        };

        if (type.Library is { } library && !_libraries.ContainsKey(library))
        {
            Begin(SerializationRecordType.BinaryLibrary, _libraries[library] = ++_lastId);
            _out.Write(library);
        }

        foreach (var child in children)
            DeclareLibraries(child);
    }

    private void WriteObject(NrbfObject item, int id)
    {
        var library = item.Type.Library;
        var record = library is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        _out.Write(item.Type.Name);
        _out.Write(item.Count());
        foreach (var member in item)
            _out.Write(member.Name);
        // Names, kinds, details and values are separate runs in the same member order, which a
        // reader matches by position, so these loops cannot be merged.
        foreach (var member in item)
            _out.Write((byte)KindOf(member.Value));
        foreach (var member in item)
            WriteTypeDetail(member.Value);
        if (library is not null)
            _out.Write(_libraries[library]);
        foreach (var member in item)
            WriteValue(member.Value);
    }

    /// <summary>
    /// Adds what the kind byte leaves open: the number type, or the class name and library id.
    /// Strings, nulls and string arrays need nothing more.
    /// </summary>
    private void WriteTypeDetail(object? value)
    {
        if (PrimitiveOf(value) is { } primitive)
            _out.Write((byte)primitive);
        else if (value is NrbfObject child)
            WriteTypeName(child.Type);
        else if (KindOf(value) == Kind.PrimitiveArray)
            _out.Write((byte)Primitive.Int32);
        else if (value is NrbfArray array && KindOf(value) != Kind.StringArray)
            WriteTypeName(array.ElementType with { Name = array.ElementType.Name + "[]" });
    }

    private void WriteTypeName(NrbfType type)
    {
        _out.Write(type.Name);
        if (type.Library is { } library)
            _out.Write(_libraries[library]);
    }

    private void WriteArray(NrbfArray array, int id)
    {
        const byte zeroBased = 0;
        const int rank = 1;
        switch (KindOf(array))
        {
            case Kind.PrimitiveArray:
                Begin(SerializationRecordType.ArraySinglePrimitive, id);
                _out.Write(array.Items.Count);
                _out.Write((byte)Primitive.Int32);
                break;
            case Kind.StringArray:
                Begin(SerializationRecordType.ArraySingleString, id);
                _out.Write(array.Items.Count);
                break;
            // Arrays of objects need the general record, which spells out the rank, the length and
            // the element class.
            case var kind:
                Begin(SerializationRecordType.BinaryArray, id);
                _out.Write(zeroBased);
                _out.Write(rank);
                _out.Write(array.Items.Count);
                _out.Write((byte)kind);
                WriteTypeName(array.ElementType);
                break;
        }

        // Items of an int array go out as bare four-byte numbers, so each must be an int; a null
        // would write one byte and shift all that follows.
        foreach (var item in array.Items)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _out.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                _out.Write(flag);
                break;
            case int number:
                _out.Write(number);
                break;
            case long number:
                _out.Write(number);
                break;
            case float number:
                _out.Write(number);
                break;
            case double number:
                _out.Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _out.Write(text);
                break;
            case NrbfObject child:
                WriteObject(child, ++_lastId);
                break;
            case NrbfArray array:
                // The id drawn here is the array's own, kept in the queue for its later record. If
                // a root with one library holds a string and then an array, the library is 2, the
                // string 3 and the array 4.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _pendingArrays.Enqueue((_lastId, array));
                break;
        }
    }
}
