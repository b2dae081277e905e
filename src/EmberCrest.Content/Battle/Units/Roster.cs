/*
 * Holds the numbers of every enemy and ally and turns them into unit plans. Clockworks are written
 * once, at their weakest, and Enemies multiplies them by three tiers; bosses and enemy knights go
 * in as written. BattleContent registers one template for each enemy plan, while allies are looked
 * up by prop type through AllyPlan. Enemies makes its list and the clockwork plans anew at each
 * read, so two reads give different objects.
 */
using static EC_Constants.PropList;

namespace EmberCrest.Content.Battle.Units;

#pragma warning disable format // The tables are aligned in columns.

/// <summary>
/// Every fighter's numbers. For scale: the hero (300 health) deals 25 a second, and a wooden basic turret (200) 20.
/// </summary>
public static class Roster
{
    /// <summary>
    /// Never used as they stand: each name still needs a tier's prefix, so "Soldier" becomes
    /// "CWSoldier". A row added here gives three enemies.
    /// </summary>
    private static readonly UnitPlan[] s_bronze =
    [
        //  name        calling           health blow power sight source
        new("Soldier",  Calling.Soldier,  140,   8,   0,    50,   60),
        new("Archer",   Calling.Archer,   100,   7,   0,    105,  65),
        new("Knight",   Calling.Knight,   200,   13,  0,    50,   80),
        new("Brute",    Calling.Brute,    320,   9,   45,   60,   110),
        new("Burrower", Calling.Burrower, 130,   9,   0,    40,   90),
        new("Shield",   Calling.Shield,   300,   0,   0,    40,   100),
        new("Healer",   Calling.Healer,   120,   5,   22,   70,   100),
        new("Flyer",    Calling.Flyer,    85,    7,   0,    50,   100),
        new("Mage",     Calling.Mage,     110,   5,   25,   100,  110),
        new("Phantom",  Calling.Phantom,  150,   15,  0,    50,   120),
    ];

    /// <summary>
    /// Strength scales both blow and power, and sight stays the same. A CWZBrute has 320 * 1.65 =
    /// 528 health and a blow of 9 * 1.3 = 11.7, rounded to 12.
    /// </summary>
    private static readonly (string Prefix, float Health, float Strength, float Source)[] s_tiers =
    [
        ("CW", 1, 1, 1),
        ("CWW", 1.3f, 1.15f, 1.25f),
        ("CWZ", 1.65f, 1.3f, 1.5f),
    ];

    /// <summary>
    /// No tier touches these, so the numbers are final and the names complete.
    /// </summary>
    private static readonly UnitPlan[] s_bosses =
    [
        //  name              calling              health blow power sight source
        new("BossSoldier",    Calling.SoldierBoss, 2400,  13,  0,    50,   500),
        new("BossHeavy",      Calling.KnightBoss,  4000,  20,  0,    55,   700),
        new("BossBrute",      Calling.BruteBoss,   4600,  20,  70,   65,   900),
        new("BossMute",       Calling.Mute,        2400,  16,  0,    110,  1100),
        new("BossWarMachine", Calling.WarMachine,  6000,  26,  0,    95,   0),
        new("BossGrimmald",   Calling.Grimmald,    6500,  26,  0,    50,   1400) { IsClockwork = false },
        new("BossVorsk",      Calling.Vorsk,       8000,  18,  0,    55,   1600) { IsClockwork = false },
    ];

    private static readonly UnitPlan[] s_enemyKnights =
    [
        //     name           calling          health blow sight source
        Knight("SwordKnight", Calling.Soldier, 240,   11,  50,   100),
        Knight("SpearKnight", Calling.Knight,  280,   15,  55,   110),
        Knight("ArrowKnight", Calling.Archer,  160,   9,   105,  100),
    ];

    /// <summary>
    /// Allies carry no power and no source, which Ally fills in as 0.
    /// </summary>
    private static readonly Dictionary<PropType, UnitPlan> s_allies = new()
    {
        //                            name           calling          health blow sight
        [PropType.SwordKnight] = Ally("SwordKnight", Calling.Soldier, 320,   18,  80),
        [PropType.ArrowKnight] = Ally("ArrowKnight", Calling.Archer,  200,   20,  135),
        [PropType.SpearKnight] = Ally("SpearKnight", Calling.Knight,  420,   25,  85),
        [PropType.Veteran] =     Ally("Veteran",     Calling.Soldier, 600,   30,  90),
    };

    /// <summary>The three tiers of clockworks, the bosses and the knights of Sarngard.</summary>
    public static IEnumerable<UnitPlan> Enemies =>
    [
        .. from tier in s_tiers
           from plan in s_bronze
           select new UnitPlan(tier.Prefix + plan.Name, plan.Calling, Scaled(plan.Health, tier.Health), Scaled(plan.Blow, tier.Strength),
               Scaled(plan.Power, tier.Strength), plan.Sight, Scaled(plan.Source, tier.Source)),
        .. s_bosses,
        .. s_enemyKnights,
    ];

    /// <summary>
    /// Throws for a prop type that is not in the table, and returns the same plan object each time.
    /// </summary>
    public static UnitPlan AllyPlan(PropType type) => s_allies[type];

    /// <summary>
    /// Plans hold whole numbers, so a CWW archer's blow of 7 * 1.15 = 8.05 becomes 8.
    /// </summary>
    private static int Scaled(int value, float factor) => Calc.RoundToInt(value * factor);

    /// <summary>
    /// Sets the path itself, as these knights have a folder each: SwordKnight becomes
    /// Characters/Sarngard/SwordKnight/SwordKnight_Enemy. Power is 0, so a calling that needs power
    /// would not suit this helper.
    /// </summary>
    private static UnitPlan Knight(string name, Calling calling, int health, int blow, float sight, int source) =>
        new($"{name}_Enemy", calling, health, blow, 0, sight, source)
        {
            Path = $"Characters/Sarngard/{name}/{name}_Enemy",
            IsClockwork = false,
        };

    private static UnitPlan Ally(string name, Calling calling, int health, int blow, float sight) =>
        new($"{name}_Ally", calling, health, blow, 0, sight, 0) { IsClockwork = false };
}
