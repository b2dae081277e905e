using System.Runtime.InteropServices;

namespace EmberCrest.Native;

/// <summary>SDL_Event: a union, of which each kind of event uses its own fields.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    /// <summary>The mouse behind the events that SDL makes out of touches.</summary>
    public const uint FingerAsMouse = uint.MaxValue;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(16)] public long Finger;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;

    public readonly bool HasAlt => (Modifiers & 0x300) != 0;
}
