/*
 * Shows the chosen option in a label and, when activated, builds a temporary list of row buttons
 * on its own high-order canvas. Choosing a row closes the list and sets Value, which raises
 * Changed if the index differs; cancelling or clicking outside only closes it. The list is built
 * from Options at each opening, so later changes to them do not alter the rows of one already
 * open.
 */
namespace EmberCrest.Engine.Ui.Controls;

/// <summary>One choice out of a list that opens over everything else, written in the label's font.</summary>
public class UiDropdown : UiControl
{
    private const int MostRowsShown = 7;
    private const int ListOrder = 30000;

    private SceneObject? _list;
    private int _value;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the choice; the first text under the object unless set.</summary>
    public UiText? Label { get; set; }

    public Sprite? ListSprite { get; set; }

    /// <summary>The list's colour when it has no sprite.</summary>
    public Colour ListColour { get; set; } = new(0.1f, 0.1f, 0.16f);

    public Colour HighlightColour { get; set; } = Colour.White.WithAlpha(0.22f);

    public bool IsOpen => _list.IsAlive();

    public int Value
    {
        get => _value;
        set
        {
            // Compared after clamping: with three options and 2 chosen, setting 9 gives 2 again
            // and raises nothing.
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public void SetSilently(int value)
    {
        // With no options the index is 0, and the label shows empty text.
        _value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        ShowChoice();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        _list = Owner.AddStretched("List");
        _list.Add(new UiCanvas { Order = ListOrder });
        // A huge button around the panel turns a click elsewhere into Close; not being navigable
        // keeps directions from selecting it.
        var outside = _list.AddUi("Outside", Anchor.Centre, Vector2.Zero, new Vector2(100_000));
        outside.Add(new UiButton { Navigable = false }).Clicked += Close;

        var content = AddPanel(_list);
        var rows = Options.Select((_, index) => AddRow(content, index)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            // Every direction is set, the end rows pointing to themselves, because an unset one
            // would search for the nearest control and could leave the list.
            rows[i].Left = rows[i].Right = rows[i];
            rows[i].Up = rows[Math.Max(i - 1, 0)];
            rows[i].Down = rows[Math.Min(i + 1, rows.Count - 1)];
        }

        // Options may have shrunk since the value was set, so the index is limited again.
        rows[Math.Min(_value, rows.Count - 1)].Select();
    }

    public void Close()
    {
        if (_list.IsAlive())
        {
            _list.Destroy();
            _list = null;
            if (IsActiveAndEnabled)
            {
                Select();
            }
        }
    }

    protected override void OnActivated() => Open();

    protected override void OnCreate()
    {
        base.OnCreate();
        Label ??= Owner.GetInChildren<UiText>();
    }

    /// <summary>
    /// Refreshed each frame, as Options can be edited in place without passing through Value.
    /// </summary>
    protected override void OnAfterFrame() => ShowChoice();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void ShowChoice() => Label?.Text = _value < Options.Count ? Options[_value] : "";

    /// <summary>Adds the scrolling panel under the control, moved up as far as the screen demands, and returns its content.</summary>
    private SceneObject AddPanel(SceneObject list)
    {
        var row = Rect.Size;
        var height = row.Y * Math.Min(Options.Count, MostRowsShown);
        // The distance from the control's lower edge to the screen's. With rows 40 high, ten
        // options and room 100, the panel is 280 high but drops only 100, covering the control;
        // its content is 400 high and scrolls.
        var room = Rect.Local.Min.Y - Rect.ScreenToLocal(Vector2.Zero).Y;
        var panel = list.AddUi("Panel", Anchor.Bottom, new Vector2(0, -Math.Min(height, room)), row with { Y = height });
        panel.Add(new UiImage { Sprite = ListSprite, Colour = ListSprite is null ? ListColour : Colour.White });
        panel.Add(new UiMask());
        var content = panel.AddUi("Content", Anchor.Top, Vector2.Zero, row with { Y = row.Y * Options.Count });
        panel.Add(new UiScrollView { Content = content.Rect() });
        return content;
    }

    private Row AddRow(SceneObject content, int index)
    {
        var row = content.AddUi(Options[index], Anchor.Top, new Vector2(0, -index * Rect.Size.Y), Rect.Size);
        // Invisible until highlighted, this is the graphic that the row takes as its Target, for
        // hits and tinting.
        row.Add(new UiImage { Colour = Colour.Clear });
        var size = Label?.FontSize ?? Rect.Size.Y / 2;
        row.AddStretched("Label", 2).Add(new UiText
        {
            Text = Options[index],
            Font = Label?.Font ?? Font.Plain,
            FontSize = size,
            ShrinkToMin = size / 2,
            Colour = Label?.Colour ?? Colour.White,
        });
        return row.Add(new Row(this, index));
    }

    private sealed class Row(UiDropdown dropdown, int index) : UiButton
    {
        protected internal override void OnCancel() => dropdown.Close();

        protected override void OnActivated()
        {
            // Closing first returns the selection to the dropdown, so a Changed handler finds the
            // list gone and may move the selection itself.
            dropdown.Close();
            dropdown.Value = index;
        }

        protected override void OnAfterFrame() => Target?.Colour = State == ControlState.Normal ? Colour.Clear : dropdown.HighlightColour;
    }
}
