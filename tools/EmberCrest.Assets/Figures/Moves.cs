/*
 * Computes a Stance for a Moment from a figure's rest, and keeps no state. Breathe, Walk, Run and
 * Hover add waves of whole cycles, which end where they began. The one-off motions set a few poses
 * and let Moment.Keyed ease between them; the keys must rise in time, and the last one holds. A
 * pose written as "rest with" keeps what it doesn't name, while a new Stance drops the rest
 * altogether. Braced and Reel are poses that other motions build on.
 */
namespace EmberCrest.Assets.Figures;

/// <summary>The motions that figures share, each starting from a figure's own stance at rest.</summary>
public static class Moves
{
    /// <summary>
    /// How far a walker goes on screen in one cycle at the game's pace: a clockwork's or a townsman's walk, and the hero's run.
    /// Each gait below turns it into ground by the view's <see cref="Moment.Stretch"/>, so that a planted foot keeps still.
    /// </summary>
    public const float WalkTravel = 32, RunTravel = 47.5f;

    /// <summary>
    /// The body bobs between .15 above and .95 below its rest. Head and arms lag by .2 and .15 of a
    /// cycle, so the figure doesn't move as one block.
    /// </summary>
    public static Stance Breathe(Stance rest, Moment now) => rest with
    {
        Shift = rest.Shift + new Vector3(0, 0, .55f * now.Wave - .4f),
        Nod = rest.Nod + 2 * now.WaveAt(1, .2f),
        Main = rest.Main.Swung(3 * now.WaveAt(1, .15f)),
        Off = rest.Off.Swung(3 * now.WaveAt(1, .15f)),
    };

    /// <param name="travel">On screen in one cycle, over the figure's scale.</param>
    /// <param name="mainSwing">Degrees; an arm that carries something heavy swings little. Likewise <paramref name="offSwing"/>.</param>
    public static Stance Walk(Stance rest, Moment now, float travel, float mainSwing, float offSwing)
    {
        travel *= now.Stretch;
        // The lag of -.25 makes beat a cosine: 1 at time 0 and -1 at .5. A travel of 32 at Stretch
        // 1 gives a size of .89; below a travel of 25.2 the bob shrinks no further.
        float beat = now.WaveAt(1, -.25f), size = travel / 36;
        // The arms take opposite signs of beat, and the feet are half a cycle apart. The body bobs
        // twice a cycle, once for each step.
        return rest with
        {
            Shift = rest.Shift + new Vector3(0, .7f * now.Wave, (-1.3f - 1.1f * now.WaveAt(2, -.13f)) * Max(size, .7f)),
            Lean = rest.Lean + 5,
            Twist = rest.Twist - 8 * beat,
            Sway = -3 * now.Wave,
            Nod = rest.Nod - 3 + 2.5f * now.WaveAt(2),
            Main = rest.Main.Swung(mainSwing * beat),
            Off = rest.Off.Swung(-offSwing * beat),
            Left = Foothold.Stepping(now.Time, travel, .46f, 2 + 2.2f * size),
            Right = Foothold.Stepping(now.Time + .5f, travel, .46f, 2 + 2.2f * size),
        };
    }

    /// <param name="travel">On screen in one cycle, over the figure's scale.</param>
    public static Stance Run(Stance rest, Moment now, float travel)
    {
        travel *= now.Stretch;
        float beat = now.WaveAt(1, -.3f);
        // Shift, Lean, Nod and both arms are set outright, so little of the figure's rest shows in
        // a run. The main arm swings from -31 to 21 while the other goes from 47 to -63.
        return rest with
        {
            Shift = new(1.5f, 0, -.8f - 1.7f * now.WaveAt(2, .02f)),
            Lean = 17,
            Twist = -13 * beat,
            Nod = -14 + 3 * now.WaveAt(2, .2f),
            Main = new(26 * beat - 5, 65, 24, 22 - 16 * beat),
            Off = new(-55 * beat - 8, 75, 18),
            Left = Foothold.Stepping(now.Time, travel, .32f, 7.5f),
            Right = Foothold.Stepping(now.Time + .5f, travel, .32f, 7.5f),
        };
    }

    /// <summary>
    /// Nod and arms come from Breathe; Shift, Lean and Sway replace its values, so the two bobs
    /// don't add up.
    /// </summary>
    public static Stance Hover(Stance rest, Moment now) => Breathe(rest, now) with
    {
        Shift = rest.Shift + new Vector3(0, 0, 1.5f * now.Wave),
        Lean = rest.Lean + (now.IsMoving ? 12 : 0),
        Sway = 3 * now.WaveAt(1, .25f),
    };

