/*
 * Composes the title backdrop on one easel, from the far sky to the near wall. Define calls
 * Distance, Army and Defence in that order, and each paints over what the one before has left; the
 * verge and the motes come last. The road and the marching column are both taken from Highway, so
 * they stay together when the path is changed. Burst and Lightning add the effects of the fight at
 * fixed points of the picture.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Figures;
using EmberCrest.Assets.Figures.Bosses;
using EmberCrest.Assets.Figures.Clockworks;
using EmberCrest.Assets.Figures.People;
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Scenery;
using EmberCrest.Assets.Scenery.Works;
using static EmberCrest.Assets.Figures.Clockworks.ClockworkTier;

namespace EmberCrest.Assets.Illustrations.Title;

/// <summary>The title screen: Tavrin on his wall at sunset, as the clockworks come down from the Crest. The menu covers its left.</summary>
public sealed class TitleArt : IFamily
{
    /// <summary>
    /// Runs downwards all the way, from y 306 to 570. Army takes a soldier's size from his y, so a
    /// start above 292 could give sizes below zero.
    /// </summary>
    const string Highway = "M560 306C470 316 640 326 540 344S330 372 400 420S520 480 470 570";

    public void Define(Workshop shop) => Easel.Order(shop, "UI/TitleBackdrop", new(0xE8866A, 0x1E1436, 0xFFB868, 0xFFDCD0, 540),
        easel =>
    {
        Distance(easel);
        Army(easel);
        Defence(easel);
        easel.Verge(0x2A3A40);
        easel.Motes(50, 0xFFB050, 1.1f);
    });

    /// <summary>
    /// Painted from the back: sky, clouds, range, mountain, then three hills, each nearer one lower
    /// down. A band of mist follows each of the first two hills and veils its foot before the next
    /// hill is laid over it.
    /// </summary>
    static void Distance(Easel easel)
    {
        easel.Sky(300, 0x1E1C4E, 0x4A2E6E, 0xA8466E, 0xF47E52, 0xFFCE7A);
        easel.Stars(130);
        easel.Rays(545, 115, 560, .2f);
        easel.Cloud(130, 150, 380, 0x5A3272, 0xE0706A);
        easel.Cloud(880, 130, 340, 0x5A3272, 0xE8786A);
        easel.Cloud(330, 215, 260, 0xB0506E, 0xFFB078);
        easel.Range(305, 105, 0xD87878, 0x7A4478);
        easel.Crest(545, 312, 205, 1.1f, 0xA85468, 0x33204E);
        easel.Hill("M0 296Q140 274 300 304T620 306T960 290", 0xB06A70, 0x7A4A6C, wood: 15);
        easel.Mist(322, 24, .5f);
        easel.Hill("M0 322Q120 310 280 340T620 338T960 330", 0x8E6A5C, 0x4A4058, wood: 27);
        easel.Mist(362, 26, .3f);
        easel.Hill("M0 372Q160 352 330 384T660 380T960 372", 0x7E7C44, 0x24383E, wood: 48);
        easel.Grass(400, 500, 0x2A4440, 0x8A8A48);
        // The road needs the hills under it, so it follows them; the warm light on the ground then
        // falls on both.
        easel.Road(Highway, 330, 0xF8B078, 0x8A5A50);
        easel.Canvas.Radiance(500, 380, 300, 0xFF8A40, .35f, squash: .35f);
    }

    static void Army(Easel easel)
    {
        // Gives forty places along the road as x, y and size, in two files that spread and grow as
        // they come nearer. At y 382 a soldier stands 16.4 to the left or right of the middle and
        // has size 1; at y 306 he is 1.2 off it with size .16.
        var column = Strokes.Along(Highway, 74)[2..42]
            .Select((at, i) => new Vector3(at.X + (i % 2 - .5f) * (at.Y - 300) * .4f, at.Y, (at.Y - 292) / 90)).ToArray();
        easel.Stand(new BossHeavy().Pose(new(Act.Walk, .2f)), 425, 350, 1.05f, 250, haze: .3f);
        // The column is split so that its first 26 places and its last 14 walk in different poses
        // and get different haze, with less of it near the viewer.
        easel.Stand(new Soldier(Bronze).Pose(new(Act.Walk, .1f)), column[..26], .95f, 230, haze: .4f);
        easel.Stand(new Soldier(Bronze).Pose(new(Act.Walk, .6f)), column[26..], .95f, 245, haze: .2f);
        // Comes after the column it lands in and before the larger figures, which may therefore
        // cover it.
        Burst(easel.Canvas, 522, 336);
        easel.Stand(new Flyer(Bronze).Showcase(), [new(420, 130, .6f), new(690, 120, .5f), new(455, 95, .4f)], 1.5f, 255, .3f, false);
        easel.Stand(new Flyer(Elite).Showcase(), 505, 268, 1.7f, 265, .08f, hasShadow: false);
        easel.Stand(new Mage(Elite).Pose(new(Act.Charge, .8f)), 455, 420, 1.45f, 265, .14f);
        easel.Stand(new Brute(Bronze).Pose(new(Act.Walk, .3f)), 385, 452, 1.8f, 270, .08f);
        easel.Stand(new Shield(Silver).Pose(new(Act.Walk, .1f)), 505, 462, 1.8f, 275, .05f);
        easel.Stand(new Knight(Bronze).Pose(new(Act.Walk, .1f)), 340, 528, 1.75f, 285);
        easel.Stand(new Soldier(Elite).Pose(new(Act.Walk, .6f)), 440, 522, 2.2f, 280);
        easel.Stand(new Soldier(Bronze).Pose(new(Act.Attack, .45f)), 548, 528, 2.4f, 285);
    }

    static void Defence(Easel easel)
    {
        // The guns here and the wall below are picked by position, so reordering those lists
        // changes the picture.
        Gun cannon = Gun.All[0], flak = Gun.All[4];
        var stone = Surfaces.Masonry(0xA89C9C);
        easel.Stand(Stirrings.Flagpole(.2f, Joinery.OurBlue, 92, 30), 868, 430, 2.9f, 20, hasShadow: false);
        easel.Stand(Walls.Kinds[2].Build(Fabric.Stone), 720, 478, 2.1f, 205, .1f);
        easel.Stand(Towers.Tower(Fabric.Stone, cannon.Cloth).Join(cannon.Pose(-35, .2f)), 660, 482, 2.05f, 180, .04f);
        // A flash between the cannon's tower at x 660 and the burst at x 522, painted over the
        // tower.
        easel.Canvas.Radiance(590, 340, 90, 0xFFB040, .8f);
        easel.Stand(Towers.Tower(Fabric.Stone, flak.Cloth).Join(flak.Pose(-25)), 925, 520, 2.9f, 185);

        // His hammer's sparks are painted here, finer than the figure's own.
        var hero = new Model(new Tavrin().Pose(new(Act.Super, .1f)).Where(solid => solid.Paint.Glow < 1));
        // The tower, its trim, the blue cloth and the brass gear form one model, which the hero
        // later joins, so that a single Stand places and scales them together.
        var bastion = Joinery.RoundTower(27, 25, 26, 0xA89C9C).Drum(new(0, 0, 27), 26, 29, 5, Fabric.Stone.Trim)
            .Prism(new(27.5f, 0, 25), [(-7, 0), (7, 0), (7, -20), (0, -16), (-7, -20)], 1.4f, Paint.Flat(Joinery.OurBlue), yaw: 90)
            .Drum(new(28.6f, 0, 17.5f), 4.2f, 4.2f, 1.2f, Surfaces.Brass, pitch: 90, teeth: 8);
        // Ten merlons, 36 degrees apart from a start at 10. The same angle places and turns each
        // one, so all face outwards alike: merlon 3 sits at 118 and is turned by 118. The result
        // of Box is not kept, so the loop relies on Box adding to bastion itself.
        for (int merlon = 0; merlon < 10; merlon++)
            bastion.Box(Dice.Round(merlon * 36 + 10, 26, 32), new(5, 9.5f, 7), stone, 1, yaw: merlon * 36 + 10);
        easel.Stand(bastion.Join(hero.Scaled(1.12f), new(4, 0, 29.5f)), 790, 552, 3.9f, 196);
        easel.Gloom(440, .45f);
        // Follows Gloom, so that the light is laid over the darkening and not under it.
        Lightning(easel.Canvas, 722, 205);
    }

    /// <summary>The cannon's last shell, landing in the column, so that the wall is seen to hold the road.</summary>
    static void Burst(SKCanvas canvas, float x, float y)
    {
        canvas.Radiance(x, y, 60, 0xFFA040, .9f, squash: .6f);
        // Counts down so that the high, wide, faint puffs lie behind the low, bright ones. Puff 6
        // is 42 up and 17.4 to the left at opacity .48; puff 0 is at the foot at .9. The remainder
        // by three sends puffs left, middle and right in turn, and only the lowest two have the
        // colour of fire.
        for (int puff = 6; puff >= 0; puff--)
        {
            float rise = puff * 7, spread = (puff % 3 - 1) * (9 + puff * 1.4f);
            canvas.Dab(x + spread, y - rise, 13 + puff * 1.6f, 9 + puff * 1.2f,
                Pigment.Flat(puff < 2 ? 0xF0B878 : 0x8C6C66, .9f - puff * .07f, blur: 2));
        }
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-36, -34), (31, -44), (-14, -64), (44, -16), (-48, -8)])
            canvas.Dab(x + dx, y + dy, 2.4f, 1.8f, Pigment.Flat(0x3A2A30));
        canvas.Glint(x, y - 6, 20, 0xFFE0A0);
    }

    static void Lightning(SKCanvas canvas, float x, float y)
    {
        canvas.Radiance(x, y, 110, 0x58B8FF, .55f);
        // Every fork begins with a relative move, so it starts a little way off the given point
        // and travels with it.
        foreach (string fork in (string[])["m-20 -8l-14 -4l3 -9l-20 -8", "m2 -20l-5 -13l9 -3l-4 -20", "m22 -14l10 -11l5 7l15 -15",
            "m-20 12l-12 9l-5 -6l-12 10"])
        {
            // A wide, blurred blue stroke makes the halo; the thin, nearly white one must come
            // after it to stay sharp.
            canvas.Daub($"M{x} {y}{fork}", Pigment.Nib(0x58C8FF, 6, blur: 3).Shining());
            canvas.Daub($"M{x} {y}{fork}", Pigment.Nib(0xF0FCFF, 1.7f));
        }
        canvas.Glint(x - 14, y - 12, 17, 0xA0E0FF);
    }
}
