/*
 * Play draws one weighted habit after another and runs it on the Playthrough until the game's
 * clock passes the end or a quit is requested. The choices come from the one Random passed in, so
 * they depend on its seed and on what the game shows at each draw. Keys, fingers and sticks may
 * stay held from one habit to the next, which mixes inputs, and Play lets go of them at the end.
 */
namespace EmberCrest.Playtest.Monkeys;

/// <summary>Does things to the game at random, with every device at once and no regard for what is on the screen.</summary>
public sealed class Monkey
{
    private static readonly Key[] s_keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.Space, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right, Key.D1, Key.D2, Key.D3];

    /// <summary>
    /// Compares enum values, so this depends on the order in PadControl: only controls declared
    /// with a value below LeftStickUp are pressed as buttons.
    /// </summary>
    private static readonly PadControl[] s_buttons = [.. Enum.GetValues<PadControl>().Where(control => control < PadControl.LeftStickUp)];
    private static readonly (int Width, int Height)[] s_sizes = [(1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (800, 600), (700, 900)];

    private readonly Playthrough _game;
    private readonly Random _chance;
    private readonly (int Weight, Action Act)[] _habits;

    public Monkey(Playthrough game, Random chance)
    {
        (_game, _chance) = (game, chance);
        // Weights are relative and need not reach a round sum; they now total 819, so the first
        // habit comes up in about 18% of draws. The SetKey habit holds a key down one time in
        // three and otherwise lets it go.
        _habits =
        [
            (150, () => PressAt(Anywhere())),
            (110, PressAControl),
            (70, PressAThing),
            (60, game.Advance),
            (90, () => game.Step(chance.Next(1, 90))),
            (40, () => game.PointAt(Anywhere())),
            (30, () => game.Drag(Anywhere(), Anywhere(), chance.Next(1, 40))),
            (12, () => game.Click(Anywhere(), MouseButton.Right)),
            (8, () => game.TurnWheel(chance.Next(-3, 4))),
            (60, () => game.Press(Pick(s_keys))),
            (16, () => game.World.Devices.SetKey(Pick(s_keys), chance.Next(3) == 0)),
            (5, () => game.Press(Key.Escape)),
            (120, UsePad),
            (40, UseFingers),
            (3, PlugOrUnplug),
            (3, Resize),
            (2, SwitchAway),
        ];
    }

    /// <summary>Plays until the time is up or it has quit the game, and then lets go of everything.</summary>
    public void Play(float seconds)
    {
        int total = _habits.Sum(habit => habit.Weight);
        // Time is checked only between habits, so the last one may run past the end.
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end && !_game.Platform.QuitRequested;)
        {
            int roll = _chance.Next(total);
            // Subtracts weights until the roll falls below zero: 300 becomes 150, then 40, then
            // -30, which picks PressAThing. As the roll is below the total, a habit is always
            // found.
            _habits.First(habit => (roll -= habit.Weight) < 0).Act();
        }

        var devices = _game.World.Devices;
        foreach (var key in s_keys) devices.SetKey(key, false);
        // Covers the same three fingers that UseFingers draws from; change both together.
        for (int finger = 0; finger < 3; finger++) devices.EndTouch(finger);
        _game.Pad?.SetLeftStick(Vector2.Zero);
        _game.Pad?.SetRightStick(Vector2.Zero);
        // Also steps a frame, in which the game sees the releases above.
        _game.PointAt(Screen.Size / 2);
    }

    /// <summary>
    /// Fails on an empty list, so callers with a searched list check its count first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private Vector2 Anywhere() => Screen.Size * new Vector2(_chance.NextSingle(), _chance.NextSingle());

    /// <summary>
    /// Centred one time in three, otherwise a full tilt of length 1.
    /// </summary>
    private Vector2 AnyTilt() => _chance.Next(3) == 0 ? Vector2.Zero : Vector2.UnitX.Rotated(_chance.Next(360));

    private void PressAt(Vector2 point)
    {
        if (App.IsMobile) _game.Tap(point);
        else _game.Click(point);
    }

    private void PressAControl()
    {
        // Left to pure chance it would spend its life leaving: a quit is allowed only now and then.
        var controls = Find.All<UiControl>().FindAll(control => control.IsUsable && (!IsWayOut(control) || _chance.Next(6) == 0));
        // With no usable control nothing is pressed and no frame passes; Play simply draws again.
        if (controls.Count > 0) PressAt(_game.ScreenPoint(Pick(controls).Owner));

        static bool IsWayOut(UiControl control) => control.Name is "Quit" or "Main Menu" or "Pause Button" or "Back Button";
    }

    private void PressAThing()
    {
        var things = Find.AllTagged(Pick([Tags.Enemy, Tags.Building, Tags.Interactable, Tags.NPC, Tags.Trap, Tags.WorldMapLocation]));
        // WorldToScreen throws without a main camera, hence the check. The offset aims a little
        // above the object's position.
        if (things.Count > 0 && Camera.Main is not null) PressAt(_game.WorldToScreen(Pick(things).Position + new Vector2(0, 12)));
    }

    private void UsePad()
    {
        if (_game.Pad is null) return;
        var button = Pick(s_buttons);
        switch (_chance.Next(6))
        {
            case 0 or 1: _game.Tilt(AnyTilt()); break;
            case 2: _game.TiltRight(AnyTilt()); break;
            // Start and Back are swapped for South two times in three, so they come up less often
            // than other buttons.
            default: _game.Press(button is PadControl.Start or PadControl.Back && _chance.Next(3) > 0 ? PadControl.South : button); break;
        }
    }

    private void UseFingers()
    {
        if (!App.IsMobile) return;
        int finger = _chance.Next(3);
        // A finger that is already down is moved by this instead.
        if (_chance.Next(3) == 0) _game.TouchDown(Anywhere(), finger);
        else _game.TouchUp(finger);
    }

    private void PlugOrUnplug()
    {
        if (_game.Pad is null) _game.PlugPad();
        else _game.UnplugPad();
    }

    private void Resize()
    {
        var (width, height) = Pick(s_sizes);
        _game.Resize(width, height);
    }

    private void SwitchAway()
    {
        // Focus goes before the pause and returns after it, with 1 to 29 frames stepped in
        // between.
        _game.World.SetFocus(false);
        _game.World.SetPaused(true);
        _game.Step(_chance.Next(1, 30));
        _game.World.SetPaused(false);
        _game.World.SetFocus(true);
    }
}
