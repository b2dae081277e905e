/*
 * Paints the closing film's six scenes. Define hands each painting method to Easel.Order with a
 * name and a colour scheme, and each method then works on the easel it is given. They paint from
 * back to front, sky and hills before figures, so the order of calls decides what covers what.
 * Figures come from Cast's poses and the scenery kits, and ThreeStokers takes its cavern and fire
 * from HearthHall. Where several places are listed for one model, they hold x, y and a relative
 * size that is smaller for things further off.
 */
using EmberCrest.Assets.Figures;
using EmberCrest.Assets.Figures.Clockworks;
using EmberCrest.Assets.Figures.People;
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Interface.Kit;
using EmberCrest.Assets.Scenery;
using EmberCrest.Assets.Scenery.Nature;
using EmberCrest.Assets.Scenery.Works;
using static EmberCrest.Assets.Figures.Clockworks.ClockworkTier;

namespace EmberCrest.Assets.Illustrations.Films;

/// <summary>The six paintings of the closing film. Subtitles cover all below 450, and the pan crops the edges.</summary>
public sealed class EndingArt : IFamily
{
    public void Define(Workshop shop)
    {
        // The number that ends each scheme matches the x of the light or peak in its painting,
        // here the crest and rays at 540. Change the two together.
        Easel.Order(shop, "Films/Ending1", new(0xB85458, 0x160E2C, 0xFFC060, 0xFFD0C0, 540), TheFireCatches);
        Easel.Order(shop, "Films/Ending2", new(0xF0C0C0, 0x3C3C70, 0xFFE0C0, 0xFCE8EC, 760), TheClockworksStop);
        Easel.Order(shop, "Films/Ending3", new(0xD4E4F8, 0x38508C, 0xFFF8E8, 0xF4F6FF, 130), OnePlankOver);
        Easel.Order(shop, "Films/Ending4", new(0xC86838, 0x200E1C, 0xFFC060, 0xFFDCC0, 480), ThreeStokers);
        Easel.Order(shop, "Films/Ending5", new(0xE4F0E8, 0x285044, 0xFFF8D0, 0xFFFCF4, 820), PeopleNotice);
        Easel.Order(shop, "Films/Ending6", new(0xFFD49C, 0x3C3040, 0xFFE8A0, 0xFFE8CC, 690), AFineMorning);
    }

    /// <summary>
    /// The four on the ledge stand with their feet between y 420 and 446, just clear of the
    /// subtitles at 450, and their sizes grow from 2.5 to 3.1 as they come nearer.
    /// </summary>
    static void TheFireCatches(Easel easel)
    {
        easel.Sky(320, 0x241444, 0x6C2454, 0xD04C40, 0xFFB050);
        easel.Rays(540, 150, 720, .42f, count: 24);
        easel.Cloud(130, 170, 340, 0x5C2454, 0xFF9058);
        easel.Cloud(890, 215, 280, 0x7C2C54, 0xFFA860);
        easel.Range(318, 100, 0xE88060, 0x5C2C58, snow: .25f);
        easel.Crest(540, 325, 175, 2, 0xB84C50, 0x30183C);
        easel.Hill("M0 318Q200 300 440 324T960 312", 0x7C3C58, 0x3C2448, wood: 14);
        easel.Hill("M0 362Q260 340 520 364T960 350", 0x5C3450, 0x201834, wood: 22);
        string[] flues =
        [
            "M535 322C480 335 400 328 340 342S200 338 120 352", "M545 322C600 338 700 326 760 342S880 338 970 350",
            "M540 322C580 345 490 356 550 380S720 392 760 415S900 440 980 470", "M550 380C500 400 600 430 540 460S560 520 600 560",
        ];
        foreach (string flue in flues)
        {
            using var line = SKPath.ParseSvgPathData(flue);
            // Thickens a flue by how low it reaches, since lower on the sheet means nearer: one
            // that ends at y 352 gets about 1.6, the one that runs down to 560 gets about 5.4.
            easel.Canvas.Molten(line, 1 + (line.TightBounds.Bottom - 320) / 55);
        }
        foreach (var (x, y, size) in ((float, float, float)[])[(345, 340, .22f), (755, 340, .22f), (640, 384, .36f), (815, 418, .5f)])
        {
            // The glow goes behind the houses, so it must be drawn before them. It scales with
            // them: size .22 gives a radius of about 42, size .5 gives 95.
            easel.Canvas.Radiance(x, y - 8, 190 * size, 0xFFA040, .8f);
            easel.Stand(Stock.Cottage().Join(Stock.TownHouse(1), new(75, -65, 0)), x, y, size, 5, .1f);
        }
        // This ledge is the foreground, so it follows the valley and its houses and comes just
        // before the four who stand on it.
        easel.Hill("M0 405Q150 398 300 425Q400 440 430 490T500 560", 0x9C6078, 0x241838);
        easel.Stand(new Merisel().Showcase(), 110, 420, 2.5f, 280);
        easel.Stand(new Orvella().Cheering(), 185, 432, 2.7f, 270);
        easel.Stand(new Grimmald().Showcase(), 270, 438, 2.8f, 285);
        easel.Stand(new Tavrin().Cheering(), 365, 446, 3.1f, 262);
        easel.Motes(130, 0xFFC060, 1.3f);
    }

