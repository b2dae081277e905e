namespace EmberCrest.Engine.Ui;

/// <summary>Shorthands for putting interface objects together.</summary>
public static class UiBuilding
{
    /// <summary>The place as shares of the width and height from the bottom left.</summary>
    public static Vector2 Share(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Rect(this SceneObject target) => target.Get<UiRect>() ?? target.Add(new UiRect());

    /// <summary>Adds a child whose anchor and pivot are both at one place.</summary>
    public static SceneObject AddUi(this SceneObject parent, string name, Anchor anchor, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name);
        var share = anchor.Share();
        child.Add(new UiRect { AnchorMin = share, AnchorMax = share, Pivot = share, SizeDelta = size, AnchoredPosition = position });
        return child;
    }

    /// <summary>Adds a child that fills its parent but for a margin.</summary>
    public static SceneObject AddStretched(this SceneObject parent, string name, float inset = 0)
    {
        var child = parent.AddChild(name);
        child.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * inset) });
        return child;
    }
}
