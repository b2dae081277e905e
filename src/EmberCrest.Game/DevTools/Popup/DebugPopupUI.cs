namespace EmberCrest.Game.DevTools.Popup;

/// <summary>The developer popup's list of levels to skip to. Game time stands still while it is open.</summary>
public sealed class DebugPopupUI : Component
{
    private const float NarrowestList = 600;

    /// <summary>How much of the list stays in view above the entry that is snapped to.</summary>
    private const float SnapMargin = 80;

    public UiRect canvasRect = null!;
    public UiScrollView scrollRect = null!;

    /// <summary>The first entry, of which the others are copies.</summary>
    public DebugLevelItemUI item = null!;

    public UiVerticalLayout vLayerGroup = null!;
    public UiRect scrollViewRectTransform = null!;
    public UiText headline = null!;

    private Vector2 canvasSize;
    private bool init;

    private UiRect Content => scrollRect.Content!;

    /// <summary>Fits the popup to the canvas, and fills the list the first time.</summary>
    public void UpdatePopup()
    {
        var rows = GameManager.Instance.GameConfigDataList;
        if (!init)
            Fill(rows);

        var entries = item.Owner.Rect().Size.Y * rows.Count + vLayerGroup.Spacing * (rows.Count - 1);
        Content.Size = Content.Size with { Y = entries + vLayerGroup.Padding.Bottom + vLayerGroup.Padding.Top };

        canvasSize = canvasRect.Size;
        Owner.Rect().Size = new Vector2(MathF.Ceiling(canvasSize.X), MathF.Ceiling(canvasSize.Y));
        var title = headline.Owner.Rect().Local;
        scrollViewRectTransform.Size = new Vector2(
            MathF.Max(scrollViewRectTransform.Size.X, NarrowestList), canvasSize.Y - 1.5f * (MathF.Abs(title.Min.Y) + title.Height));
    }

    public void SnapTo(UiRect target)
    {
        vLayerGroup.Arrange();
        var view = scrollRect.Owner;
        Content.AnchoredPosition = view.ToLocal(Content.Position) - view.ToLocal(target.Position) - new Vector2(0, SnapMargin);
    }

    public void OnLevelSkipItemClicked(GameManager.GameConfigData row)
    {
        if (!row.HasScene)
            return;

        OnCloseClicked();
        GameManager.Instance.LoadNextScene(row);
    }

    public void OnCloseClicked() => Owner.Parent?.SetActive(false);

    protected override void OnStart() => UpdatePopup();

    protected override void OnFrame()
    {
        if (canvasRect.Size != canvasSize)
            UpdatePopup();
    }

    protected override void OnEnable() => Clock.Scale = 0;

    // The popup may have been opened over the pause menu or an information box, which still want time stopped.
    protected override void OnDisable() => Clock.Scale = GameManager.Instance.CurrentLevelManager?.PauseMenu is { StopsTime: true } ? 0 : 1;

    private void Fill(List<GameManager.GameConfigData> rows)
    {
        init = true;
        if (rows.Count == 0)
        {
            item.Owner.SetActive(false);
            return;
        }

        item.Init(rows[0], this);
        foreach (var row in rows.Skip(1))
            DebugLevelItemUI.CreateItem(item, row, this);
    }
}
