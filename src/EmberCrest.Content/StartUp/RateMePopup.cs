/*
 * Builds the rating popup through a template, whose action puts a canvas, a shade that takes hits
 * and a centred panel under the given root. The three buttons go to a RateMeView, and StartScene
 * hands the template to its RateMeManager.
 */
using Vantora.RateMeExperience;

namespace EmberCrest.Content.StartUp;

/// <summary>The popup that asks for a rating, over whatever is on screen.</summary>
public static class RateMePopup
{
    private const string HelpPage = "https://help.example.org/ember-crest";
    private const int CanvasOrder = 200;

    public static Template Template { get; } = new("Rate Me", root =>
    {
        Widgets.MakeCanvas(root, CanvasOrder);
        Widgets.Backdrop(root, "Shade", UiColours.Night.WithAlpha(0.7f), takesHits: true);
        var panel = Widgets.Panel(root, "Panel", (Anchor.Centre, 0, 0, 440, 320)).Owner;
        Widgets.Label(panel, "Title", (Anchor.Top, 0, -28, 390, 56), Fonts.BigGold, 28).Localized("rate_title");
        root.Add(new RateMeView(root, Row(0, "Leave Rating", "rate_leave"), Row(1, "Contact Us", "rate_contact"), Row(2, "Close", "rate_close"))
        {
            helpPage = HelpPage,
        });

        UiButton Row(int row, string name, string key)
        {
            // Rows are 62 apart and 52 high, which leaves 10 between buttons: they start at -104,
            // -166 and -228. The click action is null because the view receives the buttons
            // themselves.
            var button = Widgets.TextButton(panel, name, (Anchor.Top, 0, -104 - row * 62, 320, 52), null, out var label).WithSound();
            label.Localized(key);
            return button;
        }
    });
}
