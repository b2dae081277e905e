namespace EmberCrest.Native;

/// <summary>The kinds of SDL window event that the game reads.</summary>
internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
