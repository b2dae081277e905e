/*
 * Supplies ready-made models for pictures to stand in a scene. Plants, rocks and buildings come
 * from the art classes with names and colours chosen here, while the fence, plank and bridge are
 * put together from simple solids. Those three run along y, centred on the origin.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Scenery;
using EmberCrest.Assets.Scenery.Nature;
using EmberCrest.Assets.Scenery.Works;

namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>Scenery that several pictures share. Like all scenery, it shows its best side when it is not turned.</summary>
public static class Stock
{
    public static Model Oak(int variant = 0) =>
        TreeArt.Broadleaf(new("Tree", variant), variant % 2 == 0 ? (0x2C7A40, 0x8CCC50) : (0x3C823A, 0xB4D858));

    public static Model AutumnOak(int variant = 0) =>
        TreeArt.Broadleaf(new("AutumnTree", variant), variant % 2 == 0 ? (0xB85424, 0xF8B040) : (0x9C3430, 0xEC7440));

    public static Model Blossom() => TreeArt.FruitTree(new("Blossom"), (0xD06C98, 0xFFCCDC), Paint.Flat(0xFFF4F4));

    public static Model Pine(bool isSnowy = false) => TreeArt.Pine(new("Pine"), 1, isSnowy);

    public static Model Bush() => PlantArt.Bush(new("Bush"));

    public static Model Crag(int stone, int cap) => RockArt.Crag(new("Crag"), stone, cap);

    public static Model Cottage(int variant = 0) => HouseArt.Cottage(new("Cottage", variant));

    public static Model TownHouse(int variant = 0) => HouseArt.TownHouse(new("TownHouse", variant));

    public static Model Windmill() => WorkplaceArt.Mill().Join(WorkplaceArt.Sails(.2f));

    public static Model Keep() => StrongholdArt.Keep().Join(Stirrings.Flagpole(0, Joinery.OurBlue, 22), new(8, 8, 122));

    /// <summary>Along y, like the plank and the bridge.</summary>
    public static Model Fence(int bays)
    {
        var fence = new Model();
        // There is one post more than there are bays, 18 apart about the origin; 3 bays put them
        // at -27, -9, 9 and 27.
        for (int post = 0; post <= bays; post++)
            fence.Box(new(0, (post - bays / 2f) * 18, 10), new(3, 3, 20), Joinery.Wood, roll: Grain.Hash(post) * 10 - 5);
        foreach (int height in (int[])[7, 15])
            fence.Box(new(0, 0, height), new(1.6f, bays * 18 + 7, 3), Joinery.Wood.Shaded(1.2f));
        return fence;
    }

    public static Model Plank(float length = 44) => new Model().Box(default, new(7, length, 2.4f), Paint.Flat(0xE0AE68), .5f);

    /// <summary>A humpbacked bridge of one arch, whose crown is 30 high.</summary>
    public static Model Bridge()
    {
        // A parabola from y -72 to 72, 30 high at the crown and about 7 at the ends.
        var hump = Enumerable.Range(-8, 17).Select(step => (step * 9f, 30 - step * step * .36f)).ToArray();
        // The arch has its centre 8 below the ground and its top at 23, which leaves 7 of stone
        // under the crown.
        var arch = new Model().Drum(new(0, 0, -8), 31, 31, 60, Joinery.Stone, pitch: 90);
        var bridge = new Model().Prism(default, [(72, 0), (-72, 0), .. hump], 26, Surfaces.Masonry(0xCDBFA8), yaw: 90).Cut(arch);
        foreach (int side in (int[])[-1, 1])
        {
            // The roll follows the slope of the curve: at 36 along, the slope is about 17.7
            // degrees and the roll 17.3.
            foreach (var (along, height) in hump)
                bridge.Box(new(side * 12, along, height + 1), new(4, 9.2f, 4.5f), Joinery.Dressed, roll: -along * .48f);
            for (int stone = -5; stone <= 5; stone++)
            {
                // A step of .235 radians is about 13.5 degrees, so the matching roll keeps each
                // stone square to the arch.
                var (sin, cos) = SinCos(stone * .235f);
                bridge.Box(new(side * 12.6f, sin * 32, cos * 32 - 8), new(2.6f, 7, 5), Joinery.Dressed.Shaded(1.08f),
                    roll: -stone * 13.5f);
            }
        }
        return bridge;
    }
}
