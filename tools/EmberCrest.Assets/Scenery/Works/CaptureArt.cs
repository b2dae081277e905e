/*
 * Builds six capture points and registers three clips and an icon for each. Every pose is a
 * function of how far the point is won and of the loop time, and makes a new model at each call,
 * so no state passes between frames. Idle holds won at 0, Rescued lets it run with time, and Held
 * keeps it at 1. Poses must therefore agree where the clips meet, which is why the motion by time
 * comes back to its start at 1. Plinth is joined under all of them and shows the same progress by
 * colour.
 */
using EmberCrest.Assets.Defences;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>Capture points. Each is a model by how far it has been won, from 0 to 1, and by the time of its idling loop.</summary>
public sealed class CaptureArt : IFamily
{
    static readonly Paint s_red = Paint.Flat(0xF04838, 0, .8f), s_green = Paint.Flat(0x60E880, 0, .8f);

    public void Define(Workshop shop)
    {
        (string Kind, Func<float, float, Model> Pose)[] points =
            [("Beacon", Beacon), ("Cage", Cage), ("Valve", Valve), ("Flag", Flag), ("Obelisk", Obelisk), ("Bell", BellFrame)];
        // The loop variables are new in each round, so the stored functions keep their own kind
        // and pose.
        foreach (var (kind, pose) in points)
        {
            shop.Clip($"Captures/{kind}/Idle", 10, time => Plinth(0, time).Join(pose(0, time)).OnTiles(2, 2));
            // Time serves as both won and the loop time here. The plinth gets time 0, so its ring
            // does not pulse and simply turns green once won passes .3.
            shop.Clip($"Captures/{kind}/Rescued", 10, time => Plinth(time, 0).Join(pose(time, time)).OnTiles(2, 2), loop: false);
            shop.Clip($"Captures/{kind}/Held", 10, time => Plinth(1, 0).Join(pose(1, time)).OnTiles(2, 2));
            shop.Model($"Pictures/{kind}", () => Plinth(0, 0).Join(pose(0, 0)), Lens.Icon(160), shadow: false);
        }
    }

    /// <summary>Every point stands on a ring that pulses red until it is won, and is green afterwards.</summary>
    static Model Plinth(float won, float time) => RoundTower(22, 21, 5, 0xB8B0AC).Drum(new(0, 0, 5), 19, 19, 1.4f, Dressed)
        .Ring(new(0, 0, 5), 20, 1.3f, won > .3f ? s_green : s_red.Shaded(.85f + .2f * Sin(time * Tau)));

    static Model Beacon(float won, float time)
    {
        var beacon = RoundTower(11, 8, 30, 0xB8B0AC).Drum(new(0, 0, 33), 7, 13, 7, Surfaces.Iron)
            .Ring(new(0, 0, 43), 14, 1, Surfaces.Brass);
        for (int i = 0; i < 8; i++)
            beacon.Rod(Dice.Round(i * 45, 12, 36), Dice.Round(i * 45, 14.5f, 46), .9f, Surfaces.Iron)
                .Rod(Dice.Round(i * 45 + 20, 9, 37), new(0, 0, 46), 1.8f, Wood);
        // The square root lets the fire flare up early: its size is 1.35 at won .25 and 2.1 at 1.
        // At 0 there is no fire at all, as the formula alone would still give .6.
        return won > 0 ? beacon.Join(Stirrings.Fire(time, .6f + 1.5f * Sqrt(won)), new(0, 0, 38)) : beacon;
    }

    static Model Cage(float won, float time)
    {
        var bars = new Model().Ring(new(0, 0, 7), 16, 1.3f, Surfaces.Iron).Drum(new(0, 0, 49), 17.5f, 4, 8, Surfaces.Copper)
            .Ring(new(0, 0, 56), 3.4f, 1, Surfaces.Brass, 90, yaw: 45);
        var cage = new Model();
        for (int i = 0; i < 10; i++)
        {
            // Bars 5 to 7 stand at 189, 225 and 261 degrees. Their lower ends rise from 7 to 43
            // while their tops stay at 45, so the door opens upwards and the bars never shrink to
            // nothing.
            bool isDoor = i is >= 5 and <= 7;
            bars.Rod(Dice.Round(i * 36 + 9, 16, isDoor ? 7 + won * 36 : 7), Dice.Round(i * 36 + 9, 16, 45), 1, Surfaces.Iron);
        }
        if (won < .7f)
        {
            var captive = new Model().Drum(new(0, 0, 9), 6.5f, 4, 18, Paint.Flat(0x58905C))
                .Ball(new(0, 0, 23), 6, Paint.Flat(0xF0B890)).Ball(new(1.4f, 1.4f, 25), 6, Beam)
                .Ball(new(-5.2f, -2, 23), .9f, Surfaces.Hollow).Ball(new(-2, -5.2f, 23), .9f, Surfaces.Hollow)
                .Rod(new(2, -3, 15), new(5 + 2 * Sin(time * Tau), -9, 25), 1.8f, Paint.Flat(0xF0B890));
            // The captive slides out towards 225 degrees, through the middle of the door, and is
            // left out from won .7 on, so Held shows an empty cage.
            cage.Join(captive, new Vector3(-won * 26, -won * 26, 6));
        }
        return cage.Join(bars);
    }

