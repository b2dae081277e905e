/*
 * Builds the minimap's frame, its ground picture and the view frame, and gives them to a Minimap
 * component together with a legend. The legend pairs object tags with a marker picture and a size,
 * so a new kind of marker needs an entry here and matching art. Build returns the frame and also
 * gives out the day label, which the caller must pass to whatever updates it.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The minimap under the source counter, with the number of the day on its corner.</summary>
public static class MinimapPanel
{
    public static SceneObject Build(SceneObject parent, out UiText day)
    {
        var frame = Widgets.Panel(parent, "Minimap", (Anchor.TopRight, -10, -60, 140, 86), "UI/PanelSmall").Owner;
        var ground = Widgets.Group(frame, "Ground", UiSpot.Fill(6)).Add(new UiImage { Colour = new Colour(0.8f, 0.8f, 0.85f) });
        // Starts with no size, so it shows no area until something sets its rectangle; Minimap
        // receives that rectangle as viewFrame.
        var view = Widgets.Panel(ground.Owner, "View", (Anchor.Centre, 0, 0, 0, 0), HudParts.Art("ViewFrame"));
        frame.Add(new Minimap
        {
            ground = ground,
            viewFrame = view.Owner.Rect(),
            legend =
            [
                Mark(Tags.RouteEntrance, "Entrance", 14),
                Mark(Tags.Building, "Building", 5),
                Mark(Tags.Objective, "Objective", 11),
                Mark(Tags.Interactable, "Capture", 9),
                Mark(Tags.Allies, "Ally", 6),
                Mark(Tags.Enemy, "Enemy", 6),
                Mark(Tags.Player, "Hero", 8),
            ],
        });

        var badge = Widgets.Panel(frame, "Day", (Anchor.BottomLeft, -8, -8, 26, 26), "UI/RoundButton").Owner;
        day = Widgets.Label(badge, "Number", UiSpot.Fill(), Fonts.SmallGold, 12);
        return frame;
    }

    /// <summary>
    /// Adds the "Mark" prefix to the picture's name, so "Hero" loads "UI/Hud/MarkHero".
    /// </summary>
    private static MinimapLegend Mark(string tag, string picture, float size) =>
        new(tag, Resources.Sprite(HudParts.Art("Mark" + picture)), size);
}
