/*
 * Tests music and effects from two sides: through the state of the sound sources on the audio
 * manager's object, and through the samples that the mixer renders. Tests of the first kind use
 * silent clips and move game time on with Wait. Tests of the second kind switch the mixer's output
 * on and call Render themselves, since a streamed tune arrives in real time and not in game time.
 */
namespace EmberCrest.Game.Tests.Core;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so each one boots its own game and Dispose
    /// ends it.
    /// </summary>
    private readonly Playthrough _game = Playthrough.Boot();
    private readonly SoundClip _jingle = Clip("Jingle", 0.2f);
    private readonly SoundClip _march = Clip("March", 5);
    private readonly SoundClip _waltz = Clip("Waltz", 5);

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Each call renders a further buffer and so moves the mix on; it is not a mere query.
    /// </summary>
    private static bool Sounds(float[] buffer)
    {
        Mixer.Render(buffer);
        return buffer.Any(sample => sample != 0);
    }

    private static IEnumerable<(SoundClip?, float)> Playing =>
        Audio.Owner.GetAll<SoundSource>().Where(source => source.IsPlaying).Select(source => (source.Clip, source.Volume));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_cross_fades_and_the_same_track_is_left_alone()
    {
        Audio.PlayMusicTrack(_march, 0.8f);
        // The second request is ignored whole, its volume included: the track stays at 0.8.
        Audio.PlayMusicTrack(_march, 0.1f);
        Assert.Equal([(_march, 0.8f)], Playing);

        Audio.PlayMusicTrack(_waltz);
        _game.Wait(0.25f);
        // Halfway through a fade of half a second the march has fallen from 0.8 to 0.4 and the
        // waltz has risen from 0 to 0.5.
        Assert.Equal([0.4, 0.5], Playing.Select(track => Math.Round(track.Item2, 1)));
        _game.Wait(0.3f);
        Assert.Equal([(_waltz, 1)], Playing);
    }

    [Fact]
    public void A_tune_read_in_the_background_sounds_once_it_arrives_and_one_stopped_before_then_never_does()
    {
        Mixer.HasOutput = true;
        var tune = Resources.Sound("Audio/BattleMusic/Battle1")!;
        var (stopped, played) = (SceneObject.Create("Stopped").Add<SoundSource>(), SceneObject.Create("Played").Add<SoundSource>());
        // Room for a tenth of a second in two channels.
        var buffer = new float[2 * SoundClip.SampleRate / 10];

        stopped.PlayOnce(tune);
        stopped.Stop();
        played.PlayOnce(tune);
        Assert.True(SpinWait.SpinUntil(() => Sounds(buffer), TimeSpan.FromSeconds(10)));

        // The first buffer after a stop fades the played one out; by then the stopped one has long arrived.
        played.Stop();
        Thread.Sleep(200);
        Sounds(buffer);
        Assert.False(Sounds(buffer));
    }

    /// <summary>
    /// The jingle lasts 0.2 seconds, so the first case stops it while it plays and the second after
    /// it has ended by itself.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void An_ended_track_does_not_take_later_sounds_down_with_it(float stoppedAfter)
    {
        Audio.PlayMusicTrack(_jingle, loop: false);
        _game.Wait(stoppedAfter);
        Audio.StopMusicTrack();
        _game.Wait(0.2f);

        Audio.PlaySoundEffect(_march);
        Audio.PlayMusicTrack(_waltz);
        // A second outlasts any fade left over from the jingle, which would otherwise still
        // silence a source that has been taken up again.
        _game.Wait(1);

        Assert.Equal([(_march, 1), (_waltz, 1)], Playing.OrderBy(track => track.Item1!.Name));
    }

    [Fact]
    public void No_effect_is_refused_when_every_source_is_busy()
    {
        // The march lasts five seconds and no time passes in the loop, so no source comes free
        // between the calls.
        for (var i = 0; i < 11; i++)
            Audio.PlaySoundEffect(_march);

        Assert.Equal(11, Playing.Count());
    }

    [Fact]
    public void The_mix_of_a_streamed_tune_a_kept_sound_and_a_fade_allocates_nothing()
    {
        Mixer.HasOutput = true;
        Audio.PlayMusicTrack(Resources.Sound("Audio/Music/Menu"), 0.8f);
        var buffer = new float[2 * 1024];
        // Waits until the streamed tune is heard, so that the measured rounds mix it and not an
        // empty stream.
        Assert.True(SpinWait.SpinUntil(() => Sounds(buffer), TimeSpan.FromSeconds(10)));
        // Long enough to sound through every round.
        Audio.PlaySoundEffect(Clip("Drone", 15));
        Sounds(buffer);

        // Kept outside the measured code, so the level goes on falling from round to round, one
        // decibel every 60 blocks, and never stays the same for two blocks.
        int block = 0;
        Assert.Equal(0, Allocations.Least(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                Mixer.Music.Decibels = -block++ / 60f;
                Mixer.Render(buffer);
            }
        }));
        Audio.StopMusicTrack();
        _game.Wait(0.6f);
        Sounds(buffer);
    }

    /// <summary>
    /// The samples are all zero: such a clip has a length and plays, but Sounds can never hear it.
    /// </summary>
    private static SoundClip Clip(string name, float seconds) => new(name, new short[(int)(seconds * SoundClip.SampleRate)]);
}
