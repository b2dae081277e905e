/*
 * Plays the film scenes to their end and watches them frame by frame. The first test runs the two
 * cutscenes of the campaign; the others build an intro with InIntro, which puts a chosen number of
 * clips and stills at checkpoint 2. The sign that a film is over is that the manager starts to
 * switch scenes.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class FilmTests
{
    [Theory]
    [InlineData(1, "EC_Cutscene1_")]
    [InlineData(218, "EC_Cutscene2_")]
    public void A_film_shows_every_subtitle_long_enough_to_read(int checkpoint, string keys)
    {
        using var game = Playthrough.At(checkpoint);
        var subtitle = Find.One<PlayVideoBase>()!.dialogue;
        var legibleFrames = new List<string>();
        // The condition runs again and again while the film plays, so it doubles as a sampler:
        // each hit adds one entry for the text then legible.
        game.WaitUntil(() =>
        {
            if (subtitle is { IsActiveAndEnabled: true, Colour.A: > 0.5f })
            {
                legibleFrames.Add(subtitle.Text);
            }

            return game.Manager.IsSwitchingScenes;
        }, 90);

        var expected = Enumerable.Range(1, FilmScenes.SubtitleCount).Select(line => HudText.Get(keys + line));
        // At 60 frames a second a subtitle must be legible for more than three seconds. The
        // sequences are compared in order, so a subtitle out of turn fails as well.
        Assert.Equal(expected, legibleFrames.CountBy(line => line).Where(line => line.Value > 3 * 60).Select(line => line.Key));
    }

    /// <summary>
    /// The rows fit the smaller of stills and clips - 1, where a single clip counts as having one
    /// gap: three clips show both of two stills, four clips show the only one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(4, 1, 1)]
    public void The_intro_ends_however_many_clips_and_stills_it_has(int clips, int stills, int stillsShown)
    {
        using var game = InIntro(clips, stills, out var film);
        var shown = new HashSet<SceneObject>();

        game.WaitUntil(() =>
        {
            shown.UnionWith(film.interstitial.Where(still => still.ActiveSelf));
            return game.Manager.IsSwitchingScenes;
        });

        Assert.Equal(stillsShown, shown.Count);
    }

    [Fact]
    public void A_slow_clip_is_waited_for_and_a_skip_in_the_last_fade_loses_no_checkpoint()
    {
        using var game = InIntro(clips: 2, stills: 2, out var film);
        var player = film.Require<FilmPlayer>();
        // A disabled player never gets its clip going, and the film must not run on without it.
        player.Enabled = false;
        game.Wait(15);
        Assert.False(game.Manager.IsSwitchingScenes);

        player.Enabled = true;
        game.WaitUntil(() => player.IsPlaying);
        game.Wait(2.5f);
        game.Press(Key.Escape);
        game.Wait(12);
        // The run began at checkpoint 2. If the skip and the end of the fade both moved on, it
        // would stand at 4.
        Assert.Equal(3, game.Manager.CurrentCheckpoint);
    }

    private static Playthrough InIntro(int clips, int stills, out PlayIntro film)
    {
        var game = In(() =>
        {
            Stagecraft.AddLevelManager();
            var canvas = Stagecraft.FlatScene(Colour.Black);
            Stagecraft.FilmScreen(canvas, "Film", cover: false).Owner.Add(new PlayIntro
            {
                videos = [.. Enumerable.Repeat(new PlayIntro.MovieInfo(Slideshow.Of(["UI/Gear"], 2), 2), clips)],
                interstitial =
                    [.. Enumerable.Range(0, stills).Select(_ => Widgets.Backdrop(canvas, "Still", Colour.Red).Hidden().Owner)],
                blackBackground = canvas.AddStretched("Black"),
                dialogue = Widgets.Label(canvas, "Subtitle", UiSpot.Fill(), Fonts.White, 20),
            });
        });
        film = Find.One<PlayIntro>()!;
        return game;
    }
}
