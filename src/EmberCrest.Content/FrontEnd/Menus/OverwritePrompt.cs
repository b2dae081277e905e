/*
 * Builds the hidden confirmation panel on the main menu's object and wires it to a
 * LoadGameConfirmationUI, which receives the presses and selections of both answers and holds the
 * references to the panel's parts.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The main menu's question before a new game replaces a save.</summary>
public static class OverwritePrompt
{
    public static void AddTo(SceneObject menuObject)
    {
        var prompt = menuObject.Add(new LoadGameConfirmationUI { infoSound = Resources.Sound("Sfx/Info"), effectDuration = 0.2f });
        var panel = Widgets.Panel(menuObject, "Confirmation Panel", (Anchor.Centre, 0, 0, 460, 260)).Hidden().Owner;
        panel.Add<UiMask>();
        prompt.interfacePanel = panel.Rect();
        prompt.titleText = Widgets.Label(panel, "Title", (Anchor.Centre, 0, 62, 410, 90), Fonts.BigGold, 32);
        prompt.yesText = Answer(panel, "Yes Button", -18, prompt.PresseYes, prompt.SelectYes);
        prompt.noText = Answer(panel, "No Button", -76, prompt.PressedNo, prompt.SelectNo);
        prompt.arrow = Widgets.Icon(panel, "Arrow", (Anchor.Centre, -124, 0, 30, 30), "UI/ArrowRight").Owner.Rect();
    }

    private static UiText Answer(SceneObject panel, string name, float y, Action onPress, Action onSelected)
    {
        var row = Widgets.Button(panel, name, (Anchor.Centre, 0, y, 200, 50), onPress).Owner;
        // Pressing and selecting are separate signals: the button calls onPress, while Selected
        // tells the prompt which answer is singled out before it is confirmed.
        row.Add<UiPointerEvents>().Selected += onSelected;
        return Widgets.Label(row, "Text", UiSpot.Fill(6), Fonts.SmallSilver, 24);
    }
}