    static Model Valve(float won, float time)
    {
        var valve = new Model().Rod(new(0, 0, 4), new(0, 0, 32), 8, Surfaces.Copper).Ring(new(0, 0, 16), 8, 1.5f, Surfaces.Brass)
            .Rod(new(-10, 10, 4), new(-10, 10, 20), 4, Surfaces.Copper).Rod(new(-10, 10, 20), new(10, -10, 20), 4, Surfaces.Copper)
            .Rod(new(10, -10, 20), new(10, -10, 4), 4, Surfaces.Copper)
            .Join(Wheel(9, Paint.Flat(won > .3f ? 0x48B868 : 0xD84438, .4f), 3).Scaled(1.4f).Turned(won * 300), new(-8, -8, 32), 70,
                yaw: 225)
            .Ball(new(0, 0, 44), 4.4f, won > .3f ? s_green : s_red);
        return won < .3f ? valve.Join(Stirrings.Smoke(time, 0xF4F4F8), new(11, -11, 24)) : valve;
    }

    /// <summary>
    /// The red flag comes down from 68 to 30 as won goes from 0 to .4, then the other climbs back
    /// to 68 by 1. Both are at 49 when half way, at .2 and .7. The colours must change at .4, where
    /// both halves give 30, or the flag would jump.
    /// </summary>
    static Model Flag(float won, float time) => new Model().Drum(new(0, 0, 9), 8, 5, 8, Dressed)
        .Rod(default, new(0, 0, 70), 1.4f, Beam).Ball(new(0, 0, 72), 2.6f, Surfaces.Brass)
        .Join(Stirrings.Flag(time, won < .4f ? VorskRed : OurBlue, 32, 20),
            new(0, 0, 30 + 38 * (won < .4f ? 1 - won / .4f : (won - .4f) / .6f)));

    static Model Obelisk(float won, float time)
    {
        var rune = won > .3f ? Paint.Flat(0x70F0E0, 0, 1) : Surfaces.Hollow;
        // Over one loop the block makes a full turn and a full sine, so it ends as it began.
        // Winning lifts it by 8 and adds 3 to its size.
        var obelisk = new Model().Prism(default, [(-9, 0), (9, 0), (6, 46), (-6, 46)], 14, RelicArt.Weathered)
            .Box(new(0, 0, 54 + won * 8 + Sin(time * Tau)), new(8 + won * 3), won > .3f ? rune : Surfaces.Iron, .5f, 35, 45,
                time * 360);
        // The step of .65 in x follows the slope of the face, so the runes stay on the surface as
        // the stone narrows.
        for (int i = 0; i < 3; i++)
            obelisk.Ring(new(-8.2f + i * .65f, 0, 15 + i * 11), 2.8f, .8f, rune, 90)
                .Ring(new(0, -7, 15 + i * 11), 2.8f, .8f, rune, roll: 90);
        return obelisk;
    }

    /// <summary>The bell is dull and chained until it is rung.</summary>
    static Model BellFrame(float won, float time)
    {
        // The repaint comes before the red ring is added, or the ring would turn to iron as well.
        var bell = won > 0 ? Bell() : Bell().Repainted(_ => Surfaces.Iron.Shaded(1.3f)).Ring(new(0, 0, -11), 6.6f, 1.2f, s_red, 12);
        var frame = new Model().Block(new(0, 15, 4), new(4, 4, 44), Beam).Block(new(0, -15, 4), new(4, 4, 44), Beam)
            .Block(new(0, 0, 44), new(5, 38, 4), Wood)
            .Join(Roof(28, 12, 7, Tiles(0x4870B0), Wood, 2), new(0, 0, 51), yaw: Side)
            .Join(bell.Scaled(1.25f), new(0, 0, 43), 35 * Sin(won * Tau * 2) * (1 - won));
        return frame.Turned(30);
    }
}
