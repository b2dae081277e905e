/*
 * Describes the battle and story sound effects as recipes and registers them with a workshop.
 * Define passes the shop to one method per group, and each order there gives a name, a loudness
 * and a function that builds the samples. Most recipes use Layer to mix parts, each with a start
 * in seconds, a level and its samples, which come from the Foley and Synth methods. The small
 * methods at the end are ingredients that several recipes or calls share. The recipes hold no
 * state, so an order can be changed without touching the others.
 */
using EmberCrest.Assets.Audio.Synthesis;
using static EmberCrest.Assets.Audio.Effects.EffectOrders;
using static EmberCrest.Assets.Audio.Synthesis.Foley;
using static EmberCrest.Assets.Audio.Synthesis.Synth;

namespace EmberCrest.Assets.Audio.Effects;

/// <summary>The hero, the enemies, the defences, and the noises of story scenes.</summary>
public sealed class BattleSounds : IFamily
{
    public void Define(Workshop shop)
    {
        Hero(shop);
        Enemies(shop);
        Defences(shop);
        Story(shop);
    }

    static void Hero(Workshop shop)
    {
        // The recipe is a lambda, so registering an order makes no sound yet; the samples are
        // built when the function is called.
        shop.Sfx("Footstep", Soft, () => Layer((0, .6f, Thump(120, .018f)), (.005f, 1, Snap(1100, .018f))));
        shop.Sfx("HeroHit", Plain, () => Layer((0, 1, Thump(140, .04f)), (0, .9f, Clang(540, .07f))));
        // Loudness starts from one of the shared constants, and an offset such as - 2 places one
        // sound a little beside its group without moving the rest.
        shop.Sfx("HeroHurt", Plain - 2, () => Layer((0, .7f, Thump(110, .04f)), (.01f, 1, Cry(.17f, 210, 150, vowel: 600))));
        // The thump at .5 and the metal at .56 come in while the cry, given .7, is still falling
        // from 230 to 110.
        shop.Sfx("HeroDeath", Loud, () => Layer((0, 1, Cry(.7f, 230, 110)), (.5f, 1, Thump(75, .09f)), (.56f, .4f, Scatter(3, .35f, 620, Metal))));
        shop.Sfx("CinematicPunch", Plain, () => Layer((0, .6f, Whoosh(.1f, 600, 1800, .8f)), (.09f, 1, Thump(105, .07f)), (.09f, .7f, Knock(300))));
        // Levels are not limited to 1: the zap has 1.4 against .8 for the boom under it.
        shop.Sfx("SuperLightning", Loud, () => Layer((0, 1.4f, Zap(.5f)), (.04f, .8f, Boom(65, .22f))));
        shop.Sfx("SuperGoo", Plain + 2, () => Layer((0, .6f, Whoosh(1, 2500, 700, .3f)), (0, .6f, Scatter(18, .9f, 330, Bubble))));
        // Scatter wants a function from a pitch to samples. Knock also takes a second, optional
        // value, and such a method cannot be passed by its bare name, so the lambda hands it the
        // pitch alone.
        shop.Sfx("SuperRepair", Plain + 2, () => Layer((0, .6f, Scatter(7, .8f, 520, pitch => Knock(pitch))), (0, .4f, Run(.13f, 74, 78, 81, 86, 90))));
        shop.Sfx("SuperMoney", Plain + 2, () => Scatter(22, .9f, 2900, Metal));
        shop.Sfx("Pickup", Soft + 2, () => Layer((0, .7f, Snap(3800, .008f)), (0, 1, Run(.045f, 86, 91, 98)), (.06f, .6f, Scatter(5, .3f, 4400, Metal))));
        // Sound takes a whole path where Sfx takes a short name, and it has no loudness argument,
        // so the recipe calls Finish with Soft itself. Both parts start at 0 and are given the
        // same .9, so neither is left sounding alone at the end.
        shop.Sound("Audio/Sound Effects/ABILITY_vampiredrain_loop", () => Finish(
            Layer((0, .5f, Glide(.9f, 330, 165, edge: 1, wobble: .05f).Swelling(.4f)), (0, 1, Whoosh(.9f, 500, 2600, .7f))), Soft));
    }

