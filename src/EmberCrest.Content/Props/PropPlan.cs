/*
 * Describes each buildable prop by category, type, price, material and rotation, and derives its
 * path, footprint, height, health and solid tiles from those. All is worked out once, by a static
 * initialiser: Priced pairs types with prices, and Family repeats that for each material and
 * rotation. Static fields are set in the order they are written, so BellowsCosts must stay above
 * All, which reads it. A new PropType needs a case in both Footprint and BaseHealth, whose
 * switches throw for types they do not list.
 */
using static EC_Constants.BuildConstants;
using static EC_Constants.PropList;

namespace EmberCrest.Content.Props;

/// <summary>The design of one buildable prop, from which its template is made.</summary>
public sealed record PropPlan(
    PropCategory Category, PropType Type, int Price, MaterialType Material = MaterialType.Wood, int Rotation = 1)
{
    /// <summary>
    /// The one tile of a CornerIn's two by two block that stays open, at index Rotation - 1:
    /// rotation 1 leaves 1,1 open and rotation 3 leaves 0,0. A rotation outside 1 to 4 would run
    /// off the array.
    /// </summary>
    private static readonly Vector2[] FreeCornerTiles = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];

    /// <summary>The Crest's bellows come only with its last map, and cost what the forge costs, whose work they do.</summary>
    private static readonly int[][] BellowsCosts =
        [[WoodHelperCosts[3]], [StoneHelperCosts[3]], [MetalHelperCosts[3]], [SpikedHelperCosts[3]]];

    /// <summary>Every prop that can be built or comes with a map, in every material and rotation.</summary>
    public static IReadOnlyList<PropPlan> All { get; } =
    [
        .. Family(PropCategory.Wall, WallTypes, [WoodWallCosts, StoneWallCosts, MetalWallCosts, SpikedWallCosts]),
        .. Family(PropCategory.Turret, TurretTypes, [WoodTurretCosts, StoneTurretCosts, MetalTurretCosts, SpikedTurretCosts]),
        .. Family(PropCategory.Helper, HelperTypes, [WoodHelperCosts, StoneHelperCosts, MetalHelperCosts, SpikedHelperCosts]),
        .. Family(PropCategory.Helper, [nameof(PropType.Helper06)], BellowsCosts),
        .. Priced(PropCategory.Trap, TrapTypes, TrapCosts),
        .. Priced(PropCategory.Ally, AllyTypes, UnitCosts),
    ];

    /// <summary>
    /// Price plays no part in it, so plans that differ only in price would share a path.
    /// </summary>
    public string Path => PropPaths.Of(Category, Type, Material, Rotation);

    /// <summary>The name of its objects.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Long walls run along y at rotations 1 and 3, which is the line that a turret turned the same way counts along.</summary>
    public Vector2 Footprint => Type switch
    {
        PropType.Wall02 => Run(2),
        PropType.Wall03 or PropType.Gate => Run(3),
        PropType.Wall01 or PropType.CornerOut => Vector2.One,
        PropType.CornerIn or PropType.Cannon01 or PropType.Cannon02 or PropType.Cannon03 or PropType.Cannon04 or PropType.Cannon05
            or PropType.Cannon06 or PropType.Helper01 or PropType.Helper02 or PropType.Helper03 or PropType.Helper04
            or PropType.Helper05 or PropType.Helper06 or PropType.Trap01_Poison or PropType.Trap02_Freeze or PropType.Trap03_Weaken
            or PropType.Trap04_Silence or PropType.Trap05_UGAttack or PropType.Trap06_Splash => new Vector2(2),
        PropType.ArrowKnight or PropType.SpearKnight or PropType.SwordKnight or PropType.Veteran => Vector2.One,
        _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, "This prop has no footprint."),
    };

    /// <summary>In tiles.</summary>
    public float Height => Category switch
    {
        PropCategory.Wall => 3,
        PropCategory.Turret or PropCategory.Helper => 5,
        PropCategory.Ally => 2,
        PropCategory.Trap => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(Category), Category, "Nothing of this kind is built."),
    };

    /// <summary>
    /// Multiplying before dividing matters with whole numbers: a stone Wall02 has 280 * 140 / 100 =
    /// 392, while 140 / 100 on its own would give 1. Traps and allies in All keep the default Wood,
    /// so their health is the base value.
    /// </summary>
    public int Health => BaseHealth * Material switch
    {
        MaterialType.Wood => 100,
        MaterialType.Stone => 140,
        MaterialType.Metal => 180,
        MaterialType.Spiked => 200,
        _ => throw new ArgumentOutOfRangeException(nameof(Material), Material, "This material has no strength."),
    } / 100;

    /// <summary>The tiles that nobody can walk through, counted from the footprint's lowest.</summary>
    public IEnumerable<Vector2> SolidTiles =>
        MapGeometry.Block(Vector2.Zero, Footprint).Where(tile => Type != PropType.CornerIn || tile != FreeCornerTiles[Rotation - 1]);

    private int BaseHealth => Type switch
    {
        PropType.Wall01 or PropType.CornerOut => 200,
        PropType.Wall02 or PropType.CornerIn => 280,
        PropType.Wall03 or PropType.Gate => 360,
        PropType.Cannon01 or PropType.Cannon02 or PropType.Cannon03 or PropType.Cannon04 or PropType.Cannon05
            or PropType.Cannon06 => 200,
        PropType.Helper01 or PropType.Helper02 or PropType.Helper03 or PropType.Helper04 or PropType.Helper05 or PropType.Helper06
            or PropType.Trap01_Poison or PropType.Trap02_Freeze or PropType.Trap03_Weaken or PropType.Trap04_Silence
            or PropType.Trap05_UGAttack or PropType.Trap06_Splash or PropType.ArrowKnight or PropType.SpearKnight
            or PropType.SwordKnight or PropType.Veteran => 100,
        _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, "This prop has no health."),
    };

    /// <summary>
    /// Pairs by position and stops at the shorter array, so types and prices must have the same
    /// order and length for each type to get its price. A name that PropType lacks throws. The
    /// plans come out in wood at rotation 1.
    /// </summary>
    private static IEnumerable<PropPlan> Priced(PropCategory category, string[] types, int[] prices) =>
        types.Zip(prices, (type, price) => new PropPlan(category, Enum.Parse<PropType>(type), price));

    /// <summary>
    /// The material's number picks its row of prices, so the rows must follow the values of
    /// MaterialType. One type in four materials makes 4 * 4 = 16 plans, the price being the same at
    /// each rotation.
    /// </summary>
    private static IEnumerable<PropPlan> Family(PropCategory category, string[] types, int[][] pricesByMaterial) =>
        from material in Enum.GetValues<MaterialType>()
        from plan in Priced(category, types, pricesByMaterial[(int)material])
        from rotation in Enumerable.Range(1, 4)
        select plan with { Material = material, Rotation = rotation };

    /// <summary>
    /// At length 3, rotation 1 gives 1 by 3 tiles and rotation 2 gives 3 by 1.
    /// </summary>
    private Vector2 Run(int length) => Rotation % 2 == 1 ? new Vector2(1, length) : new Vector2(length, 1);
}
