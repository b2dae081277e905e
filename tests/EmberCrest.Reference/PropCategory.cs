/*
 * Numbers the prop categories from 0 to 6; saves carry the number, so the order matters.
 */
namespace EC_Enums;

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
