/*
 * Checks where anchors, scaling, reparenting and a vertical layout put objects, using exact screen
 * coordinates with y pointing up. Position is the object's pivot, which for the top right anchor
 * is its own top right corner.
 */
namespace EmberCrest.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_objects_follow_the_window_and_the_scaler()
    {
        var scaler = Canvas.Add(new UiScaler { Reference = new(640, 360), Match = 1 });
        var corner = Canvas.AddUi("Corner", Anchor.TopRight, new(-10, -10), new(100, 50));
        var inner = corner.AddStretched("Inner", 5).Rect();
        // Matching the height gives a scale of 720 / 360 = 2. The corner object ends 20 pixels
        // from the right and top edges, and the inner margin of 5 becomes 10.
        Assert.Equal(new Rect(new(1070, 610), new(1250, 690)), inner.WorldRect);

        Screen.SetResolution(1600, 360, false);
        Step();
        // The scale is now 360 / 360 = 1.
        Assert.Equal(new Rect(new(1495, 305), new(1585, 345)), inner.WorldRect);

        scaler.Match = 0;
        // Matching the width gives 1600 / 640 = 2.5, so the offset of 10 becomes 25. No step is
        // needed for this change.
        Assert.Equal(new Vector2(1575, 335), corner.Position);
        Assert.Equal(new Vector2(-10, -10), corner.Rect().AnchoredPosition);
    }

    [Fact]
    public void A_spawned_template_keeps_its_anchoring_and_a_moved_object_keeps_its_place()
    {
        var template = new Template("Badge", root =>
            root.Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-20, -30) }));
        var badge = template.Spawn(parent: Canvas);
        Assert.Equal(new Vector2(1260, 690), badge.Position);

        var panel = Canvas.AddUi("Panel", Anchor.BottomLeft, Vector2.Zero, new(200, 200));
        // Reparenting recomputes the offset from the panel's top right corner, which is why
        // widening the panel by 10 then moves the badge by 10.
        badge.SetParent(panel);
        Assert.Equal(new Vector2(1260, 690), badge.Position);

        panel.Rect().Size = new(210, 200);
        Assert.Equal(new Vector2(1270, 690), badge.Position);
    }

    [Fact]
    public void A_vertical_layout_closes_the_gap_of_a_hidden_child()
    {
        var list = Canvas.AddUi("List", Anchor.Top, Vector2.Zero, new(100, 10));
        list.Add(new UiVerticalLayout { Spacing = 10, Padding = 5, FitHeight = true });
        UiButton[] rows = [AddButton("A", 0, 0, list), AddButton("B", 0, 0, list), AddButton("C", 0, 0, list)];
        rows[1].Owner.SetActive(false);
        Step();

        // The first row is centred at 720 - 5 - 20 = 695 and the third 40 + 10 lower. The height
        // is 5 + 40 + 10 + 40 + 5 = 100.
        Assert.Equal((695, 645, 100), (rows[0].Position.Y, rows[2].Position.Y, list.Rect().Size.Y));
    }
}
