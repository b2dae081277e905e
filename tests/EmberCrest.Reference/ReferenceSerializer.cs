using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace EmberCrest.Reference;

/// <summary>The published format's reference serializer, over the classes of this library and nothing else.</summary>
public static class ReferenceSerializer
{
    public static byte[] Write(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes) => (T)new BinaryFormatter { Binder = new ClassBinder() }.Deserialize(new MemoryStream(bytes));
}
