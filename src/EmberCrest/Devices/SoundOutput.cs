using System.Runtime.InteropServices;
using EmberCrest.Native;

namespace EmberCrest.Devices;

/// <summary>Feeds the mixer to the sound device from the device's own thread, so that a slow frame never leaves a gap.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly uint _device;

    public SoundOutput()
    {
        SilenceAlsa();
        var wanted = new SdlAudioSpec { Frequency = 44100, Format = Sdl.FloatSamples, Channels = 2, Samples = 1024, Callback = &Fill };
        _device = Sdl.SDL_InitSubSystem(Sdl.Audio) == 0 ? Sdl.SDL_OpenAudioDevice(0, 0, &wanted, null, 0) : 0;
        Mixer.HasOutput = _device != 0;
        if (_device != 0) Sdl.SDL_PauseAudioDevice(_device, 0);
        else Log.Warning($"There is no sound device, so the game is silent ({Sdl.Error}).");
    }

    public void Dispose()
    {
        if (_device != 0) Sdl.SDL_CloseAudioDevice(_device);
    }

    /// <summary>Without a sound card ALSA prints a screenful of errors, where the log needs one line.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError() { }

    [UnmanagedCallersOnly]
    private static void Fill(nint userData, float* samples, int bytes) => Mixer.Render(new Span<float>(samples, bytes / sizeof(float)));
}
