/*
 * Runs a slider puzzle with two ways of being played. Dragged sliders change outside this class,
 * so CheckForSuccess reads them each frame, whereas keys, wheel and pad go through Push, which
 * moves one slider and recounts. Setup builds the row through ChangeTier, Layout and Place, and
 * runs again when the player changes between pad and other input. A slot number links
 * _activeSliders, frames, results and _largestSliderValue. A slider's direction is stored only as
 * the sign of its horizontal scale, which Place writes and Push reads.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The Drain special's puzzle: fill one to three sliders, each towards its marked end.</summary>
public sealed class DrainSpecial() : SpecialAttackBase(SpecialAttackType.Drain)
{
    private const float SpacingOffset = 35;
    private const float SliderFailBuffer = 0.1f;
    private const float KeyStep = 0.2f;
    private const float WheelNotch = 0.2f;

    // All are drawn filling to the right, and mirrored for the other way.
    public UiSlider sliderBar9 = null!;
    public UiSlider sliderBar7 = null!;
    public UiSlider sliderBar6 = null!;
    public UiSlider sliderBar4 = null!;
    public UiSlider sliderBar3 = null!;

    // The digit in the object's name is the number of notches, and so sets how far one push moves it.
    public UiSlider sliderBarController2 = null!;
    public UiSlider sliderBarController3 = null!;
    public UiSlider sliderBarController4 = null!;
    public UiSlider sliderBarController5 = null!;

    /// <summary>One to a slot, marking the end to fill towards.</summary>
    public List<UiImage> frames = [];

    public Sprite? leftFrame;
    public Sprite? rightFrame;

    /// <summary>One tick or cross to a slot.</summary>
    public List<UiImage> results = [];

    private readonly List<UiSlider> _activeSliders = [];
    private readonly ShuffleBag<UiSlider> _shuffleBagSliders = new();
    /// <summary>
    /// Holds one value to a slot, so TopTier must be at least three, the length of the longest
    /// layout.
    /// </summary>
    private readonly float[] _largestSliderValue = new float[TopTier];
    private int _numSlidersCorrect;

    /// <summary>The slider that keys, the wheel and the pad push; it moves on only after a push.</summary>
    private int _currentIndex;

    private bool _keyboardControls;
    private bool _builtForPad;

    /// <summary>Keeps the hero from following the pointer while it drags a slider.</summary>
    public void OnSliderPressed()
    {
        if (!IsPlaying)
            return;
        Log.Info("Slider Pressed");
        Hero.EnableMovement = false;
    }

    protected override void Setup()
    {
        // Must be brought up to date here: ActiveState compares it with the current mode and would
        // otherwise rebuild the row every frame.
        _builtForPad = Game.ControllerMode;
        ChangeTier();
        _currentIndex = 0;
        Hero.EnableMovement = true;
        _keyboardControls = false;
    }

    protected override void ActiveState()
    {
        base.ActiveState();

        // The pointer's sliders take steps that a pad cannot make, so a change of hands lays them out anew.
        if (_builtForPad != Game.ControllerMode)
            Setup();
        else if (Game.ControllerMode)
        {
            var pad = HeroInput.Pad;
            if (pad.SliderLeft.WasPressed || pad.SliderRight.WasPressed)
                Push(leftwards: pad.SliderLeft.WasPressed);
        }
        else if (Game.KeyboardAndMouseMode)
        {
            // Scrolling by 0.2 or more counts as left and by -0.2 or less as right; smaller
            // movement with no key returns below, which keeps an idle frame from switching to key
            // control.
            bool left = Input.WasPressed(Key.Left) || Input.Wheel >= WheelNotch;
            if (!left && !Input.WasPressed(Key.Right) && Input.Wheel > -WheelNotch)
                return;
            // Holds until the next Setup; it turns on CheckForFail and leaves the counting to Push
            // instead of CheckForSuccess.
            _keyboardControls = true;
            Push(left);
        }
    }

    protected override void CheckForFail()
    {
        if (!Game.ControllerMode && !_keyboardControls)
            return;
        for (int slot = 0; slot < _activeSliders.Count; slot++)
        {
            if (_activeSliders[slot].Value >= _largestSliderValue[slot] - SliderFailBuffer)
                continue;
            _activeSliders[slot].Interactable = false;
            SetState(SpecialAttackState.Fail);
            return;
        }
    }

    protected override void CheckForSuccess()
    {
        // Gives back the movement that OnSliderPressed took away.
        if (HeroInput.PointerReleased)
            Hero.EnableMovement = true;
        if (!Game.ControllerMode && !_keyboardControls)
        {
            for (int slot = 0; slot < _activeSliders.Count; slot++)
                _largestSliderValue[slot] = MathF.Max(_largestSliderValue[slot], _activeSliders[slot].Value);
            CountFullSliders();
        }

        if (_numSlidersCorrect == _activeSliders.Count)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        Skills.ActivateSpecial(EffectSeconds);
        AdvanceTier();
    }

    protected override void OnEnterFailState()
    {
        base.OnEnterFailState();
        for (int slot = 0; slot < _activeSliders.Count; slot++)
            Mark(slot, PuzzleMarks.Cross);
    }

    private static bool IsFull(UiSlider slider) => slider.Value >= slider.Max;

    /// <summary>
    /// With a maximum of 1, the digit less one is the number of pushes: 5 needs four of 0.25, and 4
    /// needs three of 0.34, which add up to 1.02 where 0.33 would stop at 0.99. A name with none of
    /// these digits gives 0 and no movement, so renaming the objects changes the puzzle.
    /// </summary>
    private static float PadStep(string name) =>
        name.Contains('5') ? 0.25f : name.Contains('4') ? 0.34f : name.Contains('3') ? 0.5f : name.Contains('2') ? 1 : 0;

    /// <summary>
    /// The edge is where the first slider starts. The order of the sliders here does not set their
    /// order on screen, as ChangeTier shuffles them. Any tier but 1 and 2 gets three sliders.
    /// </summary>
    private (float LeftEdge, UiSlider[] Sliders) Layout() => (Game.ControllerMode, Tier) switch
    {
        (true, 1) => (-50, [sliderBarController3]),
        (true, 2) => (-160, [sliderBarController2, sliderBarController5]),
        (true, _) => (-205, [sliderBarController2, sliderBarController3, sliderBarController4]),
        (false, 1) => (-100, [sliderBar9]),
        (false, 2) => (-145, [sliderBar7, sliderBar4]),
        (false, _) => (-190, [sliderBar4, sliderBar3, sliderBar6]),
    };

    private void ChangeTier()
    {
        // The list is the only record of which sliders are showing, so they are hidden before it
        // is cleared; the next layout may use others.
        foreach (var slider in _activeSliders)
            slider.Owner.SetActive(false);
        _activeSliders.Clear();
        PuzzleMarks.HideAll(frames);
        PuzzleMarks.HideAll(results);
        Array.Clear(_largestSliderValue);
        _numSlidersCorrect = 0;

        var (edge, sliders) = Layout();
        _shuffleBagSliders.Clear();
        foreach (var slider in sliders)
            _shuffleBagSliders.Add(slider, 1);
        // Each call returns the right edge, and the next slider starts 35 beyond it. From -145,
        // one 100 wide is centred at -95 and ends at -45, and the next starts at -10.
        for (int slot = 0; slot < _shuffleBagSliders.Size; slot++)
            edge = Place(_shuffleBagSliders.Next(), frames[slot], edge) + SpacingOffset;
    }

    /// <summary>Sets a slider up with a random direction, and returns its right edge.</summary>
    private float Place(UiSlider slider, UiImage frame, float leftEdge)
    {
        bool leftwards = Toss();
        var rect = slider.Owner.Rect();
        float rightEdge = leftEdge + rect.Size.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (leftEdge + rightEdge) / 2 };
        slider.Owner.LocalScale = new Vector2(leftwards ? -1 : 1, 1);
        slider.Owner.SetActive(true);
        slider.Interactable = true;
        slider.Value = 0;
        _activeSliders.Add(slider);

        frame.Sprite = leftwards ? leftFrame : rightFrame;
        frame.Owner.Rect().AnchoredPosition = new Vector2(leftwards ? leftEdge : rightEdge, 0);
        frame.Owner.SetActive(true);
        return rightEdge;
    }

    private void Push(bool leftwards)
    {
        var slider = _activeSliders[_currentIndex];
        // The comparison with 0 binds tighter, so this tests whether the push goes against the
        // slider's direction.
        if (leftwards != slider.Owner.LocalScale.X < 0)
        {
            SetState(SpecialAttackState.Fail);
            return;
        }
        slider.Value += Game.ControllerMode ? PadStep(slider.Name) : KeyStep;
        CountFullSliders();
        // Picks the first slider from the left that is not full, passing over those the pointer
        // filled. When all are full the index stays put, so it does not leave the list.
        int open = _activeSliders.FindIndex(static s => !IsFull(s));
        if (open >= 0)
            _currentIndex = open;
    }

    private void CountFullSliders()
    {
        // Counted from zero each time, so that repeated calls do not count a slider twice.
        _numSlidersCorrect = 0;
        for (int slot = 0; slot < _activeSliders.Count; slot++)
        {
            if (!IsFull(_activeSliders[slot]))
                continue;
            _numSlidersCorrect++;
            Mark(slot, PuzzleMarks.Tick);
        }
    }

    private void Mark(int slot, Sprite? mark)
    {
        results[slot].Sprite = mark;
        results[slot].Owner.Rect().AnchoredPosition = _activeSliders[slot].Owner.Rect().AnchoredPosition;
        results[slot].Owner.SetActive(true);
    }
}
