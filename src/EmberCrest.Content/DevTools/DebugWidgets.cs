namespace EmberCrest.Content.DevTools;

/// <summary>Small controls for the developer panels, placed from their parent's top left. Their captions are not translated.</summary>
internal static class DebugWidgets
{
    public const float RowHeight = 32;
    public const float TextSize = 15;

    /// <summary>A canvas that shows all of a 16:9 layout in a window of any shape.</summary>
    public static SceneObject Canvas(string name, int order)
    {
        var canvas = SceneObject.Create(name);
        canvas.Layer = (int)Layer.UI;
        canvas.Add(new UiCanvas { Space = CanvasSpace.Screen, Order = order });
        canvas.Add(new UiScaler { Reference = new Vector2(1066, 600), KeepsAllInView = true });
        return canvas;
    }

    public static UiSpot Cell(float left, float top, float width, float height = RowHeight) => (Anchor.TopLeft, left, -top, width, height);

    public static UiText Caption(SceneObject parent, string text, UiSpot spot) =>
        Widgets.Label(parent, "Caption", spot, Fonts.White, TextSize, Anchor.Left, text);

    public static void Heading(SceneObject parent, string text, UiSpot spot) =>
        Widgets.Label(parent, "Heading", spot, Fonts.SmallGold, 17, Anchor.Left, text);

    public static UiButton Button(SceneObject parent, string name, string caption, UiSpot spot, Action onClick)
    {
        var button = Widgets.TextButton(parent, name, spot, onClick, out var label, TextSize);
        label.Text = caption;
        return button;
    }

    /// <summary>A sunken box that shows a value in its first child.</summary>
    public static UiText Readout(SceneObject parent, string name, UiSpot spot, string text = "") =>
        Widgets.Label(Widgets.Panel(parent, name, spot, "UI/PanelInset").Owner, "Text", UiSpot.Fill(4), Fonts.White, TextSize, text: text);

    public static UiInputField Field(SceneObject parent, string name, UiSpot spot, string text = "")
    {
        var label = Readout(parent, name, spot);
        label.Colour = UiColours.Source;
        return label.Owner.Parent!.Add(new UiInputField { Label = label, Text = text, MaxLength = 24 });
    }
}
