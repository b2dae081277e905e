/*
 * Lists prices by slot, with a separate array for each material of wall, turret and helper. The
 * arrays differ in length, so a slot number valid for one may be out of range in another. Readonly
 * protects only the reference: writing to an element changes the price for every reader.
 */
namespace EC_Constants;

/// <summary>The prices of props, one entry to each slot of the build bar.</summary>
public static class BuildConstants
{
    public const string PROPS_FOLDER = "Props";

    /// <summary>
    /// Each material costs 50 more than the one before in the same slot: the first goes 100, 150,
    /// 200, 250.
    /// </summary>
    public static readonly int[] WoodWallCosts = [100, 150, 200, 150, 100, 250];
    public static readonly int[] StoneWallCosts = [150, 200, 250, 200, 150, 300];
    public static readonly int[] MetalWallCosts = [200, 250, 300, 250, 200, 350];
    public static readonly int[] SpikedWallCosts = [250, 300, 350, 300, 250, 400];

    /// <summary>
    /// Here the step between materials is 75.
    /// </summary>
    public static readonly int[] WoodTurretCosts = [650, 900, 1150, 1200, 1000, 1400];
    public static readonly int[] StoneTurretCosts = [725, 975, 1225, 1275, 1075, 1475];
    public static readonly int[] MetalTurretCosts = [800, 1050, 1300, 1350, 1150, 1550];
    public static readonly int[] SpikedTurretCosts = [875, 1125, 1375, 1425, 1225, 1625];

    /// <summary>
    /// Five slots, so the last index is 4, not 5 as for walls.
    /// </summary>
    public static readonly int[] WoodHelperCosts = [800, 900, 700, 600, 900];
    public static readonly int[] StoneHelperCosts = [950, 975, 775, 675, 975];
    public static readonly int[] MetalHelperCosts = [1025, 1050, 850, 750, 1050];
    public static readonly int[] SpikedHelperCosts = [1025, 1125, 925, 825, 1125];

    public static readonly int[] TrapCosts = [120, 200, 150, 125, 125, 200];
    public static readonly int[] UnitCosts = [500, 650, 750, 900];
}
