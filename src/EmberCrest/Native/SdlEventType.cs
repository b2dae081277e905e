namespace EmberCrest.Native;

/// <summary>The kinds of SDL event that the game reads.</summary>
internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMotion = 0x702,
}