    static void Enemies(Workshop shop)
    {
        shop.Sfx("SwordHit", Soft, () => Layer((0, .7f, Whoosh(.07f, 1500, 4000, .8f)), (.05f, 1, Clang(1150, .06f)), (.05f, .5f, Thump(170, .02f))));
        shop.Sfx("SpearHit", Soft, () => Layer((0, .7f, Whoosh(.08f, 800, 2600, .8f)), (.06f, 1, Knock(380)), (.06f, .4f, Clang(860, .04f))));
        shop.Sfx("BowShot", Soft, () => Layer((0, 1, Glide(.16f, 250, 185, edge: 2).Decaying(.04f)), (.01f, 1, Whoosh(.2f, 3400, 1500, .2f))));
        shop.Sfx("HeavyHit", Plain, () => Layer((0, 1, Thump(75, .08f)), (0, .6f, Clang(210, .09f))));
        shop.Sfx("WallHit", Soft, () => Layer((0, 1, Thump(110, .04f)), (0, .9f, Knock(230)), (.03f, .5f, Scatter(4, .15f, 1500, Grit))));
        // Three snaps .05 apart fall in pitch from 3300 to 2000, and the last is given a longer
        // .035.
        shop.Sfx("Claw", Soft, () => Layer((0, 1, Snap(3300, .025f)), (.05f, 1, Snap(2600, .025f)), (.1f, 1, Snap(2000, .035f))));
        shop.Sfx("ChargeWindUp", Plain, () => Layer((0, .7f, Ratchet(18, .05f, 420, 1200)), (0, .4f, Glide(1, 70, 190, edge: 3).Swelling(.85f)), (.8f, .6f, Hiss(.4f))));
        shop.Sfx("ChargeHit", Loud, () => Layer((0, 1, Boom(62, .11f)), (0, .7f, Clang(170, .16f)), (.06f, .5f, Scatter(8, .4f, 1300, Grit))));
        shop.Sfx("Cast", Soft, () => Layer((0, 1, Whoosh(.35f, 500, 3000, .6f)), (0, .3f, Glide(.35f, 300, 900, edge: 1, wobble: .06f).Swelling(.6f))));
        // Run takes note numbers but Glide takes hertz, so Hertz converts them; the glide then
        // spans the first and last notes of the run, 79 and 91.
        shop.Sfx("Heal", Soft, () => Layer((0, 1, Run(.07f, 79, 83, 86, 91)),
            (0, .6f, Glide(.6f, Hertz(79), Hertz(91), wobble: .02f).Swelling(.5f)), (.1f, .5f, Scatter(6, .45f, 4200, Metal))));
        shop.Sfx("Vanish", Soft, () => Layer((0, 1, Whoosh(.6f, 4500, 700, .2f)), (0, .3f, Glide(.6f, 1100, 350, wobble: .05f).Swelling(.2f))));
        shop.Sfx("BurrowDown", Soft, () => Layer((0, 1, Rumble(.6f)), (0, .5f, Glide(.5f, 260, 90, edge: 4, wobble: .1f).Swelling(.2f))));
        shop.Sfx("BurrowUp", Soft, () => Layer((0, .5f, Glide(.3f, 90, 280, edge: 4, wobble: .1f).Swelling(.8f)), (.2f, 1, Thump(95, .05f)), (.2f, 1, Scatter(8, .3f, 1100, Grit))));
        shop.Sfx("Special", Plain, () => Layer((0, 1.2f, Whoosh(.2f, 500, 3000, .8f)), (.17f, .8f, Clang(420, .14f)), (.17f, 1, Thump(90, .07f))));
        shop.Sfx("Quake", Loud, () => Layer((0, 1, Boom(48, .2f)), (0, 1, Rumble(1.8f)), (.2f, .4f, Scatter(14, 1.2f, 900, Grit))));
        shop.Sfx("Thunder", Loud, () => Layer((0, 1.5f, Zap(.3f)), (.03f, 1, Boom(55, .25f)), (.1f, .8f, Rumble(2))));
        shop.Sfx("TentacleRise", Plain, () => Layer((0, 1, Rumble(.6f, .4f)), (.1f, .4f, Ratchet(12, .035f, 350, 900))));
        // Parts that belong to the impact share the start .11, just before the whoosh, given .13,
        // runs out. Moving one of them alone would pull the blow apart.
        shop.Sfx("TentacleHit", Plain, () => Layer((0, 1, Whoosh(.13f, 400, 2400, .85f)), (.11f, 1, Thump(80, .07f)), (.11f, .4f, Scatter(4, .15f, 600, Metal))));
        shop.Sfx("HeavyStep1", Plain - 2, () => Layer((0, 1, Thump(58, .09f)), (.01f, .2f, Clang(150, .07f))));
        // A variant of the step above with lower pitches, 52 for 58 and 128 for 150, and a faint
        // hiss at level .08.
        shop.Sfx("HeavyStep2", Plain - 2, () => Layer((0, 1, Thump(52, .09f)), (.01f, .2f, Clang(128, .07f)), (.1f, .08f, Hiss(.25f))));
        shop.Sfx("ClockworkDeath", Plain - 2, () => Layer(
            (0, .8f, Clang(380, .06f)), (.02f, .45f, Glide(.4f, 520, 170, edge: 1, wobble: .14f).Decaying(.16f)), (.1f, .5f, Scatter(8, .5f, 1400, Metal))));
        shop.Sfx("KnightDeath", Plain - 2, () => Layer((0, 1, Cry(.35f, 170, 105, vowel: 560)), (.26f, .8f, Thump(90, .05f)), (.26f, .35f, Scatter(4, .2f, 800, Metal))));
        // Here the lambda gives Boom its second value, .14, along with each scattered pitch. The
        // deep boom at 1.1 and the metal at 1.2 follow while the glide, given 1.6, is still
        // sinking.
        shop.Sfx("BossDeath", Loud, () => Layer(
            (0, .8f, Scatter(4, 1, 70, pitch => Boom(pitch, .14f))), (0, .4f, Glide(1.6f, 420, 50, edge: 3, wobble: .08f).Swelling(.1f)),
            (1.1f, 1, Boom(48, .35f)), (1.2f, .4f, Scatter(16, 1.1f, 900, Metal))));
        shop.Sfx("ObjectiveHit", Plain - 2, () => Layer((0, 1, Thump(85, .06f)), (0, .8f, Knock(175, .05f)), (.04f, .5f, Scatter(5, .2f, 1900, Grit))));
        // Parts need not be listed by start: the rumble at 0 comes after the knocks at .1.
        shop.Sfx("ObjectiveDestroyed", Loud, () => Layer((0, 1, Boom(55, .25f)), (.1f, .6f, Scatter(14, 1.2f, 260, pitch => Knock(pitch))), (0, .6f, Rumble(1.7f))));
    }

