/*
 * Stores one placed prop in a save under member names and an order of its own choosing.
 * GetObjectData writes the members, and the private constructor, which the serializer calls by
 * reflection, reads them back by name. A name must therefore match in both, while only the order
 * of writing shapes the file.
 */
using System.Runtime.Serialization;
using EC_Enums;

/// <summary>A prop writes its own member list, with the rotation before the health.</summary>
[Serializable]
public sealed class SavedProp : ISerializable
{
    public string propName = "";
    public PropCategory propCategory;
    public string propPath = "";
    public float xPos;
    public float yPos;
    public float zPos;
    public int propHealth;
    public int propRotation;
    public int propSourceCost;

    /// <summary>
    /// Declaring the constructor below removes the implicit one, which object initializers need.
    /// </summary>
    public SavedProp()
    {
    }

    private SavedProp(SerializationInfo info, StreamingContext context)
    {
        propName = info.GetString(nameof(propName))!;
        // The enum is written as an object of its own type, and GetInt32 converts it to its
        // number.
        propCategory = (PropCategory)info.GetInt32(nameof(propCategory));
        propPath = info.GetString(nameof(propPath))!;
        // The value is written as a float. GetDouble widens it without loss, so the cast returns
        // the same number, such as 0.5.
        xPos = (float)info.GetDouble(nameof(xPos));
        yPos = (float)info.GetDouble(nameof(yPos));
        zPos = (float)info.GetDouble(nameof(zPos));
        propRotation = info.GetInt32(nameof(propRotation));
        propHealth = info.GetInt32(nameof(propHealth));
        propSourceCost = info.GetInt32(nameof(propSourceCost));
    }

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddValue(nameof(propName), propName);
        info.AddValue(nameof(propCategory), propCategory);
        info.AddValue(nameof(propPath), propPath);
        info.AddValue(nameof(xPos), xPos);
        info.AddValue(nameof(yPos), yPos);
        info.AddValue(nameof(zPos), zPos);
        info.AddValue(nameof(propRotation), propRotation);
        info.AddValue(nameof(propHealth), propHealth);
        info.AddValue(nameof(propSourceCost), propSourceCost);
    }
}
