namespace EmberCrest.Content.Hud;

/// <summary>Pieces that several panels of the HUD share.</summary>
public static class HudParts
{
    /// <summary>The path of one of the HUD's own pictures.</summary>
    public static string Art(string name) => "UI/Hud/" + name;

    /// <summary>A button for pointers only: keys and controllers never wander onto it in the middle of play.</summary>
    public static UiButton Unselectable(this UiButton button)
    {
        button.Navigable = false;
        return button;
    }

    /// <summary>The small arrow, or the controller's button, that says a press will go on.</summary>
    public static SceneObject GoOnArrow(SceneObject panel)
    {
        var arrow = Widgets.Icon(panel, "Arrow", (Anchor.BottomRight, -18, 8, 28, 31), "UI/ArrowRight").Owner;
        arrow.Add<ArrowSelection>();
        return arrow;
    }

    /// <summary>The glyph of a controller's face button: 1 bottom, 2 right, 3 left, 4 top.</summary>
    public static SceneObject FaceGlyph(SceneObject parent, UiSpot spot, int button) =>
        Widgets.Icon(parent, "Glyph", spot, null).Owner.Add(new ButtonSpriteSwap { actionButton = button }).Owner;

    public static SceneObject ShoulderGlyph(SceneObject parent, UiSpot spot, Func<ControllerManager, Sprite?> choose) =>
        Widgets.Icon(parent, "Glyph", spot, null).Owner.Add(new PadGlyph(choose)).Owner;

    public static SceneObject WorldCanvas(SceneObject target, string sortingLayer)
    {
        target.Add(new UiCanvas { Space = CanvasSpace.World, SortingLayer = sortingLayer });
        return target;
    }
}
