namespace EC_Constants;

/// <summary>Everything that can be built, by category, in the order of the build bar.</summary>
public static class PropList
{
    public static readonly string[] TurretTypes = ["Cannon01", "Cannon03", "Cannon02", "Cannon04", "Cannon05", "Cannon06"];
    public static readonly string[] TrapTypes =
        ["Trap01_Poison", "Trap02_Freeze", "Trap03_Weaken", "Trap04_Silence", "Trap05_UGAttack", "Trap06_Splash"];
    public static readonly string[] HelperTypes = ["Helper01", "Helper02", "Helper03", "Helper04", "Helper05"];
    public static readonly string[] WallTypes = ["Wall01", "Wall02", "Wall03", "CornerIn", "CornerOut", "Gate"];
    public static readonly string[] AllyTypes = ["SwordKnight", "ArrowKnight", "SpearKnight", "Veteran"];

    /// <summary>The buildable kinds; a kind's name is also the base name of its templates.</summary>
    public enum PropType
    {
        Cannon01,
        Cannon02,
        Cannon03,
        Cannon04,
        Cannon05,
        Cannon06,
        Trap01_Poison,
        Trap02_Freeze,
        Trap03_Weaken,
        Trap04_Silence,
        Trap05_UGAttack,
        Trap06_Splash,
        Wall01,
        Wall02,
        Wall03,
        CornerIn,
        CornerOut,
        Gate,
        Helper01,
        Helper02,
        Helper03,
        Helper04,
        Helper05,
        Helper06,
        ArrowKnight,
        SpearKnight,
        SwordKnight,
        Veteran,
    }
}
