/*
 * Lays out a hidden panel with a title, two buttons and an arrow, and exposes the parts for others
 * to drive. QuestionBox moves the arrow and shows the panel by itself, whereas AnsweredBy passes
 * the same parts to an InGameConfirmationUI and subscribes it to the buttons.
 */
namespace EmberCrest.Content.Hud;

/// <summary>A question with its two answers one above the other, and an arrow beside the chosen one.</summary>
public sealed class YesNoPanel
{
    public YesNoPanel(SceneObject parent)
    {
        Panel = Widgets.Panel(parent, "Confirmation Panel", (Anchor.Centre, 0, 0, 340, 200)).Hidden().Owner;
        Panel.Add<UiMask>();
        Title = Widgets.Label(Panel, "Title", (Anchor.Centre, 0, 56, 290, 56), Fonts.SmallGold, 24);
        Yes = Widgets.Button(Panel, "Yes Button", (Anchor.Centre, 0, -2, 170, 44));
        No = Widgets.Button(Panel, "No Button", (Anchor.Centre, 0, -54, 170, 44));
        YesText = Widgets.Label(Yes.Owner, "Text", UiSpot.Fill(6), Fonts.SmallSilver, 22);
        NoText = Widgets.Label(No.Owner, "Text", UiSpot.Fill(6), Fonts.SmallSilver, 22);
        // Starts level with yes, at -2. At 28 wide and centred on -106 it ends at -92, just clear
        // of the buttons, whose left edge is at -85.
        Arrow = Widgets.Icon(Panel, "Arrow", (Anchor.Centre, -106, -2, 28, 28), "UI/ArrowRight").Owner.Rect();
        // With only two answers, up and down both lead to the other one, so the choice wraps
        // round.
        Yes.Up = Yes.Down = No;
        No.Up = No.Down = Yes;
    }

    public SceneObject Panel { get; }

    public UiText Title { get; }

    public UiButton Yes { get; }

    public UiButton No { get; }

    public UiText YesText { get; }

    public UiText NoText { get; }

    public UiRect Arrow { get; }

    /// <summary>Hands the panel to the component that opens it and acts on its answers.</summary>
    public InGameConfirmationUI AnsweredBy(InGameConfirmationUI confirmation)
    {
        confirmation.interfacePanel = Panel.Rect();
        confirmation.titleText = Title;
        confirmation.yesText = YesText;
        confirmation.noText = NoText;
        confirmation.arrow = Arrow;
        confirmation.infoSound = Resources.Sound("Sfx/Info");
        Yes.Clicked += confirmation.PresseYes;
        No.Clicked += confirmation.PressedNo;
        Yes.Owner.Add<UiPointerEvents>().Selected += confirmation.SelectYes;
        No.Owner.Add<UiPointerEvents>().Selected += confirmation.SelectNo;
        return confirmation;
    }
}