    static void Defences(Workshop shop)
    {
        // A recipe with one part needs no Layer, as the function only has to return samples.
        shop.Sfx("Cannon01", Plain - 2, () => Boom(95, .08f));
        shop.Sfx("Cannon02", Plain, () => Layer((0, 1, Boom(60, .12f)), (0, .8f, Knock(140, .07f))));
        shop.Sfx("Cannon03", Soft + 1, () => Layer((0, 1, Bubble(170)), (.04f, .7f, Bubble(260)), (0, 1, Whoosh(.2f, 1500, 400, .15f))));
        shop.Sfx("Cannon04", Soft + 1, () => Layer((0, 1, Bubble(340)), (0, .7f, Hiss(.35f, 4200)), (0, .6f, Thump(140, .03f))));
        // Four booms at 0, .075, .15 and .225 seconds, with pitches 170, 161, 152 and 143, make a
        // burst that sinks slightly.
        shop.Sfx("Cannon05", Plain - 2, () => Layer(Enumerable.Range(0, 4).Select(i => (i * .075f, 1f, Boom(170 - i * 9, .028f)))));
        shop.Sfx("Cannon06", Plain, () => Layer((0, .6f, Glide(.35f, 1500, 140, edge: 2).Decaying(.12f)), (0, 1, Zap(.3f)), (0, 1, Thump(80, .07f))));
        shop.Sfx("TrapPoison", Soft + 1, () => Layer((0, .7f, Hiss(.6f, 3200)), (0, .7f, Scatter(8, .45f, 380, Bubble))));
        shop.Sfx("TrapFreeze", Soft + 1, () => Layer((0, 1, Whoosh(.3f, 2000, 8000, .3f)), (0, .5f, Scatter(10, .35f, 3400, Metal))));
        shop.Sfx("TrapWeaken", Soft + 1, () => Layer((0, .8f, Clang(300, .05f)), (0, .7f, Glide(.55f, 240, 70, edge: 3, wobble: .08f).Swelling(.15f))));
        shop.Sfx("TrapSilence", Soft + 1, () => Layer((0, 1, Bell(392, .22f).Muffled(4000, 250)), (0, .5f, Whoosh(.55f, 6000, 1800, .15f))));
        shop.Sfx("TrapUGAttack", Soft + 1, () => Layer((0, .6f, Glide(.4f, 190, 420, edge: 5, wobble: .12f).Swelling(.3f)), (0, 1, Thump(95, .05f))));
        // The quiet high knock comes .05 seconds ahead of the boom, so it is heard as a separate
        // click.
        shop.Sfx("TrapSplash", Plain, () => Layer((0, .5f, Knock(1400, .008f)), (.05f, 1, Boom(72, .14f))));
    }

