namespace EC_Enums;

/// <summary>What a prop is built of, weakest first.</summary>
public enum MaterialType
{
    Wood,
    Stone,
    Metal,
    Spiked,
}
