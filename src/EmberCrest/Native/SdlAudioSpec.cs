/*
 * Passes audio settings to and from SDL's native code, which reads them by position, so field
 * order and widths must stay as they are.
 */
using System.Runtime.InteropServices;

namespace EmberCrest.Native;

/// <summary>SDL_AudioSpec.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct SdlAudioSpec
{
    public int Frequency;
    public ushort Format;
    public byte Channels;
    public byte Silence;
    public ushort Samples;
    public ushort Padding;
    public uint Size;
    public delegate* unmanaged<nint, float*, int, void> Callback;
    public nint UserData;
}
