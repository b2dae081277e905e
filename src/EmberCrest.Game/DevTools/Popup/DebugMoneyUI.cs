namespace EmberCrest.Game.DevTools.Popup;

/// <summary>The cheat that grants source. Outside debug builds it hides itself and grants nothing.</summary>
public sealed class DebugMoneyUI : Component
{
    private const int sourceAmountChangeValue = 1000;

    public int sourceAmount = 1000;

    /// <summary>Despite its name: while set, the grant is a reimbursement, which the collecting achievement does not count.</summary>
    public bool increaseAchievementValue = true;

    public Sprite? achievementActive;
    public Sprite? achievementInactive;
    public UiImage achievementImage = null!;
    public UiImage achievementBGImage = null!;
    public Colour achievementBGColorActive = ConstantColor.WHITE;
    public Colour achievementBGColorInactive = ConstantColor.WHITE;
    public UiText? amountText;

    public void IncreaseSource() => SetAmount(sourceAmount + sourceAmountChangeValue);

    public void DecreaseSource() => SetAmount(Math.Max(0, sourceAmount - sourceAmountChangeValue));

    public void Accept()
    {
        if (!App.IsDebugBuild || sourceAmount <= 0)
            return;

        GameManager.Instance.AddSource(sourceAmount, reimbursement: increaseAchievementValue);
        SetAmount(0);
    }

    public void Decline() => SetAmount(0);

    public void ToggleAchievement()
    {
        increaseAchievementValue = !increaseAchievementValue;
        UpdateIcon();
    }

    protected override void OnCreate() => Owner.SetActive(App.IsDebugBuild);

    protected override void OnStart() => UpdateIcon();

    private void SetAmount(int amount)
    {
        sourceAmount = amount;
        amountText?.Text = $"{amount}";
    }

    private void UpdateIcon()
    {
        if (achievementActive is null || achievementInactive is null)
            return;

        achievementImage.Sprite = increaseAchievementValue ? achievementActive : achievementInactive;
        achievementBGImage.Colour = increaseAchievementValue ? achievementBGColorActive : achievementBGColorInactive;
    }
}