    /// <summary>Feet apart and knees bent, ready to take a blow's weight.</summary>
    public static Stance Braced(Stance rest) =>
        rest with { Left = new(-4), Right = new(4.5f), Shift = rest.Shift + new Vector3(0, 0, -1.3f) };

    public static Stance Chop(Stance rest, Moment now)
    {
        var braced = Braced(rest);
        // Shift is reckoned from rest again, which replaces the 1.3 that Braced sinks; the
        // footholds carry over.
        var raised = braced with
        {
            Shift = rest.Shift + new Vector3(-2.5f, 0, -.4f),
            Lean = -13,
            Twist = -26,
            Nod = 6,
            Main = new(148, 22, 36, -22),
            Off = rest.Off.Swung(30),
        };
        var struck = braced with
        {
            Shift = rest.Shift + new Vector3(3.5f, 0, -2.8f),
            Lean = 20,
            Twist = 16,
            Nod = -14,
            Streak = 1,
            Main = new(84, 8, 8, 66),
            Off = rest.Off.Swung(-35),
        };
        // Starts a fifth of the way up, hangs back from .42 to .55, then strikes by .8. Streak is
        // 1 at that key and 0 again at the end.
        return now.Keyed((0, Stance.Lerp(rest, raised, .2f)), (.42f, raised), (.55f, raised with { Lean = -16 }), (.8f, struck),
            (1, struck with { Lean = 23, Streak = 0, Main = new(62, 8, 8, 88) }));
    }

    public static Stance Thrust(Stance rest, Moment now)
    {
        var drawn = Braced(rest) with
        {
            Shift = rest.Shift + new Vector3(-3, 0, -1.5f),
            Lean = -6,
            Twist = -28,
            Main = new(-45, 95, 22, 88)
        };
        var lunged = Braced(rest) with
        {
            Shift = rest.Shift + new Vector3(4.5f, 0, -2.6f),
            Lean = 16,
            Twist = 14,
            Nod = -12,
            Main = new(85, 8, 6, 76)
        };
        return now.Keyed((0, Stance.Lerp(rest, drawn, .4f)), (.4f, drawn), (.58f, drawn with { Lean = -9 }), (.8f, lunged),
            (1, lunged with { Lean = 13 }));
    }

    /// <summary>A leap with both arms overhead, and down.</summary>
    public static Stance Slam(Stance rest, Moment now, float leap = 5)
    {
        Arm up = new(160, 20, 28, -25), down = new(72, 10, 2, 62);
        var crouched = rest with
        {
            Shift = rest.Shift + new Vector3(-1, 0, -3),
            Lean = 12,
            Main = rest.Main.Swung(-25),
            Off = rest.Off.Swung(-25)
        };
        // The leap goes into the body's shift and both footholds; raising the body alone would
        // leave the legs to reach further.
        var high = rest with
        {
            Shift = rest.Shift + new Vector3(-1, 0, leap),
            Lean = -16,
            Main = up,
            Off = up,
            Left = new(-2, leap, 25),
            Right = new(2, leap, 10),
        };
        var landed = Braced(rest) with
        {
            Shift = rest.Shift + new Vector3(3, 0, -4),
            Lean = 30,
            Nod = -20,
            Main = down,
            Off = down,
            Streak = 1
        };
        return now.Keyed((0, crouched), (.42f, high), (.58f, high with { Lean = -20 }), (.83f, landed),
            (1, landed with { Lean = 34, Streak = 0 }));
    }

    /// <summary>A full turn with the weapon held out.</summary>
    public static Stance Whirl(Stance rest, Moment now)
    {
        var wide = Braced(rest) with { Main = new(70, 10, 50, 88), Off = new(10, 20, 65) };
        // Spin is set apart from the keys, so it runs evenly instead of easing: 0 until .25, 180
        // at .625 and 360 at 1.
        return now.Keyed((0, rest), (.2f, wide with { Twist = -40 }), (1, wide with { Twist = 20 })) with
        {
            Spin = 360 * Math.Clamp((now.Time - .25f) / .75f, 0, 1),
        };
    }

    /// <summary>With the bow in the main hand; the string goes at <see cref="Armoury.Draw"/>'s time.</summary>
    public static Stance Shoot(Stance rest, Moment now)
    {
        var aimed = Braced(rest) with { Twist = 10, Lean = -3, Main = new(92, 2, 46, 0), Off = new(80, 20, -42) };
        var drawn = aimed with { Lean = -8, Off = new(20, 125, -8) };
        // The main arm is alike in aimed and drawn, so the bow arm keeps its pose while the other
        // pulls. The equal keys at .7 and .82 make the pause before the release.
        return now.Keyed((0, Stance.Lerp(rest, aimed, .5f)), (.2f, aimed), (.7f, drawn), (.82f, drawn),
            (1, aimed with { Off = new(-30, 110, 35) }));
    }

