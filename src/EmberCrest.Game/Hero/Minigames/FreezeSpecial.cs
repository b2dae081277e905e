/*
 * Runs a row of tabs that must each be flipped the way they point, with one wrong flip ending the
 * puzzle. TabPressed starts a drag and CheckInputSuccess measures it, while keys, wheel and pad go
 * through FlipNext to the leftmost tab still unflipped. Both routes end in Flip, which marks the
 * tab or sets Fail. Setup builds a TabInfo for each tab in use, at the same index as in tabs, and
 * success follows once NextTab finds none left.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The Freeze special's puzzle: flip three to five ice tabs, each the way it points.</summary>
public sealed class FreezeSpecial() : SpecialAttackBase(SpecialAttackType.Freeze)
{
    private const float SpacingOffset = 80;

    /// <summary>Pixels of pointer travel that flip a tab.</summary>
    private const float FlipDistance = 35;

    private const float WheelCooldown = 0.25f;

    private static readonly Vector2 SpriteSizeIn = new(57, 82.5f);
    private static readonly Vector2 SpriteSizeOut = new(57, 99.5f);

    /// <summary>Five tabs, from the left.</summary>
    public List<UiButton> tabs = [];

    /// <summary>One cross to a tab.</summary>
    public List<UiImage> results = [];

    public SoundClip? abilitySoundEffect;

    private readonly List<TabInfo> _activeTabs = [];
    private TabInfo? _selectedTab;
    private float _inputSelectionPosition;
    /// <summary>
    /// The time after which the wheel is read again, not a length of time.
    /// </summary>
    private float _mouseScrollInputCooldown;

    /// <summary>Keys, wheel and pad work through the tabs from the left, whatever the pointer holds.</summary>
    private TabInfo? NextTab => _activeTabs.Find(static tab => !tab.correct);

    public void TabPressed1() => TabPressed(0);

    public void TabPressed2() => TabPressed(1);

    public void TabPressed3() => TabPressed(2);

    public void TabPressed4() => TabPressed(3);

    public void TabPressed5() => TabPressed(4);

    protected override void Setup()
    {
        int count = Tier + 2;
        _selectedTab = null;
        _activeTabs.Clear();
        ShowTierLayout();
        PuzzleMarks.HideAll(results);
        for (int i = 0; i < tabs.Count; i++)
        {
            tabs[i].Owner.SetActive(i < count);
            if (i >= count)
                continue;
            var info = new TabInfo(tabs[i], Toss());
            // Centres the row on 0: three tabs stand at -80, 0 and 80, four at -120, -40, 40 and
            // 120.
            MoveToColumn(tabs[i].Owner, (i - (count - 1) / 2f) * SpacingOffset);
            Show(info);
            _activeTabs.Add(info);
        }
    }

    protected override void CheckForSuccess()
    {
        if (Game.ControllerMode)
        {
            CheckControllerSuccess();
        }
        else
        {
            CheckInputSuccess();
            if (Game.KeyboardAndMouseMode)
                CheckKeyboardSuccess();
        }

        // A wrong flip leaves its tab unmarked, so this cannot turn that fail into a success.
        if (NextTab is null)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        HeroAudio.Play(abilitySoundEffect);
        Skills.ActivateSpecial(EffectSeconds);
        AdvanceTier();
    }

    protected override void OnEnterFailState()
    {
        base.OnEnterFailState();
        _selectedTab = null;
        for (int i = 0; i < _activeTabs.Count; i++)
        {
            // Only the column is copied; a cross keeps its own height.
            MoveToColumn(results[i].Owner, tabs[i].Owner.Rect().AnchoredPosition.X);
            results[i].Owner.SetActive(true);
        }
    }

    private static void MoveToColumn(SceneObject part, float x) =>
        part.Rect().AnchoredPosition = part.Rect().AnchoredPosition with { X = x };

    private static void Show(TabInfo info)
    {
        info.tab.Require<UiImage>().Sprite = Resources.Sprite((info.tabMovesUp, info.correct) switch
        {
            (true, false) => "UI/Ice UI/Tab Up - In",
            (true, true) => "UI/Ice UI/Tab Up - Out",
            (false, false) => "UI/Ice UI/Tab Down - In",
            (false, true) => "UI/Ice UI/Tab Down - Out",
        });
        // The size has to change with the sprite, as the flipped shape is 17 taller.
        info.tab.Owner.Rect().Size = info.correct ? SpriteSizeOut : SpriteSizeIn;
    }

    private void TabPressed(int index)
    {
        if (!IsPlaying || index >= _activeTabs.Count)
            return;
        // Pressing a tab that is already flipped counts as a mistake.
        if (_activeTabs[index].correct)
        {
            SetState(SpecialAttackState.Fail);
            return;
        }
        _selectedTab = _activeTabs[index];
        _inputSelectionPosition = HeroInput.PointerOnScreen.Y;
        Hero.EnableMovement = false;
    }

    private void CheckInputSuccess()
    {
        // Tested before the travel, so a drag counts only if it passes the distance before the
        // frame of release.
        if (HeroInput.PointerReleased)
        {
            _selectedTab = null;
            Hero.EnableMovement = true;
        }

        float travel = HeroInput.PointerOnScreen.Y - _inputSelectionPosition;
        // Pressed at height 200, a tab flips up at 236 but not at 235. It stays selected until
        // release, so each later frame judges it again, and a drag back down to 164 would fail it.
        if (_selectedTab is not null && MathF.Abs(travel) > FlipDistance)
            Flip(_selectedTab, up: travel > 0);
    }

    private void CheckControllerSuccess() => FlipNext(HeroInput.Pad.SliderUp.WasPressed, HeroInput.Pad.SliderDown.WasPressed);

    private void CheckKeyboardSuccess()
    {
        // Only the wheel waits out the cooldown, as one turn of it can last several frames and
        // would flip several tabs.
        float wheel = Clock.Time > _mouseScrollInputCooldown ? Input.Wheel : 0;
        FlipNext(wheel > 0, wheel < 0);
    }

    private void FlipNext(bool up, bool down)
    {
        up |= Input.WasPressed(Key.Up);
        down |= Input.WasPressed(Key.Down);
        if ((!up && !down) || NextTab is not { } tab)
            return;
        if (up)
            Flip(tab, up: true);
        // The IsPlaying test stops a wrong up flip from being followed by a down flip that would
        // mark the tab as correct. Both in one frame fail, whichever way the tab points.
        if (down && IsPlaying)
            Flip(tab, up: false);
        _mouseScrollInputCooldown = Clock.Time + WheelCooldown;
    }

    private void Flip(TabInfo info, bool up)
    {
        info.correct = up == info.tabMovesUp;
        if (info.correct)
            Show(info);
        else
            SetState(SpecialAttackState.Fail);
    }

    /// <summary>A tab of the current puzzle.</summary>
    private sealed class TabInfo(UiButton button, bool movesUp)
    {
        public readonly UiButton tab = button;
        public readonly bool tabMovesUp = movesUp;
        public bool correct;
    }
}
