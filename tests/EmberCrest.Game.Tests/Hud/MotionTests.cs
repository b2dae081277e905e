/*
 * Checks everything that runs over time: easing curves, sliding panels, fades, movers, camera
 * shake, timed objects and the long-press ring. Each test but the first boots a bare game, builds
 * the one component it needs and lets a known time pass before it reads the result. Where
 * Clock.Scale is set to 0, the motion has to run on real time, as it must under a paused game.
 */
namespace EmberCrest.Game.Tests.Hud;

public sealed class MotionTests
{
    [Fact]
    public void Every_curve_runs_from_nought_to_one_and_two_part_curves_meet_in_the_middle()
    {
        Assert.All(Enum.GetValues<Easing.FunctionType>(), type =>
        {
            var curve = Easing.GetFunctionWithTypeEnum(type);
            Assert.Equal(0, curve(0), 0.001f);
            Assert.Equal(1, curve(1), 0.0001f);
            if (type.ToString().EndsWith("InOut", StringComparison.Ordinal) || type.ToString().EndsWith("OutIn", StringComparison.Ordinal))
            {
                Assert.Equal(0.5f, curve(0.5f), 0.0001f);
            }
        });
        // This curve rises past 1 before it settles there; the slide test below relies on the same
        // figure.
        Assert.Equal(1.1f, Easing.BackEaseOut(0.58f), 0.001f);
        Assert.Equal(0.765625f, Easing.BounceEaseOut(0.5f), 0.0001f);
    }

    [Fact]
    public void A_panel_slides_while_time_stands_still_and_an_interrupted_slide_still_reports()
    {
        using var game = Playthrough.Boot();
        var panel = Widgets.Group(Widgets.Canvas("Canvas"), "Panel", (Anchor.Centre, 0, 0, 10, 10))
            .Add(new MoveWorldUI { startPosition = new Vector2(100, 0) });
        game.Step();
        Clock.Scale = 0;
        List<string> reports = [];

        // The panel already rests at its off-screen position, so this reports without any
        // movement.
        panel.MoveOffScreen(() => reports.Add("there already"));
        panel.MoveOnScreen(() => reports.Add("cut short"));
        game.Wait(0.58f);
        // The slide lasts a second and overshoots. At 0.58 the curve is at 1.1, which gives 100 -
        // 100 * 1.1 = -10.
        Assert.Equal(-10, panel.Owner.Rect().AnchoredPosition.X, 0.5f);
        // Cuts the slide short, and the callback of that slide has to run all the same, or whoever
        // waits for it would hang.
        panel.MoveOffScreen(() => reports.Add("arrived"));
        game.Wait(1.1f);

        Assert.Equal(["there already", "cut short", "arrived"], reports);
        Assert.Equal(100, panel.Owner.Rect().AnchoredPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Fades_play_in_turn_and_the_screen_is_covered_when_the_callback_runs(float seconds)
    {
        using var game = Playthrough.Boot();
        var overlay = Widgets.FadeOverlay().Require<UiImage>();
        List<(float Alpha, bool Shown)> seen = [];

        // A first argument of 1 covers the screen and -1 uncovers it. The last argument is a
        // delay, which holds the second fade back for half a second after the first.
        game.Fire(new FadeEvent(1, Colour.Black, seconds, () => seen.Add((overlay.Colour.A, overlay.Enabled)), 0));
        game.Fire(new FadeEvent(-1, Colour.Black, seconds, () => seen.Add((0, overlay.Enabled)), 0.5f));
        // The first fade is over and the second still in its delay, so the screen must be fully
        // covered.
        game.Wait(seconds + 0.4f);
        Assert.Equal(1, overlay.Colour.A);
        game.Wait(seconds + 0.3f);

        Assert.Equal([(1, true), (0, false)], seen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Faders_and_movers_finish_on_their_end_values(float seconds)
    {
        using var game = Playthrough.Boot();
        var element = SceneObject.Create("Element");
        var group = element.Add<UiGroup>();
        element.Add(new UIFader { CanvasGroup = group, FadeInDuration = seconds });
        element.Add(new UIObjectMover { EndPoint = new Vector2(8, 0), MovementDuration = seconds });

        game.Wait(seconds / 2);
        // A duration of 0 must arrive at once and not divide by it. Over one second the mover
        // slows towards its end: half the time brings it three quarters of the way, 6 of 8.
        Assert.Equal(seconds == 0 ? 8 : 6, element.LocalPosition.X, 0.2f);
        game.Wait(seconds);

        Assert.Equal((1, 8), (group.Alpha, element.LocalPosition.X));
    }

    [Fact]
    public void Overlapping_shakes_are_capped_and_put_the_camera_back()
    {
        using var game = Playthrough.Boot();
        var shake = SceneObject.Create("Camera").Add(new CameraShake { MaxRadius = 2 });
        game.Step();
        float furthest = 0;

        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            // The second shake starts before the first has ended, so their offsets could add up.
            if (frame is 0 or 10)
            {
                game.Fire(new CameraShakeEvent(5, 0.02f, 0.3f));
            }

            furthest = MathF.Max(furthest, MathF.Max(MathF.Abs(shake.Position.X), MathF.Abs(shake.Position.Y)));
        }

        // The lower bound proves that the camera shook at all, and the upper one is MaxRadius.
        Assert.InRange(furthest, 0.5f, 2);
        Assert.Equal(Vector2.Zero, shake.Position);
    }

    [Fact]
    public void Timed_behaviours_act_when_their_time_is_up()
    {
        using var game = Playthrough.Boot();
        var sleeper = SceneObject.Create("Sleeper").Add<InactiveOnStart>().Owner;
        SceneObject.Create("Alarm").Add(new ActivateByTime { objectsToActivate = [sleeper], activationTime = 1 });
        var spark = SceneObject.Create("Spark").Add(new InactiveByTime { lifetime = 1 }).Owner;
        spark.Add(new MoveDirection { direction = new Vector2(3, 0), speed = 10 });
        var doomed = SceneObject.Create("Doomed").Add(new DestroyByTime { lifetime = 1 }).Owner;

        // The two waits stop at 0.9 and 1.2 seconds, on either side of the lifetime of 1.
        game.Wait(0.9f);
        Assert.Equal((false, true, true), (sleeper.ActiveSelf, spark.ActiveSelf, doomed.IsAlive()));
        game.Wait(0.3f);

        Assert.Equal((true, false, false), (sleeper.ActiveSelf, spark.ActiveSelf, doomed.IsAlive()));
        // A direction of length 3 still moves at 10 a second, so it counts only as a direction.
        // The spark stops at 10 because it goes inactive after one second.
        Assert.Equal(10, spark.Position.X, 0.5f);
    }

    [Fact]
    public void The_long_press_ring_fills_in_real_time_and_then_hides()
    {
        using var game = Playthrough.Boot();
        var ring = Resources.Template("UI/Prefabs/LongpressIndicator")!.Spawn().Require<LongpressIndicatorHandler>();
        Clock.Scale = 0;

        ring.SetStaticPosition(new Vector2(5, 5));
        ring.StartProgress(2);
        game.Wait(1);
        // One of the two seconds fills half the ring, and the wait below goes just past the end.
        Assert.Equal(0.5f, ring.fillImage.FillAmount, 0.02f);
        Assert.Equal((new Vector2(5, 5), 0), (ring.Position, ring.frameTransform.LocalRotation));
        game.Wait(1.1f);

        Assert.False(ring.Owner.ActiveSelf);
    }
}