    /// <summary>
    /// From .6 the raised pose holds, while Sway, set outside the keys, goes on rocking: two and a
    /// half swings that return to 0 at time 1.
    /// </summary>
    public static Stance Summon(Stance rest, Moment now) => now.Keyed((0, rest), (.6f, rest with
    {
        Shift = rest.Shift + new Vector3(0, 0, 3),
        Lean = -10,
        Nod = -8,
        Main = new(125, 25, 35, 5),
        Off = new(120, 30, 45),
    })) with
    { Sway = 2 * now.WaveAt(2.5f) };

    public static Stance Cast(Stance rest, Moment now)
    {
        var back = rest with
        {
            Shift = rest.Shift + new Vector3(-2, 0, 1.5f),
            Lean = -14,
            Main = new(120, 40, 28, -25),
            Off = new(-20, 70, 35)
        };
        var flung = rest with
        {
            Shift = rest.Shift + new Vector3(3, 0, -1),
            Lean = 18,
            Nod = -12,
            Main = new(85, 10, 10, 42),
            Off = new(90, 10, 12)
        };
        return now.Keyed((0, Stance.Lerp(rest, back, .3f)), (.5f, back), (.82f, flung), (1, flung with { Lean = 14 }));
    }

    /// <summary>Makes a point with the free hand.</summary>
    public static Stance Gesture(Stance rest, Moment now)
    {
        var open = rest with { Twist = 14, Lean = -4, Sway = 4, Nod = -6, Off = new(115, 45, 58) };
        // Ends a fifth open, not fully at rest. The main arm is never named, so it stays as it
        // was.
        return now.Keyed((0, rest), (.25f, open), (.45f, open with { Nod = 5, Off = new(60, 25, 72) }), (.7f, open),
            (1, Stance.Lerp(rest, open, .2f)));
    }

    /// <summary>Reels, drops on the seat of the trousers and hangs the head.</summary>
    public static Stance SitDown(Stance rest, Moment now, float hips)
    {
        // The ground decides this pose, not the rest: with hips at 20, Shift lowers them by 17 to
        // a height of 3.
        var seated = new Stance
        {
            Shift = new(-4, 0, 3 - hips),
            Lean = -12,
            Nod = -6,
            Main = new(5, 10, 42, 95),
            Off = new(5, 10, 42, 95),
            Left = new(hips - 7, 2.5f, -60),
            Right = new(hips - 6, 3.5f, -60),
        };
        return now.Keyed((0, Reel(rest)), (.25f, Reel(rest) with { Right = new(4, 3, -30) }), (.55f, seated),
            (1, seated with
            {
                Lean = 10,
                Nod = 12,
                Sway = 6,
                Main = new(30, 10, 36, 80),
                Off = new(30, 10, 30, 80),
                Left = new(hips - 7, 0, -55),
                Right = new(hips - 6, 0, -65)
            }));
    }

    /// <summary>Reels and lands flat on the back.</summary>
    public static Stance Fall(Stance rest, Moment now, float hips)
    {
        // With hips at 20, Shift is -15.5, which leaves the body lying 4.5 above the ground.
        var flat = new Stance
        {
            Shift = new(0, 0, 4.5f - hips),
            Lean = -80,
            Nod = 4,
            Main = new(-12, 10, 70, 170),
            Off = new(-12, 10, 70, -10),
            Left = new(hips - 4, 0, -70),
            Right = new(hips - 3, 0, -60),
        };
        // Lerp gives a lean of -48, midway between -16 and -80. Shift and feet are replaced, as
        // the blend would already have sunk the body halfway to the ground.
        var airborne = Stance.Lerp(Reel(rest), flat, .5f) with
        {
            Shift = new(-2, 0, -1),
            Left = new(6, 7, -40),
            Right = new(9, 10, -50)
        };
        // The feet fly up at .57, the back rebounds to a lean of -70 at .72, and from .9 the pose
        // is still.
        return now.Keyed((0, Reel(rest)), (.3f, airborne),
            (.57f, flat with { Left = new(hips - 6, 8, -90), Right = new(hips - 5, 6, -80) }),
            (.72f, flat with { Lean = -70, Left = new(hips - 4, 3, -70) }), (.9f, flat));
    }

    public static Stance Reel(Stance rest) =>
        rest with
        {
            Shift = rest.Shift + new Vector3(-1.5f, 0, 0),
            Lean = -16,
            Nod = -10,
            Main = new(45, 30, 50, 20),
            Off = new(50, 30, 55)
        };
}
