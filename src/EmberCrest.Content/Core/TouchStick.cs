namespace EmberCrest.Content.Core;

/// <summary>The on-screen stick of touch play, and the component that shows and hides all touch controls.</summary>
public static class TouchStick
{
    private const float BaseSize = 150;
    private const float KnobSize = 72;

    private static readonly Vector2 RestingPlace = new(120, 120);
    private static readonly Vector2 HiddenPlace = new(-120, 120);

    /// <summary>Adds the stick to a HUD or a story scene; before the panels, so that they take presses first.</summary>
    public static BattleTouchUI AddTo(SceneObject hud)
    {
        var root = hud.AddStretched("Touch Controls");
        var area = Widgets.Group(root, "Stick Area", (Anchor.BottomLeft, 0, 0, 400, 360));
        var areaImage = area.Add(new UiImage { Colour = Colour.Clear, TakesHits = true });

        var panel = Widgets.Icon(area, "Stick", (Anchor.BottomLeft, 0, 0, BaseSize, BaseSize), "UI/TouchStick/Base").Owner;
        panel.Rect().Pivot = new Vector2(0.5f);
        panel.Rect().AnchoredPosition = HiddenPlace;
        var slide = panel.Add(new MoveBattleUI { startPosition = HiddenPlace, endPosition = RestingPlace, activeOnFreeRoam = true });

        var knob = Widgets.Icon(panel, "Knob", (Anchor.Centre, 0, 0, KnobSize, KnobSize), "UI/TouchStick/Knob");
        var stick = knob.Owner.Add(new AnalogStickHandlerUI
        {
            moveBattelUI = slide,
            inactiveStick = knob.Sprite,
            activeStick = Resources.Sprite("UI/TouchStick/KnobHeld"),
        });

        var presses = area.Add<UiPointerEvents>();
        presses.Down += () => stick.OnPressChanged(true);
        presses.Up += () => stick.OnPressChanged(false);
        var freeRoamButtons = root.AddStretched("Free Roam Buttons");
        freeRoamButtons.SetActive(false);
        return root.Add(new BattleTouchUI { leftUiAnchor = areaImage, freeRoamButtons = freeRoamButtons });
    }
}
