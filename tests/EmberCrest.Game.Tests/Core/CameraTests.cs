/*
 * Covers the three camera controls: the bounded one that scrolls, drags and follows a cursor, the
 * one of the world map, and the one that only sets a fixed size. Tests build a camera with the
 * helpers at the end, feed input or events through the playthrough and compare the position or
 * size. Size is half the height of the view in world units, 180 in a window of 1280 by 720, so two
 * pixels make one unit. Frames must pass between a change and its check, as the controls work
 * frame by frame.
 */
namespace EmberCrest.Game.Tests.Core;

public class CameraTests
{
    /// <summary>
    /// The centre of the 1280 by 720 window, in pixels.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(10, 360, 0, 0)]
    [InlineData(1, 360, -125, 0)]
    [InlineData(1279, 719, 125, 125)]
    public void The_mouse_scrolls_only_at_the_very_edge(int x, int y, int movedX, int movedY)
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(3000, 3000));

        game.PointAt(new Vector2(x, y));
        // In these 29 frames the view covers 125 units on each axis that touches an edge; in the
        // corner both axes get the full distance.
        game.Step(29);

        Assert.InRange(Vector2.Distance(new(movedX, movedY), camera.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer(bool touch)
    {
        using var game = Playthrough.Boot(new() { Driver = new() { Mobile = touch } });
        var camera = Bounded(game, new(3000, 3000));
        Action<Vector2> move = touch ? point => game.TouchMove(point) : game.PointAt;
        if (touch)
            game.TouchDown(Middle);
        else
            game.Press(Middle, MouseButton.Middle);

        // Ten pixels are still a click and forty are a drag, so a slightly shaky press does not
        // take hold of the camera.
        move(Middle + new Vector2(10, 0));
        Assert.False(camera.HasInputControl);
        move(Middle + new Vector2(40, 0));
        move(Middle + new Vector2(240, 0));

        // Only the 200 pixels after the drag was recognised count. At two pixels a unit that is
        // 100 units, and the view moves against the pointer.
        Assert.Equal(-100, camera.Position.X, 0.1f);
    }

    [Fact]
    public void The_view_stays_inside_the_map_and_shrinks_to_one_that_is_too_small()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(1000, 300));

        game.Hold(Key.D);
        game.Wait(3);

        // The map is 300 high, less than the usual 360, so the size shrinks from 180 to 150. Held
        // at the right, the view then ends exactly in the map's corner at 500, 150.
        Assert.Equal(150, camera.MainCamera.Size, 0.01f);
        Assert.InRange(Vector2.Distance(new(500, 150), camera.MainCamera.WorldRect.Max), 0, 0.1f);
    }

    [Fact]
    public void While_building_the_camera_follows_the_cursor_that_appears_later_and_keeps_it_while_it_is_there()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(3000, 3000));
        game.Manager.SetState(GameManager.GameState.Build);
        game.Wait(2);

        // Puts a tagged cursor into the scene and gives the camera two seconds to find it and
        // arrive.
        SceneObject Cursor(Vector2 position)
        {
            var cursor = SceneObject.Create("Cursor");
            cursor.Tag = Tags.Cursor;
            cursor.Position = position;
            game.Wait(2);
            return cursor;
        }

        var first = Cursor(new(200, 100));
        Assert.Equal(first.Position, camera.Position);

        // Leaving the build state does not drop a cursor that is still active: the camera goes
        // with it to its new place.
        game.Manager.SetState(GameManager.GameState.Battle);
        first.Position = new(400, 200);
        game.Wait(2);
        Assert.Equal(first.Position, camera.Position);

        // Once the first cursor is inactive, the camera has to look for another and take the
        // second.
        first.SetActive(false);
        game.Manager.SetState(GameManager.GameState.Build);
        var second = Cursor(new(600, 300));
        Assert.Equal(second.Position, camera.Position);
    }

    [Fact]
    public void On_the_world_map_a_new_move_drops_the_old_and_may_take_no_time()
    {
        using var game = Playthrough.Boot();
        var map = SceneObject.Create("Map").Add(new SpriteRenderer { Sprite = Sprite.White, TiledSize = new(4000, 4000) });
        var camera = MainCamera().Add(new WorldCameraControl { background = map });
        game.Step(3);
        var arrivals = "";

        camera.MoveToPosition(new(900, 900), 1, () => arrivals += "first");
        game.Wait(0.5f);
        // Replaces the first move halfway. With no time to take, it must arrive at once without
        // dividing by its length, and the callback of the dropped move must never run.
        camera.MoveToPosition(new(400, 300), 0, () => arrivals += "second");
        game.Wait(1);

        Assert.Equal(("second", new Vector2(400, 300)), (arrivals, camera.Position));
    }

    [Fact]
    public void A_drag_cut_short_by_the_end_of_the_build_phase_does_not_last_into_the_battle()
    {
        using var game = Playthrough.Boot(new() { Driver = new() { Mobile = true } });
        var camera = Bounded(game, new(3000, 3000));
        game.TouchDown(Middle);
        game.TouchMove(Middle + new Vector2(40, 0));
        Assert.True(camera.HasInputControl);

        // The finger is still down here, so the event alone has to end the drag.
        game.Fire(new BuildModeEndEvent());
        Assert.False(camera.HasInputControl);
    }

    [Fact]
    public void A_drag_ends_when_the_button_is_let_go_over_a_panel()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(3000, 3000));
        // The panel lies 200 to the right of the centre and takes hits, so the pointer is over the
        // interface when the button is let go.
        var panel = Widgets.Group(Widgets.Canvas("Canvas"), "Panel", (Anchor.Centre, 200, 0, 100, 100));
        panel.Add(new UiImage { TakesHits = true });
        game.Press(Middle, MouseButton.Middle);
        game.PointAt(Middle + new Vector2(40, 0));
        game.PointAt(panel);
        Assert.True(camera.HasInputControl);

        game.Release(MouseButton.Middle);
        Assert.False(camera.HasInputControl);
    }

    [Fact]
    public void The_view_keeps_its_width_in_a_narrower_window_and_returns_to_its_size_afterwards()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(3000, 3000));
        // The usual view is 640 units wide. At 1024 by 768 that width needs a height of 480, so
        // the size becomes 240; back at 16 to 9 it is 180 again.
        foreach (var (width, height, size) in new[] { (1024, 768, 240f), (1280, 720, 180f) })
        {
            game.Resize(width, height);
            game.Step(3);
            Assert.Equal(size, camera.MainCamera.Size, 0.01f);
        }
    }

    /// <summary>
    /// The window is 1920 by 1080 in both cases: 135 is an eighth of its height and 270 a quarter.
    /// The second case shows that an unknown resolution still gets a usable size.
    /// </summary>
    [Theory]
    [InlineData(GameManager.GameState.Cinematic, ResolutionConstants.SupportedResolution._1920x1080, 135)]
    [InlineData(GameManager.GameState.Menu, ResolutionConstants.SupportedResolution._UNKOWN, 270)]
    public void A_fixed_camera_takes_the_size_for_the_state_and_the_resolution(
        GameManager.GameState state, ResolutionConstants.SupportedResolution resolution, float size)
    {
        using var game = Playthrough.Boot(new() { Driver = new() { ScreenSize = new(1920, 1080) } });
        game.Manager.SetState(state);
        game.Manager.CurrentResolution = resolution;
        var view = MainCamera().Add<SetCameraOrthoSize>();
        game.Step(2);

        Assert.Equal(size, view.Require<Camera>().Size);
    }

    private static SceneObject MainCamera()
    {
        var view = SceneObject.Create("Camera");
        view.Tag = Tags.MainCamera;
        view.Add<Camera>();
        return view;
    }

    /// <summary>
    /// Makes a map of the given size around the origin, with a switched-off hero at its centre, so
    /// positions in the tests are distances from zero. The three steps let the camera start and
    /// settle before input comes.
    /// </summary>
    private static BoundedCameraControl Bounded(Playthrough game, Vector2 mapSize)
    {
        HeroTemplates.Place(Vector2.Zero).Enabled = false;
        var box = SceneObject.Create("Bounds").Add(new BoxCollider { Size = mapSize, IsTrigger = true });
        var camera = MainCamera().Add(new BoundedCameraControl { boundsCollider = box, controlsDisabled = false });
        game.Step(3);
        return camera;
    }
}
