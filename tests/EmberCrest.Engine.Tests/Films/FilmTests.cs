/*
 * Checks that a one-second film runs on real time while the clock's scale is zero, and reports its
 * end once.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Films;

public sealed class FilmTests : WorldTest
{
    [Fact]
    public void A_film_is_prepared_then_plays_to_its_end_even_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        var player = SceneObject.Create("Player").Add(new FilmPlayer { Film = new Film { Length = 1, Draw = (_, _) => { } } });
        player.Finished += () => Calls.Add("finished");
        player.Prepare();
        Step();
        Assert.True(player.IsPrepared);

        player.Play();
        // At 60 frames a second, 55 frames fall short of the film's second and 65 go past it.
        Step(55);
        Assert.True(player.IsPlaying);
        Step(10);
        Assert.False(player.IsPlaying);
        Assert.Equal(["finished"], Calls);
    }
}
