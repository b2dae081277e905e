namespace EC_Enums;

/// <summary>The family a prop belongs to.</summary>
public enum PropCategory
{
    Turret,
    Trap,
    Wall,
    Helper,
    Objective,
    Ally,
    Prop,
}
