/*
 * Paints the opening film's six scenes, from the quiet mountain through the raids to the breached
 * wall. Define pairs each name and colour scheme with a painting method, which Easel.Order takes.
 * The methods keep no state between them: each fills its easel from the sky forward, and what is
 * painted later covers what is there. Figures take their poses from Cast or directly from their
 * own acts, and TheOrder borrows HearthHall for its setting.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Figures;
using EmberCrest.Assets.Figures.Clockworks;
using EmberCrest.Assets.Figures.Knights;
using EmberCrest.Assets.Figures.People;
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Scenery.Nature;
using EmberCrest.Assets.Scenery.Works;
using static EmberCrest.Assets.Figures.Clockworks.ClockworkTier;

namespace EmberCrest.Assets.Illustrations.Films;

/// <summary>The six paintings of the opening film. Subtitles cover all below 450, and the pan crops the edges.</summary>
public sealed class IntroArt : IFamily
{
    public void Define(Workshop shop)
    {
        // As in the closing film, the last number lies at or near the x of the main light or peak:
        // 480 is the crest here, 150 the sun in the second painting, 400 the hearth in the third.
        Easel.Order(shop, "Films/Intro1", new(0x7C6CA8, 0x10142E, 0xFFC080, 0xB4A8D0, 480), TheMountain);
        Easel.Order(shop, "Films/Intro2", new(0xD8ECDC, 0x24483C, 0xFFF0B0, 0xFFFAEC, 150), TheGoodYears);
        Easel.Order(shop, "Films/Intro3", new(0x2C3458, 0x0A0A1C, 0xFF9850, 0xA8A4C8, 400), TheOrder);
        Easel.Order(shop, "Films/Intro4", new(0x5C6C9C, 0x0E1430, 0xC8DCFF, 0xC8C8EC, 700), TheRaids);
        Easel.Order(shop, "Films/Intro5", new(0x94A4B4, 0x1A2434, 0xE8F0F8, 0xC4CEDC, 760), TheRegrets);
        Easel.Order(shop, "Films/Intro6", new(0xFADCA8, 0x3A3430, 0xFFE8A8, 0xFFF2DC, 170), OneWall);
    }

    /// <summary>
    /// The village is tiny, at scales of .3 and .4 against 2 for the two onlookers, which is what
    /// makes the mountain look large.
    /// </summary>
    static void TheMountain(Easel easel)
    {
        easel.Sky(340, 0x101440, 0x283070, 0x6A5098, 0xE8907C);
        easel.Stars(260);
        easel.Orb(190, 115, 15, 0x6078C8);
        easel.Cloud(190, 215, 330, 0x4A4488, 0xC07C90);
        easel.Cloud(820, 195, 300, 0x4A4488, 0xD08488);
        easel.Range(335, 120, 0xA888B8, 0x443C80, snow: .35f);
        easel.Crest(480, 342, 205, 1, 0x9C5C80, 0x241E50);
        easel.Hill("M0 326Q160 312 330 340T660 342T960 322", 0x4C4C84, 0x2C3060, wood: 20);
        easel.Stand(Stock.Cottage(), [new(610, 352, 1), new(715, 350, .9f), new(300, 352, .9f)], .3f, 10, .2f);
        easel.Stand(Stock.TownHouse(1), [new(645, 353, 1), new(335, 354, .9f)], .3f, 0, .2f);
        easel.Stand(Stock.Windmill(), 680, 352, .4f, 20, .2f);
        // One window glow for each building: these six x values repeat those of the cottages, town
        // houses and windmill above, so a building that moves needs its glow moved too.
        foreach (float x in (float[])[300, 335, 610, 645, 680, 715])
            easel.Canvas.Radiance(x, 345, 20, 0xFFB040, .7f);
        // The lake starts at 356, just below the village's lowest foot at 354. The hill that
        // follows then covers part of it as the near shore.
        easel.Lake(356, 0x182050);
        easel.Hill("M0 395Q150 385 300 450T620 500T960 440", 0x34486C, 0x121A34);
        easel.Grass(470, 200, 0x16203C, 0x3C5070);
        easel.Stand(Stock.Pine(), [new(45, 430, 1), new(915, 480, 1.05f), new(105, 418, .6f), new(845, 490, .62f)], 2.5f, 0);
        // The stance passes through unchanged; the call is there to put the worker's weapon away.
        easel.Stand(Cast.Worker.Posed(default, stance => stance, isArmed: false), 215, 428, 2, 10);
        easel.Stand(new Child().Pointing(), 262, 442, 2, 15);
        easel.Verge(0x1A2444);
    }

    /// <summary>
    /// Clockworks carry, heal and build while the farmer rests. Distant bearers are smaller, and
    /// the one at scale 1 stands higher up the sheet than the one at 1.7.
    /// </summary>
    static void TheGoodYears(Easel easel)
    {
        easel.Sky(280, 0x3C8CDC, 0x84C8F0, 0xF4F4D8);
        easel.Orb(150, 80, 22, 0xFFE8A0);
        easel.Cloud(400, 135, 290, 0xFFFFFF, 0xC8DCF4);
        easel.Cloud(850, 105, 260, 0xFFFFFF, 0xC8DCF4);
        easel.Range(270, 75, 0xC8D8E8, 0x88A8D0, snow: .3f);
        easel.Crest(520, 272, 112, .8f, 0xC8A8B0, 0x7880B0);
        easel.Hill("M0 262Q200 240 420 274T960 256", 0xB0D488, 0x88BC80, wood: 14);
        easel.Hill("M0 300Q160 274 400 298T960 284", 0xF0D468, 0xC8B048);
        easel.Stand(Stock.Cottage(1), 300, 305, .55f, 10, .2f);
        easel.Stand(Stock.Oak(1), [new(245, 303, 1), new(362, 306, .8f), new(590, 312, .9f)], .6f, 0, .2f);
        easel.Hill("M0 325Q240 310 480 330T960 312", 0xA4D058, 0x3C8840);
        easel.Grass(340, 520, 0x448C3C, 0xB0D860, 0xFFFFFF, 0xFFD840, 0xF06858);
        easel.Road("M490 330C400 345 560 365 480 400S380 480 420 570", 400, 0xF0D8A0, 0xD0A468);
        easel.Stand(Stock.Windmill(), 745, 368, 1.85f, 15);
        easel.Stand(Cast.Worker.Bearing(ClutterArt.Sacks(), 40), 645, 392, 1.7f, 290);
        // A step of .6 against the default .1 keeps the two bearers from walking in time.
        easel.Stand(Cast.Worker.Bearing(ClutterArt.Barrel().Scaled(.8f), 41, .6f), 590, 352, 1, 285);
        easel.Stand(Stock.Oak(), 135, 410, 3.3f, 0);
        // The last moment of the death act is used as a nap under the oak.
        easel.Stand(new Farmer().Pose(new(Act.Death, 1)), 200, 425, 2.8f, 255);
        easel.Stand(Cast.Hauler.Holding(new Model().Box(default, new(16, 24, 14), Joinery.Stone, 2), new(20, 0, 24)), 385, 432,
            2.7f, 265);
        easel.Stand(new Healer(Bronze).Pose(new(Act.Attack, .4f)), 525, 444, 3, 195);
        easel.Stand(PlantArt.Sunflowers(), [new(850, 455, 1), new(905, 475, 1.15f)], 2.6f, 0);
        // The crate hangs 9 below the flyer's origin. Both are in the air, so there is no shadow
        // on the ground.
        easel.Stand(new Flyer(Bronze).Showcase().Join(ClutterArt.Crate().Scaled(.7f), new(0, 0, -9)), 350, 205, 1.5f, 270,
            hasShadow: false);
        // These rays start at the sun's own place but come after the figures, so the light falls
        // across them as well.
        easel.Rays(150, 80, 700, .14f, 10, 80, 6);
        easel.Verge(0x3C8040);
    }

    /// <summary>
    /// The cold hall, with its fire off to the left of the ranks. Cavern and Fire both take x 400
    /// and must come before everything else, as they paint the background.
    /// </summary>
    static void TheOrder(Easel easel)
    {
        HearthHall.Cavern(easel, 400, 0x5468A8, 0x0E0E24);
        // Flames of 34 are under HearthHall's limit of 50, so the hearth itself loses its glow and
        // only low flames remain.
        HearthHall.Fire(easel, 400, 34);
        // One model serves thirteen places, nine in the back row and four in front.
        var soldier = Cast.Worker.Showcase();
        // The row runs from x 575 to 935 in steps of 45. The last argument falls from .55 here to
        // .35 and .14 for the nearer ranks.
        easel.Stand(soldier, [.. Enumerable.Range(0, 9).Select(i => new Vector3(575 + i * 45, 352, 1))], 1.35f, 195, .55f);
        easel.Stand(Cast.Hauler.Showcase(), [new(690, 385, 1), new(870, 388, 1)], 1.9f, 195, .35f);
        easel.Stand(soldier, [new(600, 405, .9f), new(775, 415, .95f), new(690, 445, 1.1f), new(865, 460, 1.2f)], 2.2f, 188, .14f);
        easel.Canvas.Radiance(275, 330, 210, 0xFF7A30, .5f);
        // The strap runs from the top edge to 95, a little past the bell's 92, and is drawn first
        // so that the bell hides its end.
        easel.Canvas.Daub("M215 0V95", Pigment.Nib(0x14142C, 5));
        easel.Stand(Joinery.Bell().Transformed(Model.Pose(default, roll: 18)), 215, 92, 5.5f, 225, hasShadow: false);
        // Rings spread faster as they go, from 55 wide for the first to 580 for the sixth, while
        // opacity falls from .26 to .06. An eighth ring would take it below zero.
        for (int peal = 1; peal < 7; peal++)
            easel.Canvas.Dab(225, 160, 40 + peal * peal * 15, 40 + peal * peal * 13,
                Pigment.Nib(0xFFC080, 1 + peal * .5f, .3f - peal * .04f));

        // Who gave the order is the story's secret, so he is only a shape against the embers, rimmed by the fire at his side.
        var master = new Grimmald().Pointing();
        // The glowing copy stands 3.5 to the right and 1 higher, towards the fire, and goes first.
        // The dark copy then covers all but a thin edge. Only the dark one casts a shadow, or
        // there would be two.
        easel.Stand(master.Repainted(_ => Paint.Flat(0xFF8A3A, 0, 1)), 258.5f, 449, 4, 350, hasShadow: false);
        // The repaint ignores each paint it is given, so no colour of the figure survives and only
        // the outline tells who it is.
        easel.Stand(master.Repainted(_ => Paint.Flat(0x14101E)), 255, 450, 4, 350);
        easel.Rays(400, -120, 560, .1f, 76, 104, 4);
        easel.Motes(70, 0x8890B0, 1);
    }

    /// <summary>
    /// The thieves go down the road with planks, a barn and a fence, while the farmer raises the
    /// alarm by lamplight.
    /// </summary>
    static void TheRaids(Easel easel)
    {
        easel.Sky(310, 0x0E1438, 0x24386C, 0x6478A8);
        easel.Stars(240);
        easel.Orb(700, 125, 42, 0x7898E0);
        easel.Cloud(790, 175, 300, 0x98A8D8, 0x3C4C80);
        easel.Cloud(330, 110, 280, 0x4C5C94, 0x28386C);
        easel.Range(300, 80, 0x6C7CB0, 0x34406C);
        easel.Crest(840, 302, 100, .2f, 0x6C6C9C, 0x282C58);
        easel.Hill("M0 285Q200 270 440 300T960 298", 0x4C6084, 0x2C3C5C, wood: 24);
        easel.Hill("M0 335Q260 312 520 335T960 325", 0x587468, 0x1A2C38);
        easel.Grass(350, 420, 0x20383C, 0x6C8470);
        easel.Road("M850 328C760 345 720 370 560 400S200 450 60 570", 380, 0x9498B0, 0x585068);
        easel.Stand(Stock.AutumnOak(1), [new(70, 370, 1), new(925, 400, .95f)], 2.3f, 0);
        // Relative size rises with y, from .6 at 338 to 1 at 366, so the file seems to come down
        // the road.
        easel.Stand(Cast.Worker.Bearing(Cast.Planks(2).Turned(90), 41),
            [new(815, 338, .6f), new(775, 350, .8f), new(725, 366, 1)], 1.1f, 320, .2f);
        // Two haulers walk 30 ahead of and behind the middle with empty loads, just for the raised
        // arms. The barn is joined to the pair afterwards, since it rests on both.
        var bearers = new Model().Join(Cast.Hauler.Bearing([], 0), new(30, 0, 0)).Join(Cast.Hauler.Bearing([], 0, .6f), new(-30, 0, 0));
        // Lies behind the barn, so that its dark outline stands out from the night.
        easel.Canvas.Radiance(545, 390, 260, 0x7890D0, .4f, squash: .3f);
        easel.Stand(bearers.Join(HouseArt.Barn(), new(0, 0, 51), pitch: -4), 545, 408, 1.9f, 290);
        easel.Stand(Cast.Worker.Bearing(Stock.Fence(3).Turned(80), 35, .6f), 350, 440, 2.4f, 290);
        // Centred between the lamp at 125 and the farmer at 195, and drawn before both, so it
        // lights the ground behind them.
        easel.Canvas.Radiance(160, 395, 150, 0xFFA040, .55f);
        easel.Stand(ClutterArt.Lamp(), 125, 440, 2.7f, 0);
        // Cheering lowers the weapon by default; with it kept in hand, the raised arms read as
        // alarm.
        easel.Stand(new Farmer().Cheering(isArmed: true), 195, 445, 2.5f, 275);
        easel.Stand(PlantArt.Pumpkin(), [new(760, 445, 1), new(805, 458, .75f)], 2.6f, 0);
        easel.Motes(36, 0xE88838, 1.8f);
        easel.Verge(0x182838);
    }

    /// <summary>
    /// The knights leave in the distance while the townsfolk stay behind with a letter, in the
    /// rain.
    /// </summary>
    static void TheRegrets(Easel easel)
    {
        easel.Sky(300, 0x303C54, 0x64748C, 0xC4C8C0);
        easel.Rays(770, 30, 420, .3f, 70, 125, 6);
        easel.Cloud(760, 90, 520, 0x38445C, 0x8C98A8);
        easel.Cloud(260, 130, 560, 0x303C54, 0x68788C);
        easel.Range(295, 85, 0x9CA8B8, 0x60708C);
        easel.Hill("M0 290Q260 270 520 298T960 280", 0x7C9490, 0x546C74, wood: 22);
        easel.Hill("M0 330Q300 320 600 322T960 318", 0x708C68, 0x283C3C);
        easel.Grass(345, 300, 0x2C4840, 0x789070);
        easel.Road("M850 318C740 335 800 355 660 385S380 450 330 570", 640, 0xB4B0A8, 0x605C64);
        // Spears and swords form one column along the road: y goes from 332 to 390 and relative
        // size from .5 to 1. The swordsmen's step of .55 differs from the default .05, so the two
        // kinds are out of step.
        easel.Stand(new SpearKnight(Livery.Sarngard).Walking(), [new(805, 332, .5f), new(770, 348, .68f)], 1.7f, 15, .3f);
        easel.Stand(new SwordKnight(Livery.Sarngard).Walking(.55f), [new(735, 368, .8f), new(675, 390, 1)], 1.8f, 5, .14f);
        // Town houses go from far to near, so that each nearer one may overlap the one behind.
        easel.Stand(Stock.TownHouse(3), 400, 340, 1.25f, 5, .3f);
        easel.Stand(Stock.TownHouse(1), 265, 358, 1.75f, 15, .18f);
        easel.Stand(Stock.TownHouse(), 90, 392, 2.4f, 25, .06f);
        // Puddles are flattened to .13 of their width, so 70 wide is 9.1 high. The gradient is
        // made anew for each because its range follows y.
        foreach (var (x, y, size) in ((float, float, float)[])[(585, 432, 48), (540, 480, 70), (215, 470, 50)])
            easel.Canvas.Dab(x, y, size, size * .13f, Pigment.Graded(y - 8, y + 8, 0x7888A0, 0xB8C4D0));
        easel.Stand(new Miller().Showcase(), 265, 432, 2.9f, 262);
        // Joining the letter to an empty model is a way to pitch it by -18; Holding's own tilt
        // would sway the holder instead.
        easel.Stand(new Elder().Holding(new Model().Join(Cast.Letter(), pitch: -18), new(13, 0, 16)), 370, 448, 3.3f, 245);
        easel.Stand(new Child().Pointing(), 480, 440, 3, 285);
        // Rain follows the figures, so that it falls in front of them.
        easel.Rain();
        easel.Verge(0x203038);
    }

    /// <summary>
    /// Tavrin strolls in at 4.3, the largest figure here, while Pip and the broken wall stand
    /// smaller behind.
    /// </summary>
    static void OneWall(Easel easel)
    {
        easel.Sky(290, 0x5C9CD8, 0xB8D4E0, 0xFFE0A0);
        easel.Orb(170, 195, 26, 0xFFC060);
        easel.Rays(170, 195, 700, .2f);
        easel.Cloud(480, 120, 300, 0xFFF8E8, 0xF4C8A8);
        easel.Range(285, 70, 0xF0D0B0, 0xA8A0B8);
        easel.Crest(470, 288, 105, .25f, 0xE0B8A8, 0x8C84A8);
        easel.Hill("M0 280Q200 262 440 290T960 272", 0xD4C888, 0xA0A870, wood: 20);
        easel.Hill("M0 330Q260 308 520 326T960 310", 0xC0C858, 0x4C7838);
        easel.Grass(340, 480, 0x58843C, 0xD0D468, 0xFFFFFF, 0xFFD840);
        easel.Road("M120 322C260 345 180 370 300 410S440 490 430 570", 420, 0xFCE0A8, 0xC89860);
        easel.Stand(Stock.AutumnOak(), [new(610, 330, .6f), new(915, 365, 1.2f), new(50, 375, 1.1f)], 1.7f, 0, .1f);
        easel.Stand(Stock.Windmill(), 760, 372, 1.9f, 10);
        var wall = Walls.Kinds[2].Build(Fabric.Stone);
        // Two pieces of the same wall, 58 to either side of the middle, leave the breach between
        // them.
        var breached = new Model().Join(wall, new(0, 58, 0)).Join(wall, new(0, -58, 0));
        // Scatters eleven stones in the gap. Whole-number division puts stones 0 to 7 at height 3
        // and the last three at 8, as a second layer.
        for (int stone = 0; stone < 11; stone++)
        {
            breached.Box(new(Grain.Hash(stone) * 34 - 6, Grain.Hash(stone, 1) * 44 - 22, 3 + stone / 8 * 5), new(8, 11, 6.5f),
                Fabric.Stone.Cap, 1, roll: stone * 7 % 30, yaw: stone * 50);
        }
        // Pip is painted before the wall and rubble, so they cover him where they overlap and he
        // seems to come from behind the breach.
        easel.Stand(new Pip().Walking(), 748, 396, 2, 205);
        easel.Stand(breached, 735, 412, 2.1f, 208);
        easel.Stand(new Miller().Pointing(), 520, 436, 3.2f, 235);
        easel.Stand(new Tavrin().Strolling(), 330, 446, 4.3f, 255);
        easel.Birds(330, 150, 5);
        easel.Motes(30, 0xFFE8A0, 1.3f);
        easel.Verge(0x446830);
    }
}
