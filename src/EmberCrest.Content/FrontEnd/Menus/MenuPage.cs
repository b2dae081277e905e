namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The common dress of the pages that open over a menu.</summary>
public static class MenuPage
{
    /// <summary>Pages sit a little above the centre, clear of the back button.</summary>
    public const float Lift = 22;

    public static UiImage Shade(SceneObject page) =>
        Widgets.Backdrop(page, "Background", UiColours.Night.WithAlpha(0.7f), takesHits: true);

    public static UiText Headline(SceneObject panel, float width, float top = -18)
    {
        var header = Widgets.Group(panel, "Header", (Anchor.Top, 0, top, width, 54));
        Widgets.Icon(header, "Divider", (Anchor.Bottom, 0, 0, 240, 12), "UI/Divider");
        return Widgets.Label(header, "Headline", (Anchor.Top, 0, 0, width, 42), Fonts.BigGold, 32);
    }

    public static UiButton BackButton(SceneObject parent, Action onClick) =>
        Widgets.Button(parent, "Back Button", (Anchor.BottomLeft, 12, 12, 54, 54), onClick, "UI/Menu/Back");
}
