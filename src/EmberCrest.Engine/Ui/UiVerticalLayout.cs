namespace EmberCrest.Engine.Ui;

/// <summary>Stacks its visible children from the top. They keep their own sizes and their horizontal places.</summary>
public sealed class UiVerticalLayout : UiElement
{
    public float Spacing { get; set; }

    /// <summary>Only the top and bottom count.</summary>
    public Insets Padding { get; set; }

    /// <summary>Makes its own rectangle as tall as the stack.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Lays the children out now; otherwise that happens at the end of each frame.</summary>
    public void Arrange()
    {
        var children = Owner.Children;
        var depth = Padding.Top;
        var gap = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].Get<UiRect>() is { } child)
            {
                var size = child.Size;
                child.AnchorMin = child.AnchorMin with { Y = 1 };
                child.AnchorMax = child.AnchorMax with { Y = 1 };
                child.SizeDelta = child.SizeDelta with { Y = size.Y };
                child.AnchoredPosition = child.AnchoredPosition with { Y = -depth - gap - size.Y * (1 - child.Pivot.Y) };
                depth += gap + size.Y;
                gap = Spacing;
            }
        }

        if (FitHeight)
        {
            Rect.Size = Rect.Size with { Y = depth + Padding.Bottom };
        }
    }

    internal void ArrangeIfEnabled()
    {
        if (Enabled)
        {
            Arrange();
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnAfterFrame() => Arrange();
}
