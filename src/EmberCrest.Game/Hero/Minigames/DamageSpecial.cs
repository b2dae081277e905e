/*
 * Lays out three to five numbered buttons and judges clicks, digit keys or pad presses. Setup
 * fills _row, which keys and pad are checked against from left to right, while clicks go through
 * the base class in number order. OnFrame reads input after the base step, then tells the hero
 * whether the next glyph is the repair button. Switching between pad and other input rebuilds the
 * puzzle from the start.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The Damage special's puzzle: click the buttons in number order, or type or press them as they are shown.</summary>
public sealed class DamageSpecial : ButtonSequenceSpecial
{
    private const float RowHeight = 15;

    /// <summary>The fourth face button, which is also the one that repairs.</summary>
    private const int RepairGlyph = 3;

    /// <summary>
    /// Indexed by Tier - 1, so tiers run from 1 to 3; tier 1 puts three buttons at -106, 0 and 106.
    /// </summary>
    private static readonly (float StartX, float OffsetX)[] Rows = [(-106, 106), (-160.5f, 105.5f), (-212, 106)];

    private static readonly (Key TopRow, Key Keypad)[] Digits =
        [(Key.D1, Key.Keypad1), (Key.D2, Key.Keypad2), (Key.D3, Key.Keypad3), (Key.D4, Key.Keypad4), (Key.D5, Key.Keypad5)];

    /// <summary>Five buttons in number order, each showing its number.</summary>
    public List<UiButton> buttons = [];

    public SoundClip? correctSound;
    public SoundClip? wrongSound;
    public int damageMult;

    /// <summary>What each slot asks for, from the left: a pad glyph or a button's index.</summary>
    private readonly List<int> _row = [];

    private bool _builtForPad;

    protected override SoundClip? CorrectSound => correctSound;

    protected override SoundClip? WrongSound => wrongSound;

    protected override float Reward => damageMult;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in buttons)
            SetupButton(button, button.Require<UiImage>());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlaying && !HeroInput.IsPaused)
            ReadInput();
        Hero.IsRepairButtonClaimed = IsPlaying && _builtForPad && _row[NumCorrect] == RepairGlyph;
    }

    protected override void Setup()
    {
        int count = Tier + 2;
        var (startX, offsetX) = Rows[Tier - 1];
        _builtForPad = Game.ControllerMode;
        damageMult = DamageMultiplier;
        ShowTierLayout();
        BeginSequence(count);
        Shuffle(_row, count);

        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Owner.SetActive(i < count);
        for (int slot = 0; slot < count; slot++)
        {
            var button = buttons[_builtForPad ? slot : _row[slot]];
            button.Owner.Rect().AnchoredPosition = new Vector2(startX + slot * offsetX, RowHeight);
            if (!_builtForPad)
                continue;
            // On a pad the shuffled value is replaced by a glyph from 0 to 3, repeats allowed, and
            // the buttons stay in index order so that slot and NumCorrect agree.
            _row[slot] = Rng.Range(0, 4);
            button.Require<UiImage>().Sprite = PadGlyph(_row[slot]);
        }
    }

    private void ReadInput()
    {
        if (_builtForPad != Game.ControllerMode)
            Setup();
        else if (Game.ControllerMode)
            ReadPad();
        else if (Game.KeyboardAndMouseMode)
            ReadKeys();
    }

    private void ReadPad()
    {
        var pad = HeroInput.Pad;
        int pressed = pad.DamageButton1.WasPressed ? 0
            : pad.DamageButton2.WasPressed ? 1
            : pad.DamageButton3.WasPressed ? 2
            : pad.DamageButton4.WasPressed ? 3
            : -1;
        if (pressed < 0)
            return;
        Judge(NumCorrect, pressed == _row[NumCorrect]);
        // Ends the puzzle in the same frame as the last correct press; otherwise OnFrame would go
        // on to read _row one place past its end.
        CheckForSuccess();
    }

    private void ReadKeys()
    {
        int pressed = Array.FindIndex(Digits, static digit => Input.WasPressed(digit.TopRow) || Input.WasPressed(digit.Keypad));
        // With a _row of 2, 0, 1 the keys 3, 1, 2 are right. A digit beyond the row matches
        // nothing and fails.
        if (pressed >= 0)
            Judge(pressed, pressed == _row[NumCorrect]);
    }
}
