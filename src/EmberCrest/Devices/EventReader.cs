/*
 * Carries SDL's events to the world in two stages. SDL calls Watch as an event arrives, possibly
 * on another thread, and Watch just copies it into a queue. Read, called once per update by the
 * game loop, empties that queue in order and changes the world and its devices on the loop's own
 * thread. The reader itself remembers finger numbers, whether the mouse is acting as a finger, and
 * whether the window is minimised.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using EmberCrest.Native;

namespace EmberCrest.Devices;

/// <summary>Passes SDL's events on to the world. Reading events rather than polling keeps presses shorter than a frame.</summary>
internal sealed unsafe class EventReader : IDisposable
{
    private const int MouseFinger = 0;

    /// <summary>
    /// Static because the unmanaged callback has no instance to reach, and concurrent because it
    /// may be filled and emptied on different threads.
    /// </summary>
    private static readonly ConcurrentQueue<SdlEvent> s_events = new();
    private static readonly delegate* unmanaged<nint, SdlEvent*, int> s_watcher = &Watch;

    private readonly World _world;
    /// <summary>
    /// The index is the game's finger number and the value is SDL's id, with null marking a free
    /// number.
    /// </summary>
    private readonly List<long?> _fingers = [];
    private bool _mouseIsTouching;
    private bool _isMinimised;

    public EventReader(World world)
    {
        _world = world;
        Sdl.SDL_AddEventWatch(s_watcher, 0);
    }

    private DeviceState Devices => _world.Devices;

    public void Read()
    {
        while (s_events.TryDequeue(out var next))
        {
            switch (next.Type)
            {
                case SdlEventType.Window:
                    ReadWindow(next.WindowChange);
                    break;
                // Repeats of a held key fail this test and match no other case, so they are
                // dropped.
                case SdlEventType.KeyDown or SdlEventType.KeyUp when next.IsRepeat == 0:
                    ReadKey(next);
                    break;
                case SdlEventType.Text:
                    Devices.Type(Marshal.PtrToStringUTF8((nint)next.Text) ?? "");
                    break;
                case SdlEventType.MouseMotion or SdlEventType.MouseDown or SdlEventType.MouseUp:
                    ReadMouse(next);
                    break;
                case SdlEventType.Wheel:
                    Devices.TurnWheel(next.WheelNotches);
                    break;
                case SdlEventType.FingerDown or SdlEventType.FingerMotion or SdlEventType.FingerUp:
                    ReadFinger(next);
                    break;
            }
        }
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(s_watcher, 0);

    [UnmanagedCallersOnly]
    private static int Watch(nint userData, SdlEvent* seen)
    {
        // SDL's event is valid just during the call, so it is copied by value. SDL ignores what a
        // watcher returns.
        s_events.Enqueue(*seen);
        return 1;
    }

    private void ReadWindow(SdlWindowChange change)
    {
        if (change is SdlWindowChange.FocusGained or SdlWindowChange.FocusLost)
        {
            _world.SetFocus(change == SdlWindowChange.FocusGained);
        }
        else if (_isMinimised ? change is SdlWindowChange.Restored or SdlWindowChange.Maximised : change == SdlWindowChange.Minimised)
        {
            _isMinimised = !_isMinimised;
            _world.SetPaused(_isMinimised);
        }
    }

    private void ReadKey(in SdlEvent press)
    {
        var key = KeyMap.FromScanCode(press.ScanCode);
        var isDown = press.Type == SdlEventType.KeyDown;
        // Alt+Enter is used up here on the press, while the release still goes to SetKey.
        if (key == Key.Enter && isDown && press.HasAlt) Screen.FullScreen = !Screen.FullScreen;
        else if (key != Key.None) Devices.SetKey(key, isDown);
    }

    private void ReadMouse(in SdlEvent mouse)
    {
        // SDL counts rows from the top and the game from the bottom: at a height of 720, row 0
        // becomes 719 and row 719 becomes 0.
        var position = new Vector2(mouse.MouseX, Screen.Height - 1 - mouse.MouseY);
        var isDown = mouse.Type == SdlEventType.MouseDown;
        MouseButton? button = mouse.Type == SdlEventType.MouseMotion ? null : mouse.Button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            4 => MouseButton.Back,
            _ => null,
        };

        if (!App.IsMobile)
        {
            Devices.MoveMouse(position);
            if (button is { } changed) Devices.SetMouseButton(changed, isDown);
        }
        else if (mouse.Mouse != SdlEvent.FingerAsMouse)
        {
            _mouseIsTouching = button == MouseButton.Left ? isDown : _mouseIsTouching;
            if (_mouseIsTouching) Devices.SetTouch(MouseFinger, position);
            else Devices.EndTouch(MouseFinger);
        }
    }

    /// <summary>The game numbers fingers from 0, each new one taking the lowest free number.</summary>
    private void ReadFinger(in SdlEvent touch)
    {
        var id = _fingers.IndexOf(touch.Finger);
        if (id < 0)
        {
            // With [7, null, 9] a new finger 12 takes number 1; the list grows when no number is
            // free.
            if (!_fingers.Contains(null)) _fingers.Add(null);
            id = _fingers.IndexOf(null);
            _fingers[id] = touch.Finger;
        }

        // The position is set before a lift is handled, so the touch ends where the finger left.
        Devices.SetTouch(id, new Vector2(touch.FingerX, 1 - touch.FingerY) * Screen.Size);
        if (touch.Type == SdlEventType.FingerUp)
        {
            Devices.EndTouch(id);
            _fingers[id] = null;
        }
    }
}