    /// <summary>
    /// Three clockworks pause over a hut, a pumpkin and a teapot, while two small ones behind still
    /// carry planks. The balloons come after the figures, so their trails lie on top.
    /// </summary>
    static void TheClockworksStop(Easel easel)
    {
        easel.Sky(300, 0x5860B0, 0xC090C0, 0xFFD0A8);
        easel.Stars(110);
        easel.Rays(760, 165, 620, .22f);
        easel.Cloud(260, 140, 380, 0xA880B8, 0xFFC8B8);
        easel.Range(300, 95, 0xF0C0C8, 0x8878B0, snow: .55f);
        easel.Crest(760, 304, 140, 1.3f, 0xD08C98, 0x584C88);
        easel.Hill("M0 295Q200 278 440 304T960 298", 0xF0D4E0, 0x9890C0, wood: 22);
        easel.Hill("M0 340Q260 318 520 338T960 330", 0xFFF0EC, 0x9CA0D8);
        easel.Road("M740 334C640 350 660 375 520 400S360 480 380 570", 520, 0xECC8CC, 0x9C90C0);
        easel.Stand(Stock.Pine(isSnowy: true), [new(70, 395, 1), new(160, 355, .6f), new(915, 400, .85f)], 2.6f, 0);
        easel.Stand(Cast.Worker.Bearing(Cast.Planks(2).Turned(90), 41), [new(705, 344, .7f), new(660, 358, .9f)], 1.1f, 160, .25f);
        easel.Stand(Cast.Hauler.Holding(HouseArt.Hut(new("Hut")).Scaled(.5f).Turned(150), new(24, 10, 12)), 265, 425, 2.9f, 255, .05f);
        easel.Stand(new Soldier(Silver).Holding(PlantArt.Pumpkin(), new(14, 0, 19), -8), 735, 432, 3.1f, 185);
        easel.Stand(Cast.Worker.Holding(Cast.Teapot(), new(14, 0, 19), 9), 500, 446, 4.7f, 250);
        // Each wonders in a balloon of its own, whose trail of puffs leads down to the head that thinks it.
        foreach (var (x, y, size, head) in ((float, float, float, float)[])[(560, 225, 58, 505), (690, 272, 38, 735), (315, 245, 40, 268)])
        {
            // The caption's y is its baseline, so the balloon centres .36 of the size higher: for
            // y 225 and size 58 that is about 204.
            float middle = y - size * .36f;
            // Runs from the puff nearest the head up to the balloon itself, puff 0, so that the
            // balloon is painted over the trail.
            for (int puff = 2; puff >= 0; puff--)
            {
                // Puffs 2 and 1 lie .75 and .5 of the way across to the head. For the first
                // balloon that is x 518.75 and 532.5, at y of about 275 and 262. Puff 0 ignores
                // across and down.
                float along = (puff + 1) / 4f, across = float.Lerp(x, head, along), down = middle + size * (.55f + along * .9f);
                // The trail shrinks towards the head: at size 58 the balloon is about 36 wide from
                // its centre, then the puffs are about 7 and 4.6.
                float round = puff == 0 ? size * .62f : size * (.16f - puff * .04f);
                var (px, py) = puff == 0 ? (x, middle) : (across, down);
                // A darker dab 1.6 larger all round goes under the pale one and is left showing as
                // an outline.
                easel.Canvas.Dab(px, py, round + 1.6f, round * .86f + 1.6f, Pigment.Flat(0x3C3C70, .8f));
                easel.Canvas.Dab(px, py, round, round * .86f, Pigment.Flat(0xFFF8F4, .92f));
            }
            easel.Canvas.Caption("?", x, y, size, Finish.Gold);
        }
        easel.Motes(110, 0xFFFFFF, 1.5f);
    }

