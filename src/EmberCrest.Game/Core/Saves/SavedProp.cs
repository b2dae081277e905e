namespace EmberCrest.Game.Core.Saves;

/// <summary>A prop as it is stored from one map, wave or run to the next.</summary>
public sealed class SavedProp
{
    /// <summary>The health recorded for a prop that has none.</summary>
    public const int DefaultHealth = 100;

    public string propName = "";
    public PropCategory propCategory;
    public string propPath = "";
    public float xPos;
    public float yPos;
    public float zPos;
    public int propHealth;
    public int propRotation;
    public int propSourceCost;

    /// <summary>Where the prop stands in the world.</summary>
    public Vector2 Position => new(xPos, yPos);

    /// <summary>Records a live prop, its position rounded to whole units.</summary>
    public static SavedProp Of(PropInteraction prop, int health) => new()
    {
        propName = prop.Name,
        propCategory = prop.propCategory,
        propPath = prop.GetPropPath(),
        xPos = MathF.Round(prop.Position.X),
        yPos = MathF.Round(prop.Position.Y),
        propHealth = health,
        propRotation = prop.rotation,
        propSourceCost = prop.sourceCost,
    };
}
