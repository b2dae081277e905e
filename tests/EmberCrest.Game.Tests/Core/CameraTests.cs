namespace EmberCrest.Game.Tests.Core;

public class CameraTests
{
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

        move(Middle + new Vector2(10, 0));
        Assert.False(camera.HasInputControl);
        move(Middle + new Vector2(40, 0));
        move(Middle + new Vector2(240, 0));

        Assert.Equal(-100, camera.Position.X, 0.1f);
    }

    [Fact]
    public void The_view_stays_inside_the_map_and_shrinks_to_one_that_is_too_small()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(1000, 300));

        game.Hold(Key.D);
        game.Wait(3);

        Assert.Equal(150, camera.MainCamera.Size, 0.01f);
        Assert.InRange(Vector2.Distance(new(500, 150), camera.MainCamera.WorldRect.Max), 0, 0.1f);
    }

    [Fact]
    public void While_building_the_camera_follows_the_cursor_that_appears_later()
    {
        using var game = Playthrough.Boot();
        var camera = Bounded(game, new(3000, 3000));
        game.Manager.SetState(GameManager.GameState.Build);
        game.Wait(2);

        var cursor = SceneObject.Create("Cursor");
        cursor.Tag = Tags.Cursor;
        cursor.Position = new(200, 100);
        game.Wait(2);

        Assert.Equal(cursor.Position, camera.Position);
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
        camera.MoveToPosition(new(400, 300), 0, () => arrivals += "second");
        game.Wait(1);

        Assert.Equal(("second", new Vector2(400, 300)), (arrivals, camera.Position));
    }

    private static SceneObject MainCamera()
    {
        var view = SceneObject.Create("Camera");
        view.Tag = Tags.MainCamera;
        view.Add<Camera>();
        return view;
    }

    private static CameraControl Bounded(Playthrough game, Vector2 mapSize)
    {
        HeroTemplates.Place(Vector2.Zero).Enabled = false;
        var box = SceneObject.Create("Bounds").Add(new BoxCollider { Size = mapSize, IsTrigger = true });
        var camera = MainCamera().Add(new BoundedCameraControl { boundsCollider = box, controlsDisabled = false });
        game.Step(3);
        return camera;
    }
}