    /// <summary>
    /// The things that were taken are back with more than before; the figures and the two plank
    /// stacks carry that, so they are painted last, over the snow.
    /// </summary>
    static void OnePlankOver(Easel easel)
    {
        easel.Sky(290, 0x4C88D8, 0x9CC8F0, 0xF0F4FC);
        easel.Orb(130, 110, 20, 0xFFF0D0);
        easel.Cloud(480, 110, 320, 0xFFFFFF, 0xC0D4F4);
        easel.Range(290, 105, 0xD4E0F4, 0x7C98CC, snow: .6f);
        easel.Hill("M0 288Q200 270 440 296T960 280", 0xF0F6FF, 0x90B0D8, wood: 24);
        easel.Hill("M0 332Q260 312 520 330T960 318", 0xFFFFFF, 0xA8C0EC);
        easel.Stand(Stock.Keep(), 205, 350, 1.75f, 10, .1f);

        // The barn has come back with a spire and a second storey.
        var barn = HouseArt.Barn().Join(HouseArt.Hut(new("Hut")).Scaled(.8f), new(0, 0, 58))
            .Join(Joinery.Spire(11, 26, 0xE2AE45), new(0, 0, 94));
        // The hut and spire were joined at heights 58 and 94 above the barn's own foot, so the
        // whole stands and scales as one model.
        easel.Stand(barn, 745, 368, 1.9f, 15, .04f);
        // It hangs in the air well above the hills, so a shadow at its foot would look wrong.
        easel.Stand(new Flyer(Bronze).Showcase().Join(Stock.Plank(), new(0, 0, 1)), 615, 200, 1.6f, 265, hasShadow: false);
        easel.Stand(Stock.Pine(isSnowy: true), [new(50, 410, 1), new(925, 415, .95f)], 2.4f, 0);
        easel.Stand(ClutterArt.Snowman(), 835, 425, 2.3f, 0);
        // Both stacks take their turns from the same hashes, so they match plank for plank, set 9
        // apart.
        easel.Stand(Cast.Planks(9).Join(Cast.Planks(9), new(-9, 0, 0)), [new(290, 400, .85f), new(195, 432, 1)], 2.5f, 205);
        easel.Stand(new Merisel().Pointing(), 410, 448, 3.9f, 262);
        easel.Stand(Cast.Worker.Holding(Stock.Plank(), new(12, 0, 22), -6), 595, 446, 3.8f, 198);
        easel.Motes(170, 0xFFFFFF, 1.7f);
    }

    /// <summary>
    /// Cavern must come first because it paints the whole background and floor. The hearth stands
    /// at the same x, 480, that lights the cavern.
    /// </summary>
    static void ThreeStokers(Easel easel)
    {
        HearthHall.Cavern(easel, 480, 0xE87838, 0x28101E);
        easel.Rays(480, 230, 560, .2f);
        // At 150 the flames are far over HearthHall's limit of 50, so the hearth keeps its glowing
        // paint, unlike in the opening film.
        HearthHall.Fire(easel, 480, 150);
        easel.Stand(Stock.Crag(0x3C3440, 0x585060), [new(130, 410, 1), new(195, 395, .7f)], 2, 0);
        easel.Stand(RelicArt.MineCart(), 885, 392, 2.6f, 340);
        easel.Stand(new Grimmald().Pointing(), 285, 446, 3.7f, 262);
        easel.Stand(new Elder().Holding(Cast.Planks(3).Scaled(.6f), new(13, 0, 17)), 635, 442, 3.5f, 195);
        // The end of the death act serves as sleep here; the captions that follow make it read so.
        easel.Stand(new Bellkeeper().Pose(new(Act.Death, 1)), 790, 440, 3.3f, 205);
        // Each z is further right, higher and larger than the last: 20 at (800, 285), then 27 at
        // (817, 263), then 34 at (834, 241).
        for (int snore = 0; snore < 3; snore++)
            easel.Canvas.Caption("z", 800 + snore * 17, 285 - snore * 22, 20 + snore * 7, Finish.Gold);
        easel.Stand(Cast.Teapot(), 712, 440, 2.6f, 40);
        easel.Motes(110, 0xFFC060, 1.2f);
    }