    static void Story(Workshop shop)
    {
        shop.Sfx("Bell", Loud, () => Layer((0, 1, Bell(294, 1.1f)), (0, .5f, Snap(2400))));
        // Three knocks .19 seconds apart differ a little in pitch, and the middle one in level, so
        // they do not sound like one sample repeated. The quoted name has no tie to the Knock
        // method.
        shop.Sfx("Knock", Plain, () => Layer((0, 1, Knock(170)), (.19f, .9f, Knock(165)), (.38f, 1, Knock(172))));
        shop.Sfx("Splash", Plain, () => Layer((0, .6f, Bubble(130)), (0, 1.4f, Whoosh(.7f, 2600, 900, .08f)), (.15f, .3f, Scatter(12, .7f, 700, Bubble))));
        shop.Sfx("Rumble", Loud, () => Layer((0, 1, Rumble(2.4f, .35f)), (.6f, .2f, Scatter(10, 1.4f, 1000, Grit))));
        shop.Sfx("Steam", Plain, () => Layer((0, .4f, Clang(480, .04f)), (.02f, 1, Hiss(1.3f))));
        // The second blast starts at .33, after the .3 seconds given to the first, and is about a
        // fifth higher, as 220 / 147 is close to 3 / 2.
        shop.Sfx("Horn", Loud, () => Layer((0, 1, Blast(147, .3f)), (.33f, 1, Blast(220, 1))));
        // Each voice derives its glide and vowel from its pitch: at 250 it rises to 280 with a
        // vowel of 640 + 150 = 790, so higher voices also sound brighter.
        shop.Sfx("Cheer", Plain, () => Layer(
            (0, .6f, Scatter(12, .4f, 250, pitch => Cry(1, pitch, pitch * 1.12f, vowel: 640 + pitch * .6f))), (.2f, .6f, Scatter(40, 1.6f, 1600, Grit))));
    }

    /// <summary>
    /// Fixes Clang's second value at .04 so that Scatter can take the method by name. A change here
    /// alters the scattered metal in the hero's, the enemies' and the defences' sounds alike.
    /// </summary>
    static float[] Metal(float pitch) => Clang(pitch, .04f);

    /// <summary>
    /// Leaves Snap's second value at its default, and gives Scatter a method with the pitch as its
    /// only parameter.
    /// </summary>
    static float[] Grit(float pitch) => Snap(pitch);

    /// <summary>
    /// Swaps the arguments, as Sustained takes the seconds first. Both notes of the horn come from
    /// here, so they keep one timbre, set by seven weights that fall from 1 to .12.
    /// </summary>
    static float[] Blast(float pitch, float seconds) => Sustained(seconds, pitch, [1, .9f, .7f, .5f, .35f, .2f, .12f], .07f, .2f, .002f);
}
