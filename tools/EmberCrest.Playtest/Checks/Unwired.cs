using System.Reflection;

namespace EmberCrest.Playtest.Checks;

/// <summary>Finds the fields of components that are declared never to be null and are null: a reference the content forgot.</summary>
internal static class Unwired
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];
    private static readonly NullabilityInfoContext s_nullability = new();

    /// <summary>Adds a line for each empty field of the components under <paramref name="root"/>, inactive ones too.</summary>
    public static void Look(SceneObject root, string where, ISet<string> faults)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var field in Wired(component.GetType()))
            {
                if (field.GetValue(component) is null)
                    faults.Add($"{where}: {component.GetType().Name}.{field.Name} of \"{PathOf(component.Owner)}\" is empty.");
            }
        }
    }

    private static FieldInfo[] Wired(Type type)
    {
        if (!s_fields.TryGetValue(type, out var fields))
        {
            s_fields[type] = fields =
            [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.FieldType.IsValueType && s_nullability.Create(field).WriteState == NullabilityState.NotNull),
            ];
        }

        return fields;
    }

    private static string PathOf(SceneObject item) => item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;
}
