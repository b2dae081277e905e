/*
 * Builds the two bases of the defences, a tall tower for guns and a low plinth for devices,
 * centred on the origin with the front towards +x. Both stack centred boxes first, then build one
 * corner or side and join it four times at quarter turns. Fabric decides the paints and the
 * crowns, while the cloth colour comes from the gun or device on top.
 */
namespace EmberCrest.Assets.Defences;

/// <summary>What turrets and helper devices stand on.</summary>
public static class Towers
{
    /// <summary>
    /// Gun.Pose lifts guns to this height, so the deck and the gun move together when it changes.
    /// </summary>
    public const float Deck = 50;
    public const float PlinthTop = 15;

    /// <summary>A turret's tower, with a banner on its front.</summary>
    public static Model Tower(Fabric fabric, Paint cloth)
    {
        // The turret icon keeps only solids placed above z 40, so these heights also decide what
        // it shows: the cloth band at 41 stays, the footing and body go.
        var tower = new Model()
            .Box(new(0, 0, 3.5f), new(45, 45, 7), fabric.Footing, 1.8f)
            .Box(new(0, 0, 24), new(38, 38, 40), fabric.Body, 1.2f)
            .Box(new(0, 0, 45), new(44, 44, 6), fabric == Fabric.Stone ? fabric.Cap : fabric.Trim, 1.4f)
            .Box(new(0, 0, 41), new(41, 41, 2.6f), cloth, .6f)
            .Drum(new(0, 0, Deck - 1), 15.5f, 15.5f, 4, Surfaces.Brass, teeth: 14)
            .Prism(new(19.8f, 0, 40), [(-7, 0), (7, 0), (7, -24), (0, -19), (-7, -24)], 1.4f, cloth, yaw: 90)
            .Drum(new(20.8f, 0, 31), 4.2f, 4.2f, 1.2f, Surfaces.Brass, pitch: 90, teeth: 8);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var side = new Model().Box(new(18.4f, 18.4f, 24), new(6.5f, 6.5f, 38), fabric.Trim, 1);
            // Quarter 0 is the front, where the banner hangs, so it gets no window.
            if (quarter > 0)
                side.Box(new(18.8f, 0, 28), new(1.6f, 5, 13), Surfaces.Hollow, .7f).Box(new(19.4f, 0, 20.6f), new(2.6f, 8, 2), fabric.Cap, .5f);
            fabric.Crown(side, new(18, 18, 48), 8);
            foreach (float y in (float[])[-10, 10])
                fabric.Bristle(side, new(19, y, 13), Vector3.UnitX);
            tower.Join(side, yaw: quarter * 90);
        }
        return tower;
    }

    /// <summary>A helper's low platform, with steps at its front.</summary>
    public static Model Plinth(Fabric fabric, Paint cloth)
    {
        var plinth = new Model()
            .Box(new(0, 0, 1.8f), new(44, 44, 3.6f), fabric.Footing, 1.4f)
            .Box(new(0, 0, 7), new(35, 35, 11), fabric.Body, 1)
            .Box(new(0, 0, PlinthTop - 2), new(38, 38, 3.6f), fabric == Fabric.Stone ? fabric.Cap : fabric.Trim, 1.2f)
            .Drum(new(0, 0, PlinthTop), 16, 16, 1.4f, cloth)
            .Box(new(19.5f, 0, 5.5f), new(5.5f, 15, 7), fabric.Cap, .8f);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var corner = new Model();
            // The slab below ends at 14.8, so a crown starting at 14.5 is sunk slightly and leaves
            // no gap.
            fabric.Crown(corner, new(15.5f, 15.5f, PlinthTop - .5f), 5.5f);
            plinth.Join(corner, yaw: quarter * 90);
        }
        return plinth;
    }
}
