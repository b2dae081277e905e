/*
 * Checks which objects the pointer reaches and when that counts as a click, for mouse and touch,
 * screen and world canvases, overlapping objects and scrolled lists. Buttons note their names in
 * Calls, so an empty list means that nothing was clicked.
 */
namespace EmberCrest.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button_and_works_while_paused()
    {
        Clock.Scale = 0;
        var button = AddButton("Play", 0, 0);
        // Pressed on the button and released in the screen's corner, then the other way round.
        // Neither is a click.
        Drag(button.Position, Vector2.Zero);
        Drag(Vector2.Zero, button.Position);
        // A locked group above the button in the hierarchy blocks it as well.
        var group = Canvas.Add(new UiGroup { Interactable = false });
        Click(button);
        Assert.Empty(Calls);

        group.Interactable = true;
        Click(button);
        Assert.Equal(["Play"], Calls);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_with_its_object_and_the_next_handler_still_hears()
    {
        var button = AddButton("Play", 0, 0);
        // The button's own handler from AddButton runs first and notes "Play". The throw must not
        // keep the click from the second component.
        button.Clicked += () => throw new InvalidOperationException();
        button.Owner.Add(new UiPointerEvents()).Clicked += () => Calls.Add("noted");

        Click(button);

        Assert.Equal(["Play", "noted"], Calls);
        Assert.Contains("Canvas/Play", Assert.Single(Faults));
        // WorldTest fails a test that ends with faults left over.
        Faults.Clear();
    }

    [Fact]
    public void Hits_come_topmost_first_and_leave_out_decoration_and_what_is_masked()
    {
        var raised = AddButton("Raised", 0, 0);
        // Its own canvas with a higher order puts Raised on top, although it was added first.
        raised.Owner.Add(new UiCanvas { Order = 1 });
        var under = AddButton("Under", 0, 0);
        AddButton("Over", 0, 0);
        AddButton("Child", 0, 0, under.Owner);
        Canvas.AddStretched("Decoration").Add(new UiImage());
        // The window spans 30 to 50 right of the centre. The button inside is wider and would
        // cover the tested point, but the mask cuts it off there.
        var window = Canvas.AddUi("Window", Anchor.Centre, new(40, 0), new(20, 20));
        window.Add(new UiMask());
        AddButton("Masked", 0, 0, window);

        // Later siblings lie above earlier ones, and a child lies above its parent but below the
        // parent's later siblings.
        Assert.Equal(["Raised", "Over", "Child", "Under"], Events.HitTest(under.Position).Select(hit => hit.Name));
        // The decoration covers this corner too but takes no hits.
        Assert.False(Events.IsOverUi(new Vector2(5, 5)));
    }

    [Fact]
    public void A_world_canvas_is_hit_through_the_camera()
    {
        // A size of 90 is half the height in world units, so 720 pixels show 180 units, at 4
        // pixels each.
        var camera = SceneObject.Create("Camera").Add(new Camera { Size = 90 });
        camera.Owner.Tag = Camera.MainTag;
        camera.Position = new Vector2(1000, 500);
        var sign = SceneObject.Create("Sign");
        sign.Add(new UiCanvas { Space = CanvasSpace.World });
        AddButton("Sell", 1100, 500, sign);

        // The screen's middle is world (1000, 500), left of the button, which starts at 1050. The
        // next point is 400 pixels further right, so at x 1100.
        Drag(new(640, 360), new(640, 360));
        Drag(new(1040, 360), new(1040, 360));

        Assert.Equal(["Sell"], Calls);
    }

    [Fact]
    public void Two_fingers_press_two_buttons_once_each()
    {
        World.Devices.SetTouch(0, AddButton("Left", -200, 0).Position);
        World.Devices.SetTouch(1, AddButton("Right", 200, 0).Position);
        Step();
        World.Devices.EndTouch(1);
        Step();
        World.Devices.EndTouch(0);
        // The second step would reveal a click that is reported twice.
        Step(2);

        Assert.Equal(["Right", "Left"], Calls);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking()
    {
        var window = Canvas.AddUi("Window", Anchor.Centre, Vector2.Zero, new(100, 100));
        var content = window.AddUi("Content", Anchor.Top, Vector2.Zero, new(100, 140));
        var view = window.Add(new UiScrollView { Content = content.Rect() });
        var row = AddButton("Row", 0, 0, content);

        // The content is 40 taller than the window, so dragging by 20 scrolls half way. The row
        // moves along and is still under the pointer on release, yet it must not click.
        Drag(row.Position, row.Position + new Vector2(0, 20));
        Assert.Equal(0.5f, view.NormalizedPosition, 3);
        // Far more than the 20 that are left, so the position stops at 0.
        Drag(row.Position, row.Position + new Vector2(0, 300));
        Assert.Equal(0, view.NormalizedPosition, 3);
        Assert.Empty(Calls);
    }
}
