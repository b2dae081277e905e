/*
 * Names the keys that InputAction binds and polls, numbered in order from None, so inserting one
 * shifts the values of those after it.
 */
namespace EmberCrest.Engine.Devices;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    /// <summary>
    /// Being 0, this is what default(Key) gives.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9, KeypadEnter, KeypadMultiply,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, Plus, Minus, Comma, Period,
    Up, Down, Left, Right,
    LeftShift, LeftControl, LeftAlt, RightShift, RightControl, RightAlt,
}
