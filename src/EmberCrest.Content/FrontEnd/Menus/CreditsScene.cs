namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The credits, over the first picture of the story.</summary>
public static class CreditsScene
{
    public static void Build()
    {
        var canvas = Stagecraft.FlatScene(Colour.Black);
        Stagecraft.AddLevelManager();
        Stagecraft.LivingBackdrop(canvas, "Films/Intro1").Colour = new Colour(0.55f, 0.52f, 0.62f);
        canvas.Add<SceneScript>().AddState("Open", new FadeScreen(toBlack: false, 1f));

        // The scroll's root and its lines each start half a screen down, and its end is the top of the screen.
        var scrollStart = new Vector2(0, -Widgets.Reference.Y / 2);
        canvas.Add(new CreditsScreen
        {
            music = Resources.Sound("Audio/Music/Credits"),
            uiSlideTime = 0.7f,
            creditScrollTime = 30,
            memoriumOnTime = 4,
            companyTitle = Text(canvas, "Company Title", Fonts.BigGold, 60),
            creditTitle = Text(canvas, "Credit Title", Fonts.SmallGold, 24),
            personalCredit = Text(canvas, "Personal Credit", Fonts.BigSilver, 44),
            memorium = Text(canvas, "Memorium", Fonts.SmallSilver, 28).Localized("credits_memorium").Hidden(),
            thanks = Text(canvas, "Thanks", Fonts.BigGold, 44).Localized("credits_thanks").Hidden(),
            creditRoot = Widgets.Group(canvas, "Credit Root", (Anchor.Top, scrollStart.X, scrollStart.Y, 700, 0)).Rect(),
            creditTitleObject = Line("Title Line", Fonts.SmallGold, 20, Anchor.Bottom, Anchor.Centre),
            creditNameObject = Line("Name Lines", Fonts.BigSilver, 28, Anchor.Top, Anchor.Top),
            headerStartPosition = new(0, 380),
            headerEndPosition = new(0, 150),
            titleStartPosition = new(-1100, 10),
            titleScreenPosition = new(0, 10),
            titleEndPosition = new(1100, 10),
            creditStartPosition = new(1100, -42),
            creditScreenPosition = new(0, -42),
            creditEndPosition = new(-1100, -42),
            scrollStartPosition = scrollStart,
        });
    }

    private static UiText Text(SceneObject canvas, string name, Font font, float size) =>
        Widgets.Label(canvas, name, (Anchor.Centre, 0, 0, 700, 100), font, size);

    // A block of names is written from its top: the empty line that its last line break opens is the gap under it.
    private static Template Line(string name, Font font, float size, Anchor pivot, Anchor alignment) => new(name, line =>
    {
        line.Add(new UiRect { Pivot = pivot.Share(), SizeDelta = new Vector2(700, size) });
        line.Add(new UiText { Font = font, FontSize = size, Alignment = alignment, LineSpacing = 1.1f, Wrap = true });
    });
}
