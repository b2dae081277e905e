/*
 * Builds the info page as a template: a shade, and a panel with a headline and a scrolling text.
 * The panel is created at its hidden position, and the InfoPopupHandler on it receives the labels,
 * the shade and both ends of the slide.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The sliding page about the game.</summary>
public static class InfoPage
{
    public static readonly Template Template = new("Info Panel", Build);

    private static void Build(SceneObject page)
    {
        var shade = MenuPage.Shade(Widgets.Stretch(page));
        Vector2 hidden = new(0, -640), shown = new(0, MenuPage.Lift);
        var panel = Widgets.Panel(page, "Info Popup", (Anchor.Centre, hidden.X, hidden.Y, 620, 490)).Owner;
        var headline = MenuPage.Headline(panel, 560);

        // The mask is on the inset view and not on the window, so scrolled text is cut off 14
        // inside the frame.
        var window = Widgets.Panel(panel, "Window", (Anchor.Bottom, 0, 24, 570, 382), "UI/PanelInset");
        window.TakesHits = true;
        var view = window.Owner.AddStretched("View", 14);
        view.Add<UiMask>();
        var text = Widgets.Label(view, "Text", (Anchor.Top, 0, 0, 536, 350), Fonts.White, 16, Anchor.TopLeft);
        window.Owner.Add(new UiScrollView { Content = text.Owner.Rect() });

        panel.Add(new InfoPopupHandler
        {
            headlineText = headline,
            mainText = text,
            background = shade.Owner,
            startPosition = hidden,
            endPosition = shown,
            Duration = 0.45f,
        });
    }
}
