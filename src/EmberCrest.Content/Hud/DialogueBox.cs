namespace EmberCrest.Content.Hud;

/// <summary>The box in which the people of the story speak, with their portrait and name.</summary>
public sealed record DialogueBox(SceneObject Root, UiImage Portrait, UiText Speaker)
{
    /// <summary>Adds the box, on a canvas of its own, to the scene being built.</summary>
    public static DialogueBox Build()
    {
        var root = SceneObject.Create("Dialogue UI");
        root.Add(new ChatBox { typeSpeed = 0.02f, typeSound = Resources.Sound("Sfx/Type") });
        var canvas = Widgets.MakeCanvas(root.AddChild("ChatBox Canvas"), order: -1);
        var panel = Widgets.Panel(canvas, "Panel", (Anchor.Bottom, 0, 14, 720, 132)).Owner;
        HudParts.GoOnArrow(panel);

        var frame = Widgets.Panel(panel, "Portrait Frame", (Anchor.BottomLeft, 14, 14, 138, 138), "UI/Button").Owner;
        var portrait = Widgets.Icon(frame, "Portrait", UiSpot.Fill(5), null);
        var plate = Widgets.Panel(panel, "Name Plate", (Anchor.TopLeft, 164, 20, 210, 38), "UI/PanelSmall").Owner;
        var speaker = Widgets.Label(plate, "Speaker", UiSpot.Fill(5), Fonts.SmallGold, 20);
        Widgets.Label(canvas, "Dialogue", (Anchor.Bottom, 63, 30, 500, 90), Fonts.White, 21, Anchor.TopLeft);
        return new DialogueBox(root, portrait, speaker);
    }
}
