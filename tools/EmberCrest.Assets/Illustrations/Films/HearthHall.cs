/*
 * Paints the cavern with its hearth for one scene of each film. A caller runs Cavern first, since
 * it covers the background and the floor, and then Fire with the same x, so that the light on the
 * walls agrees with the flames. The two colours passed in and the height of the flames make the
 * hall look cold or warm. Cavern itself works from the back wall forward and draws its pipes
 * through Flue.
 */
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Interface.Kit;
using EmberCrest.Assets.Scenery.Works;

namespace EmberCrest.Assets.Illustrations.Films;

/// <summary>The cavern inside the Crest, where the fire is kept. The opening film finds it cold, the closing film warm.</summary>
public static class HearthHall
{
    /// <summary>
    /// The y where walls end and floor begins. Sky, arches, floor and clip share it, so they stay
    /// joined if it moves.
    /// </summary>
    const float Floor = 335;

    /// <summary>The walls, wheels, flues and floor, lit from <paramref name="x"/>.</summary>
    public static void Cavern(Easel easel, float x, int glow, int dark)
    {
        var canvas = easel.Canvas;
        easel.Sky(Floor, Pigment.Mix(dark, glow, .55f), glow);
        foreach (var (across, y, radius) in ((float, float, float)[])[(-150, 130, 105), (35, 50, 95), (190, 175, 110), (-275, 270, 85)])
        {
            // The cast binds before the division, so teeth are a whole number: radius 105 gives 15
            // and 95 gives 13.
            using var gear = Brasswork.Gear(x + across, y, radius, teeth: (int)radius / 7);
            canvas.Daub(gear, Pigment.Flat(Pigment.Mix(glow, dark, .5f)));
            canvas.Daub(gear, Pigment.Nib(glow, 1.5f));
            canvas.Dab(x + across, y, radius * .55f, radius * .55f, Pigment.Nib(dark, 7, .25f));
        }
        // Vault 0 is the narrowest arch and comes first. Each later one is 105 wider to a side and
        // covers the last outside its own mouth, so in reverse order the inner walls would hide
        // the outer.
        for (int vault = 0; vault < 3; vault++)
        {
            // Forty-one points run from the left foot over the top to the right foot, with some
            // jitter. The feet sit 30 below Floor, where the floor painted later hides them.
            var mouth = Enumerable.Range(0, 41).Select(step => new Vector2(x, Floor + 30) + (1 + .06f * Grain.Hash(step, vault))
                * new Vector2(-Cos(step * PI / 40) * (285 + vault * 105),
                    -Pow(Abs(Sin(step * PI / 40)), .7f) * (275 + vault * 36))).ToArray();
            canvas.Daub(mouth, Pigment.Nib(dark, 26, .35f, 10), closed: false);
            canvas.Daub(mouth, Pigment.Nib(glow, 9, .55f, 5), closed: false);
            // Joins the arch to corners far off the sheet, so the fill is the wall around the
            // opening. It also hides the outer half of both strokes.
            canvas.Daub([.. mouth, new(1400, 400), new(1400, -99), new(-400, -99), new(-400, 400)],
                Pigment.Graded(0, Floor, Pigment.Mix(glow, dark, .8f + vault * .1f), Pigment.Mix(glow, dark, .5f + vault * .18f)));
        }
        foreach (var (across, _, luck) in Strokes.Strewn(34, 0, 0, Easel.Width, 1))
        {
            // Spikes grow with distance from x, which leaves room over the fire: with luck at .7,
            // 20 long at x and 170 long at 480 away.
            float length = (20 + 150 * Pow(Abs(across - x) / 480, 1.5f)) * (.3f + luck), half = 6 + length * .13f;
            canvas.Daub($"M{across - half} 0L{across} {length}L{across + half} 0Z",
                Pigment.Graded(0, length, dark, Pigment.Mix(dark, glow, .3f)));
        }
        foreach (int side in (int[])[-1, 1])
            Flue(canvas, $"M{x} 300h{side * 300}q{side * 35} 0 {side * 35} -35V130q0 -35 {side * 35} -35h{side * 400}", glow, dark);

        canvas.Daub($"M0 {Floor}H960V540H0Z", Pigment.Graded(Floor, 540, Pigment.Mix(glow, dark, .5f), dark));
        using var restore = new SKAutoCanvasRestore(canvas);
        // From the second ring on, the rings rise above Floor (220 * .22 is over 48, from a centre
        // at 375), so without the clip they would cross the walls.
        canvas.ClipRect(new(0, Floor, Easel.Width, Easel.Height));
        for (int ring = 1; ring < 9; ring++)
        {
            float reach = 70 + ring * 75;
            canvas.Dab(x, 375, reach, reach * .22f, Pigment.Nib(dark, 1.6f, .55f));
            for (int joint = 0; joint < 26; joint++)
            {
                // Half a step more per ring staggers the joints, as in laid stone. Each line runs
                // 75 outward, the gap between rings, and 16.5 is that length squashed by .22.
                var (sin, cos) = SinCos((joint + ring * .5f) * Tau / 26);
                canvas.Daub($"M{x + cos * reach} {375 + sin * reach * .22f}l{cos * 75} {sin * 16.5f}", Pigment.Nib(dark, 1.4f, .5f));
            }
        }
    }

    /// <summary>The hearth, with flames of the given height in its bowl.</summary>
    public static void Fire(Easel easel, float x, float flames)
    {
        const float Bowl = 272;
        easel.Canvas.Radiance(x, Bowl - flames * .3f, 110 + flames * 2.2f, 0xFF7A2A, .8f);
        easel.Canvas.Radiance(x, 395, 140 + flames * 2.6f, 0xFF8A3A, .3f + flames / 300, squash: .24f);
        var hearth = WorkplaceArt.Hearth();
        // Below 50 the fire counts as dying, so glowing parts of the hearth turn a dull red: 34 in
        // the opening film does this, 150 in the closing one does not.
        if (flames < 50)
            hearth = hearth.Repainted(paint => paint.Glow > 0 ? Paint.Flat(0x6A2820) : paint);
        easel.Stand(hearth, x, 378, 2.25f, turn: 0);
        // The width stops at 105 while the height goes on: flames of 34 are 37.4 wide, but 150
        // would give 165.
        Volcano.Blaze(easel.Canvas, x, Bowl, Min(flames * 1.1f, 105), flames);
        easel.Canvas.Radiance(x, Bowl - flames * .3f, 40 + flames, 0xFFB050, .6f);
    }

    static void Flue(SKCanvas canvas, string course, int glow, int dark)
    {
        int copper = Pigment.Mix(0xC8703A, dark, .5f);
        canvas.Daub(course, Pigment.Nib(dark, 24));
        canvas.Daub(course, Pigment.Nib(copper, 20));
        canvas.Daub(course, Pigment.Nib(Pigment.Mix(copper, glow, .8f), 7, blur: 2.5f));
        var collars = Pigment.Nib(Pigment.Mix(0xE2AE45, dark, .45f), 28);
        // Butt ends keep each collar 7 long; round ends would add 14 at both sides of a stroke 28
        // wide. The dash repeats every 90 along the pipe.
        collars.StrokeCap = SKStrokeCap.Butt;
        collars.PathEffect = SKPathEffect.CreateDash([7, 83], 0);
        canvas.Daub(course, collars);
    }
}
