/*
 * Builds up one string from the keyboard while the field is selected and usable. Each frame
 * OnFrame appends the typed characters, applies Backspace, redraws the label and then reports
 * Enter, so the listeners get that frame's typing too. The caret goes into the label only, not the
 * stored text, which is why leaving the field writes the plain text back.
 */
namespace EmberCrest.Engine.Ui.Controls;

/// <summary>One line of text that the player types while the field is selected.</summary>
public class UiInputField : UiControl
{
    private const float RepeatDelay = 0.4f;

    private string _text = "";
    private float _nextErase;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>The text was submitted, or the field was left.</summary>
    public event Action<string>? EditEnded;

    public UiText? Label { get; set; }

    public int MaxLength { get; set; } = 256;

    public bool IsFocused => IsSelected && IsUsable;

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value;
                Label?.Text = value;
                Changed?.Invoke(value);
            }
        }
    }

    // While typing, the keys that submit and navigate elsewhere are letters and spaces.
    protected internal override void OnSubmit() { }

    protected internal override void OnMove(Vector2 direction)
    {
        // Letters can double as directions, so while anything is down only Up or Down may move the
        // selection away. A move with nothing down still passes.
        if (!Input.AnyDown || Input.IsDown(Key.Up) || Input.IsDown(Key.Down))
        {
            base.OnMove(direction);
        }
    }

    protected internal override void OnDeselected()
    {
        Label?.Text = _text;
        EditEnded?.Invoke(_text);
    }

    protected override void OnEnable() => Label?.Text = _text;

    protected override void OnFrame()
    {
        if (!IsFocused)
        {
            return;
        }

        foreach (var typed in Input.TypedText)
        {
            // The limit is checked per character and only here; text assigned through the property
            // may be longer.
            if (!char.IsControl(typed) && _text.Length < MaxLength)
            {
                Text += typed;
            }
        }

        Erase();
        // The caret shows in the first half of each second: at 12.3 it is there, at 12.7 it is
        // gone.
        Label?.Text = Clock.RealTime % 1 < 0.5f ? _text + "|" : _text;
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
        {
            Submitted?.Invoke(_text);
            EditEnded?.Invoke(_text);
        }
    }

    private void Erase()
    {
        var isFirst = Input.WasPressed(Key.Backspace);
        if (_text.Length > 0 && (isFirst || (Input.IsDown(Key.Backspace) && Clock.RealTime >= _nextErase)))
        {
            // The first press sets a wait of 0.4 s; while the key stays down, later erasures
            // follow at least 0.04 s apart.
            _nextErase = Clock.RealTime + (isFirst ? RepeatDelay : RepeatDelay / 10);
            // A character stored as a surrogate pair loses both halves at once. The length check
            // keeps a lone half from slicing past the start.
            Text = _text[..^(_text.Length > 1 && char.IsLowSurrogate(_text[^1]) ? 2 : 1)];
        }
    }
}