    /// <summary>
    /// Four villagers and a child cheer a clockwork that holds a blossom. The road follows the
    /// grass, so that no blades grow through it.
    /// </summary>
    static void PeopleNotice(Easel easel)
    {
        easel.Sky(280, 0x4898E4, 0x98D4F4, 0xF8F8E4);
        easel.Orb(820, 75, 20, 0xFFF0B0);
        easel.Cloud(560, 130, 300, 0xFFFFFF, 0xD0E0F8);
        easel.Range(275, 75, 0xD0DCEC, 0x8CACD4, snow: .35f);
        easel.Crest(600, 278, 105, 1, 0xC8A8B0, 0x7880B0);
        easel.Hill("M0 268Q200 246 420 278T960 262", 0xB8DC90, 0x88C080, wood: 14);
        easel.Stand(Stock.Windmill(), [new(735, 296, 1), new(440, 292, .7f)], .6f, 20, .25f);
        easel.Hill("M0 322Q240 304 480 322T960 308", 0xACDC60, 0x409044);
        easel.Grass(335, 620, 0x48943C, 0xB8E068, 0xFFFFFF, 0xFFB8D0, 0xFFD840);
        easel.Road("M560 322C470 340 560 365 490 400S450 480 480 570", 520, 0xF4E4B8, 0xD0B488);
        easel.Stand(Stock.Windmill(), 185, 358, 1.8f, 30);
        easel.Stand(Stock.Cottage(), 770, 355, 1.35f, 10);
        easel.Stand(Stock.Blossom(), [new(905, 405, 1), new(45, 420, .95f), new(345, 340, .5f)], 3.4f, 0);
        var garland = new Model();
        // Twelve blooms 30 degrees apart close the ring exactly. As 12 divides by the three
        // colours, neighbours differ where the ring meets too.
        for (int bloom = 0; bloom < 12; bloom++)
            garland.Ball(Dice.Round(bloom * 30, 7, 0), 2, Paint.Flat(((int[])[0xFFFFFF, 0xFF88B0, 0xFFD840])[bloom % 3]));
        easel.Stand(new Farmer().Cheering(), 345, 405, 2.4f, 262);
        easel.Stand(new Smith().Cheering(), 640, 405, 2.4f, 190);
        easel.Stand(new Miller().Cheering(), 245, 445, 2.9f, 262);
        easel.Stand(new Merchant().Cheering(), 745, 445, 2.9f, 190);
        // The garland joins the finished pose, not the blossom, so it rests on the worker at
        // height 40.
        easel.Stand(Cast.Worker.Holding(Stock.Blossom().Scaled(.24f), new(13, 0, 15), 7).Join(garland, new(2, 0, 40), 14), 480,
            446, 3.6f, 238);
        easel.Stand(new Child().Cheering(), 580, 452, 3, 180);
        easel.Motes(90, 0xFFD0E0, 1.9f);
        easel.Verge(0x3C8444);
    }

    /// <summary>
    /// Mist goes between the two hills, where the nearer one can cover its lower edge, and the
    /// stream goes down before the path and the bridge.
    /// </summary>
    static void AFineMorning(Easel easel)
    {
        easel.Sky(300, 0x5888D0, 0xC8B8D0, 0xFFC890, 0xFFE8A8);
        easel.Orb(690, 235, 30, 0xFFB050);
        easel.Rays(690, 235, 760, .24f, count: 22);
        easel.Cloud(90, 105, 300, 0xE8C8D8, 0xFFE0B0);
        easel.Cloud(850, 130, 260, 0xF0D0D0, 0xFFE8B8);
        easel.Range(296, 58, 0xFCD0A8, 0xB898B0);
        easel.Crest(215, 300, 125, 1, 0xE8A898, 0x806C9C);
        easel.Hill("M0 292Q200 276 440 300T960 290", 0xDCC488, 0xA8A070, wood: 17);
        easel.Mist(318, 22, .5f);
        easel.Hill("M0 335Q260 315 520 330T960 322", 0xC8C460, 0x446C3C);
        easel.Grass(345, 520, 0x4C7C3C, 0xD8D068, 0xFFFFFF, 0xFFD840, 0xF07860);
        // A road without stones, in pale and blue colours, serves as the stream. It passes (690,
        // 378), close to the bridge at (685, 385), so they must move together.
        easel.Road("M700 326C620 338 730 350 690 378S760 450 900 570", 330, 0xFFF0C0, 0x5898C8, isStony: false);
        easel.Road("M590 378C500 388 440 400 360 430S200 500 160 570", 380, 0xFCDCA0, 0xC89460);
        easel.Stand(Stock.Bridge(), 685, 385, 1.6f, 218);
        easel.Stand(Stock.Oak(1), [new(885, 372, .62f), new(60, 420, 1)], 3.1f, 0);
        easel.Stand(Stock.Bush(), [new(805, 398, 1), new(160, 425, 1.1f)], 1.8f, 0);
        easel.Stand(PlantArt.Reeds(new("Reeds")), [new(640, 425, .9f), new(845, 440, 1), new(660, 485, 1.3f)], 1.9f, 0);
        easel.Stand(new Tavrin().Strolling().Join(Stock.Plank(48), new(-12, 0, 29), roll: 50), 430, 416, 3.2f, 285);
        // Leaves out Pip's own plank, as both hands are raised under the letter. The step of .55
        // replaces Bearing's default of .1.
        easel.Stand(new Pip(hasPlank: false).Bearing(Cast.Letter().Turned(-45).Scaled(1.2f), 42, .55f), 290, 448, 3, 275);
        easel.Birds(590, 205, 6);
        easel.Motes(30, 0xFFE8A0, 1.3f);
        easel.Verge(0x3C5C34);
    }
}
