/*
 * Registers the short sounds of the interface with the workshop, each as a name, a loudness and a
 * delegate that builds the dry sound. Most recipes use Layer, whose triples give a start in
 * seconds, a level and a part. Those levels only balance the parts against one another, because
 * EffectOrders.Finish adds the room and the fades and brings the whole to the loudness named in
 * the call. Small private helpers at the end supply voices that several recipes share.
 */
using EmberCrest.Assets.Audio.Synthesis;
using static EmberCrest.Assets.Audio.Effects.EffectOrders;
using static EmberCrest.Assets.Audio.Synthesis.Foley;
using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Effects;

/// <summary>Menus, banners, timers, building, the minigames and the world map.</summary>
public sealed class InterfaceSounds : IFamily
{
    public void Define(Workshop shop)
    {
        // A part's start shapes the rhythm: the second, higher knock comes .03 seconds after the
        // first at half its level, so the two read as one click with a bright edge.
        shop.Sfx("Click", Soft, () => Layer((0, 1, Knock(900, .014f)), (.03f, .5f, Knock(1350, .01f))));
        // Select and Back share their first note, 81, and then part: Select rises to 86 and Back
        // falls to 74. Keep the directions opposite if either is changed.
        shop.Sfx("Select", Soft, () => Layer((0, 1, Knock(760, .014f)), (.01f, .35f, Run(.05f, 81, 86))));
        shop.Sfx("Back", Soft, () => Layer((0, 1, Knock(620, .014f)), (.01f, .35f, Run(.05f, 81, 74))));
        shop.Sfx("Info", Plain, () => Layer((0, .8f, Whoosh(.2f, 500, 2200)), (.08f, .4f, Run(.07f, 74, 81))));
        shop.Sfx("InfoClick", Soft, () => Layer((0, 1, Whoosh(.11f, 2600, 1200, .3f)), (0, .4f, Knock(1100, .01f))));
        shop.Sfx("Pause", Plain, () => Layer((0, 1, Ratchet(3, .05f, 1100, 700)), (.14f, .4f, Chime(69))));
        shop.Sfx("Type", Soft - 2, () => Knock(680, .009f));
        shop.Sfx("BannerIn", Plain, () => Layer((0, 1, Whoosh(.55f, 300, 1500, .8f)), (0, .18f, Ratchet(11, .045f, 700, 1200))));
        shop.Sfx("BannerCrash", Loud, () => Layer((0, 1, Thump(85, .1f)), (0, .6f, Clang(260, .2f)), (.05f, .14f, Scatter(6, .3f, 1500, Tinkle))));
        shop.Sfx("BannerOut", Plain, () => Whoosh(.4f, 1700, 350, .25f));
        shop.Sfx("AnnounceIn", Plain, () => Layer((0, 1, Whoosh(.35f, 400, 2000, .7f)), (.2f, .4f, Run(.08f, 74, 78, 81, 86))));
        shop.Sfx("AnnounceNew", Plain, () => Layer((0, .8f, Whoosh(.16f, 2400, 1100)), (.05f, .4f, Run(.08f, 81, 86))));
        shop.Sfx("AnnounceOut", Soft, () => Whoosh(.3f, 2000, 450, .3f));
        shop.Sfx("Tick1", Plain, () => Knock(1250, .02f));
        shop.Sfx("Tick2", Plain, () => Knock(930, .022f));
        shop.Sfx("TimerWarning", Loud, () => Layer((0, 1, Bell(880, .3f)), (.22f, 1, Bell(880, .4f))));
        // Each buzz lasts .15 seconds and the second starts at .12, so they overlap by .03 and the
        // drop from 196 to 165 has no gap.
        shop.Sfx("NoSource", Plain, () => Layer((0, 1, Buzz(196)), (.12f, 1, Buzz(165))));

        shop.Sfx("PlaceWood", Plain, () => Layer((0, 1, Thump(110, .05f)), (0, .9f, Knock(260)), (.09f, .5f, Knock(340))));
        shop.Sfx("PlaceStone", Plain, () => Layer((0, 1, Thump(80, .08f)), (0, 1.2f, Snap(900, .04f)), (.04f, .7f, Scatter(7, .25f, 1700, Grit))));
        shop.Sfx("PlaceMetal", Plain, () => Layer((0, 1, Thump(90, .06f)), (0, .7f, Clang(310, .14f))));
        shop.Sfx("PlaceSpiked", Plain, () => Layer((0, 1, Thump(80, .07f)), (0, .5f, Clang(240)), (.06f, .7f, Whoosh(.14f, 3000, 7000)), (.17f, .3f, Clang(1500))));
        shop.Sfx("PlaceTrap", Plain, () => Layer((0, .7f, Ratchet(5, .035f, 800, 1400)), (.2f, .8f, Clang(720, .04f))));
        shop.Sfx("PlaceAlly", Plain, () => Layer((0, 1, Thump(120, .04f)), (0, .4f, Scatter(4, .12f, 1900, Tinkle)), (.06f, .7f, Cry(.17f, 150, 175))));

        // Plain + 2 is -18, which is above Plain, so Finish gives this sound the long tail of .7
        // seconds instead of .2. The inner Layer lets three chimes share one start and one level:
        // the last sounds at .6 * .7 = .42.
        shop.Sfx("MinigameSuccess", Plain + 2, () => Layer((0, 1, Run(.065f, 74, 78, 81, 86, 90)),
            (.33f, .6f, Layer((0, 1, Chime(86, .22f)), (0, .8f, Chime(90, .22f)), (0, .7f, Chime(93, .22f)))), (.3f, .5f, Scatter(8, .6f, 4400, Tinkle))));
        shop.Sfx("MinigameFail", Plain, () => Layer((0, 1, Glide(.42f, 260, 120, edge: 1.6f, wobble: .04f).Swelling(.1f)), (.25f, .3f, Scatter(4, .25f, 900, Tinkle))));
        shop.Sfx("Correct", Plain, () => Layer((0, 1, Chime(86, .1f)), (0, .5f, Knock(1200, .01f))));
        // The two pitches lie about a semitone apart (156 / 147 is 1.06) and start together, so
        // they grate against each other.
        shop.Sfx("Wrong", Plain, () => Layer((0, 1, Buzz(147)), (0, .6f, Buzz(156))));
        shop.Sfx("GearSpin", Soft, () => Ratchet(7, .045f, 950, 1150));
        shop.Sfx("Ability", Plain, () => Layer((0, 1, Knock(520)), (.02f, .5f, Glide(.18f, 600, 1500, edge: .6f).Swelling(.3f))));
        shop.Sfx("Ratchet", Plain, () => Layer((0, 1, Ratchet(6, .028f, 1300, 1900)), (.17f, .4f, Clang(900, .03f))));
        shop.Sfx("PowerSelect", Plain, () => Layer((0, .6f, Clang(640, .04f)), (.03f, .6f, Run(.045f, 79, 86))));

        shop.Sfx("PlaceReveal", Plain, () => Layer((0, .6f, Whoosh(.6f, 900, 5000)), (.05f, .4f, Run(.09f, 69, 74, 78, 81, 86))));
        shop.Sfx("DotReveal", Soft, () => Bubble(620));
        shop.Sfx("SelectLevel", Plain + 2, () => Layer((0, 1, Thump(100, .08f)), (0, .6f, Run(.1f, 62, 69, 74))));
        shop.Sfx("SelectLocation", Plain, () => Layer((0, 1, Knock(480)), (0, .4f, Chime(81))));
    }

    /// <summary>
    /// Scatter hands its voice a pitch and nothing else. Clang also takes a second argument, so it
    /// needs this wrapper, which fixes that argument at .035.
    /// </summary>
    static float[] Tinkle(float pitch) => Clang(pitch, .035f);

    /// <summary>
    /// Wraps Snap for the same reason: a method with a further optional parameter does not convert
    /// to a delegate that takes the pitch alone.
    /// </summary>
    static float[] Grit(float pitch) => Snap(pitch);

    /// <summary>
    /// Sags by 4 percent over its length, so 196 ends near 188, and fades at both ends.
    /// </summary>
    static float[] Buzz(float pitch) => Glide(.15f, pitch, pitch * .96f, edge: 2.2f).Faded(.005f, .07f);
}
