/*
 * Holds the shared rules of the numbered-button puzzles: subclasses bind their buttons with
 * SetupButton, then open each puzzle with BeginSequence. A press goes through Judge to
 * SetButtonState, which updates the face and either counts a correct press or fails the puzzle at
 * once. CheckForSuccess compares that count with the length given to BeginSequence. An entry's
 * index is its place in the number order, so the next button to click is the one at NumCorrect.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>A puzzle whose numbered buttons are to be pressed in order.</summary>
public abstract class ButtonSequenceSpecial() : SpecialAttackBase(SpecialAttackType.Damage)
{
    public Sprite? correctSprite;
    public Sprite? wrongSprite;

    private readonly List<(UiButton Button, UiImage Face, Sprite? Number)> _entries = [];
    private int _correctNeeded;

    public enum ButtonState { On, Correct, Wrong }

    protected int NumCorrect { get; private set; }

    protected abstract SoundClip? CorrectSound { get; }

    protected abstract SoundClip? WrongSound { get; }

    /// <summary>The value that solving the current puzzle grants.</summary>
    protected abstract float Reward { get; }

    public void OnButtonOnePress() => OnButtonPress(0);

    public void OnButtonTwoPress() => OnButtonPress(1);

    public void OnButtonThreePress() => OnButtonPress(2);

    public void OnButtonFourPress() => OnButtonPress(3);

    public void OnButtonFivePress() => OnButtonPress(4);

    /// <summary>Binds the next of the five buttons; the sprite that its face shows now is its number.</summary>
    protected void SetupButton(UiButton button, UiImage face)
    {
        Action[] presses = [OnButtonOnePress, OnButtonTwoPress, OnButtonThreePress, OnButtonFourPress, OnButtonFivePress];
        // The entry count picks the handler, so the order of calls sets each button's index, and a
        // sixth call would run past the array.
        button.Clicked += presses[_entries.Count];
        // The number is captured here, so binding must come before a glyph or result sprite
        // replaces it.
        _entries.Add((button, face, face.Sprite));
    }

    protected void BeginSequence(int length)
    {
        _correctNeeded = length;
        NumCorrect = 0;
        // Puts the number back on every face in use, so a subclass that shows pad glyphs has to
        // set them after this call.
        for (int i = 0; i < length; i++)
            SetButtonState(i, ButtonState.On);
    }

    protected void Judge(int index, bool correct) => SetButtonState(index, correct ? ButtonState.Correct : ButtonState.Wrong);

    protected static Sprite? PadGlyph(int index) => index switch
    {
        0 => ControllerManager.Instance.CombatB1,
        1 => ControllerManager.Instance.CombatB2,
        2 => ControllerManager.Instance.CombatB3,
        _ => ControllerManager.Instance.CombatB4,
    };

    /// <summary>The numbers from 0 up to, but without, <paramref name="count"/> in a random order.</summary>
    protected static void Shuffle(List<int> order, int count)
    {
        order.Clear();
        // Each number goes in at a random place among those before it: places 0, 0 and 1 for a
        // count of 3 give 0, then 1 0, then 1 2 0.
        for (int i = 0; i < count; i++)
            order.Insert(Rng.Range(0, i + 1), i);
    }

    protected override void CheckForSuccess()
    {
        if (NumCorrect == _correctNeeded)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        // Granted before AdvanceTier, so a reward that depends on the tier is that of the puzzle
        // just solved.
        Skills.ActivateSpecial(Reward);
        AdvanceTier();
    }

    private void OnButtonPress(int index)
    {
        // A late click on the first button is forgiven.
        if (IsPlaying && (index > 0 || NumCorrect == 0))
            Judge(index, index == NumCorrect);
    }

    private void SetButtonState(int index, ButtonState state)
    {
        var (button, face, number) = _entries[index];
        button.Interactable = state == ButtonState.On;
        switch (state)
        {
            case ButtonState.On:
                face.Sprite = number;
                break;
            case ButtonState.Correct:
                NumCorrect++;
                face.Sprite = correctSprite;
                HeroAudio.Play(CorrectSound);
                break;
            case ButtonState.Wrong:
                SetState(SpecialAttackState.Fail);
                face.Sprite = wrongSprite;
                HeroAudio.Play(WrongSound);
                break;
        }
    }
}
