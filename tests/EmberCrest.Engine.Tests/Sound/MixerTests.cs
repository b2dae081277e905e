/*
 * Checks sound timing in two ways: by stepping the world with no output, and by rendering a second
 * of stereo samples and reading single values from it.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Sound;

public class MixerTests : WorldTest
{
    private readonly SoundClip _tenthOfASecond = new("Tone", [.. Enumerable.Repeat((short)8192, 4410)]);

    [Fact]
    public void A_source_keeps_time_without_a_device()
    {
        var source = SceneObject.Create("speaker").Add(new SoundSource { Clip = _tenthOfASecond });

        // Delay and clip last 0.6 s, which is 36 frames at 60 a second: still playing after 35,
        // over after 37.
        source.Play(delay: 0.5f);
        Step(35);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_delay_loop_and_group_level_and_never_clips()
    {
        Mixer.HasOutput = true;
        Mixer.SetDecibels("MusicVolume", -20);
        var music = SceneObject.Create("music").Add(new SoundSource { Clip = _tenthOfASecond, Loop = true, Group = Mixer.Music });
        float[] second = new float[2 * SoundClip.SampleRate];

        music.Play(delay: 0.5f);
        Mixer.Render(second);
        // Left and right alternate, so index 40,000 is frame 20,000, before the delay ends.
        Assert.Equal(0, second[40_000]);
        // 8192 / 32768 is 0.25, and -20 dB makes it a tenth of that.
        Assert.Equal(0.025, second[^1], tolerance: 0.001);

        var din = SceneObject.Create("din").Add<SoundSource>();
        for (int i = 0; i < 20; i++) din.PlayOnce(_tenthOfASecond);
        music.Stop();
        Mixer.Render(second);
        // Twenty clips at 0.25 would add up to 5 without a limit.
        Assert.InRange(second.Max(), 0.9, 1);
        Assert.Equal(0, second[^1], tolerance: 0.001);
    }
}
