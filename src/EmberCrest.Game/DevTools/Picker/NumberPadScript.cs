namespace EmberCrest.Game.DevTools.Picker;

/// <summary>The checkpoint picker's keypad, for devices without a keyboard.</summary>
public sealed class NumberPadScript : Component
{
    public SetCheckPointInSave? cheatBox;

    private UiText _displayText = null!;
    private int _number;

    /// <summary>Appends a digit, unless the number would grow too large to hold.</summary>
    public void EnterNewNumber(int digit)
    {
        if (_number * 10L + digit <= int.MaxValue)
            Show(_number * 10 + digit);
    }

    public void BackPressed() => Show(_number / 10);

    public void SubmitPressed()
    {
        cheatBox?.EnterNumber($"{_number}");
        cheatBox?.CloseBox();
    }

    protected override void OnCreate()
    {
        _displayText = Owner.FindChild("NumberDisplay")!.Children[0].Require<UiText>();
        Show(0);
        cheatBox ??= Owner.Parent?.GetInChildren<SetCheckPointInSave>();
    }

    private void Show(int number)
    {
        _number = number;
        _displayText.Text = $"{number}";
    }
}
