namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The touch player's one puzzle, which serves whichever special is selected: tap the numbers in order.</summary>
public sealed class DefaultSpecialAttack : ButtonSequenceSpecial
{
    private const int LongestSequence = 4;

    /// <summary>Five entries in number order.</summary>
    public ButtonData[] buttonData = [];

    public SoundClip? failSound;

    // For laying the buttons out as a fan.
    public UiGroup? canvasGroup;
    public float radius;
    public float deltaAngle = 110;
    public bool moveActive;
    public bool moveIn;

    /// <summary>The entry in each slot.</summary>
    private readonly List<int> _order = [];

    protected override SoundClip? CorrectSound => successSound;

    protected override SoundClip? WrongSound => failSound;

    protected override float Reward => Skills.ActiveSpecialType == SpecialAttackType.Damage ? DamageMultiplier : EffectSeconds;

    public void MoveIn(Action? onFinished) => Move(comingIn: true, onFinished);

    public void MoveOut(Action? onFinished) => Move(comingIn: false, onFinished);

    public void ChangeButtonActive(bool active) => canvasGroup?.Interactable = active;

    /// <summary>Spreads the buttons round their parent, from its centre at 0 to the full fan at 1.</summary>
    public void UpdatePosition(float t)
    {
        for (int slot = 0; slot < _order.Count; slot++)
            buttonData[_order[slot]].button.Owner.LocalPosition = SpecialMoveHelper.FanOffset(slot, _order.Count, deltaAngle) * radius * t;
    }

    public void ChangeTier(int tier)
    {
        int count = Math.Min(tier + 2, LongestSequence);
        BeginSequence(count);
        Shuffle(_order, count);
        for (int slot = 0; slot < buttonData.Length; slot++)
        {
            bool inUse = slot < count;
            var entry = buttonData[inUse ? _order[slot] : slot];
            entry.button.Owner.Rect().AnchoredPosition = buttonData[slot].defaultPosition;
            entry.button.Interactable = inUse;
            entry.disable.Owner.SetActive(!inUse);
            if (inUse && Game.ControllerMode)
                entry.icon.Sprite = PadGlyph(_order[slot]);
        }
    }

    protected override void OnStart()
    {
        isTouchUIElement = true;
        base.OnStart();
        foreach (var entry in buttonData)
        {
            entry.defaultPosition = entry.button.Owner.Rect().AnchoredPosition;
            SetupButton(entry.button, entry.icon);
        }
    }

    protected override void Setup() => ChangeTier(Tier);

    private void Move(bool comingIn, Action? onFinished)
    {
        moveActive = true;
        moveIn = comingIn;
        ChangeButtonActive(comingIn);
        onFinished?.Invoke();
    }

    /// <summary>One button, its face, and the cover that lies over it while it is not in use.</summary>
    public sealed class ButtonData
    {
        public required UiButton button;
        public required UiImage icon;
        public required UiImage disable;
        public Vector2 defaultPosition;
    }
}
