namespace EmberCrest.Game.DevTools.Popup;

/// <summary>One checkpoint in the developer popup's list.</summary>
public sealed class DebugLevelItemUI : Component
{
    public UiText lvlCount = null!;
    public UiText lvlDesc = null!;

    private GameManager.GameConfigData? data;
    private UiImage background = null!;
    private DebugPopupUI debugPopupUI = null!;

    /// <summary>Adds a copy of an entry to the end of that entry's list.</summary>
    public static DebugLevelItemUI? CreateItem(DebugLevelItemUI? template, GameManager.GameConfigData row, DebugPopupUI popup)
    {
        var entry = template?.Owner.Template?.Spawn(parent: template.Owner.Parent).Require<DebugLevelItemUI>();
        entry?.Init(row, popup);
        return entry;
    }

    public void Init(GameManager.GameConfigData row, DebugPopupUI popup)
    {
        data = row;
        debugPopupUI = popup;
        lvlCount.Text = $"{row.Checkpoint}";
        lvlDesc.Text = (row.Day >= 0 ? $"Day: {row.Day}\n" : "")
            + $"Current Scene: {row.CurrentScene}\nNext Scene: {row.TransitionToScene}";
        Owner.Name = lvlCount.Text + " Item";
        background = Require<UiImage>();
        UpdateHighlight();
    }

    /// <summary>Marks the entry of the running scene and brings it into view.</summary>
    public void UpdateHighlight()
    {
        if (data is null)
            return;

        var isRunning = data.CurrentScene == Stage.Active.Name;
        background.Colour = isRunning ? ConstantColor.YELLOW : ConstantColor.WHITE;
        if (isRunning)
            debugPopupUI.SnapTo(Owner.Rect());
    }

    public void OnItemClicked()
    {
        if (data is not null)
            debugPopupUI.OnLevelSkipItemClicked(data);
    }

    protected override void OnEnable() => UpdateHighlight();
}
