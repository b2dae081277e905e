/*
 * Checks that releasing unused textures skips one that is still loading and takes it on a later
 * call. A gate holds the slow texture's painter, and a changed Version is the sign of a release.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Rendering;

public sealed class TextureLoaderTests : WorldTest
{
    private readonly FrameComposer _composer = new();

    [Fact]
    public void A_picture_still_loading_neither_holds_back_the_release_of_the_others_nor_escapes_it()
    {
        var shown = Texture.Painted(64, 64, _ => { });
        _ = shown.Pixels;
        using var gate = new ManualResetEventSlim();
        // The time limit keeps a failed test from blocking the loader for ever.
        var slow = Texture.Painted(64, 64, _ => gate.Wait(TimeSpan.FromSeconds(30)));
        TextureLoader.Prefetches = true;
        try
        {
            slow.Prefetch();
            Frames(3);
            int shownVersion = shown.Version, slowVersion = slow.Version;

            TextureLoader.ReleaseUnused();
            Assert.NotEqual(shownVersion, shown.Version);
            Assert.Equal(slowVersion, slow.Version);

            gate.Set();
            TextureLoader.WaitUntilIdle();
            Frames(3);
            TextureLoader.ReleaseUnused();
            Assert.NotEqual(slowVersion, slow.Version);
        }
        finally
        {
            // Opened again here because a failed assertion may have skipped the first call,
            // leaving the painter waiting.
            gate.Set();
            TextureLoader.Prefetches = false;
        }
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) _composer.Compose();
    }
}
