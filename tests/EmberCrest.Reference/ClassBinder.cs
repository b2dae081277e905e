using System.Reflection;
using System.Runtime.Serialization;
using TypeName = System.Reflection.Metadata.TypeName;

namespace EmberCrest.Reference;

/// <summary>
/// Finds a class by its name alone. A file names the library that wrote it (the game's, or another build's), and the classes here
/// carry the same names in a library of their own, so without this the serializer would look for the classes in the game, where
/// they are not serializable. Anything else must be a type of the system library.
/// </summary>
internal sealed class ClassBinder : SerializationBinder
{
    private static readonly Assembly Own = typeof(ClassBinder).Assembly;
    private static readonly Assembly System = typeof(object).Assembly;

    public override Type BindToType(string assemblyName, string typeName) => Resolve(TypeName.Parse(typeName));

    private static Type Resolve(TypeName name)
    {
        if (name.IsConstructedGenericType)
        {
            var arguments = name.GetGenericArguments().Select(Resolve).ToArray();
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType(arguments);
        }

        return Own.GetType(name.FullName) ?? System.GetType(name.FullName)
            ?? throw new SerializationException($"{name.FullName} is none of the classes of a save.");
    }
}
