/*
 * Makes the hero run in each of four directions and compares the footstep sounds that start with
 * the footfalls his animation has passed through in the same frames.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class FootstepTests
{
    /// <summary>
    /// Straight up or down the screen his clip takes two short strides, so a foot lands four times in it; across, twice. A step
    /// sounds each time.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 2)]
    [InlineData(-300, 0, 2)]
    [InlineData(0, 300, 4)]
    [InlineData(0, -300, 4)]
    public void Each_footfall_of_the_run_sounds_once(float x, float y, int footfallsInClip)
    {
        using var arena = new HeroArena(Hands.Mouse);
        var (game, hero) = (arena.Game, arena.Hero);
        var run = Find.All<Animator>().Single(animator => animator.Clips == "Figures/Tavrin");
        var footstep = Resources.Sound("Sfx/Footstep");
        game.Press(game.WorldToScreen(hero.Position + new Vector2(x, y)));
        game.WaitUntil(() => hero.CurrentState == HeroState.Moving, 0.5f);

        float start = run.NormalizedTime, end = start;
        int steps = 0;
        var sounding = new HashSet<SoundSource>();
        for (int frame = 0; frame < 36 && hero.CurrentState == HeroState.Moving; frame++)
        {
            // Read before the step, so the value still belongs to the run if he stops in this
            // frame.
            end = run.NormalizedTime;
            game.Step();
            foreach (var source in Find.All<SoundSource>().Where(source => source.Clip == footstep))
            {
                // A sound lasts several frames, so a source counts once when it starts and may
                // count again only after it has been seen silent.
                if (!source.IsPlaying)
                    sounding.Remove(source);
                else if (sounding.Add(source))
                    steps++;
            }
        }
        game.Release();

        float footfalls = (end - start) * footfallsInClip;
        Assert.True(end - start > 1, $"he ran {end - start:0.00} of a clip");
        // One step either way is allowed for a footfall at the edge of the measured span: 1.5
        // clips of 4 make 6 footfalls, so 5 to 7 pass.
        Assert.InRange(steps, MathF.Floor(footfalls) - 1, MathF.Ceiling(footfalls) + 1);
    }
}
