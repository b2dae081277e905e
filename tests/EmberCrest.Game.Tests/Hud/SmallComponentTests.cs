/*
 * Tests small, mostly independent components of the HUD and the scenes: text fitting, floating
 * numbers, followers, form navigation, screen-shape switching, backdrops, frame animation and
 * scene triggers. Most tests boot a bare game and add only the objects in question, while those
 * that need the real HUD start the endless defence. Components do their work in frames, so a
 * change has to be followed by a step or a wait before its result is read. Square and MainCamera
 * supply plain sprites and a tagged camera.
 */
namespace EmberCrest.Game.Tests.Hud;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_text_shrinks_to_fit_and_grows_back_but_stays_within_its_range()
    {
        using var game = Playthrough.Boot();
        var label = Widgets.Label(Widgets.Canvas("Canvas"), "Label", (Anchor.Centre, 0, 0, 120, 30), Fonts.White, 20);
        label.Owner.Add(new ScaleTextToFit { minFontSize = 8, maxFontSize = 20, scaleType = ScaleTextToFit.ScaleSettings.Height });

        // The line has to shrink below 20 without hitting the floor of 8, so the size comes from
        // fitting and not from a limit.
        Assert.InRange(SizeFor("A line that is rather too long"), 9, 19);
        Assert.True(label.PreferredHeight < 30);
        // Far too long even at the smallest size, so the size stops at 8 and the text is left too
        // big for its box.
        Assert.Equal(8, SizeFor(string.Concat(Enumerable.Repeat("endless ", 80))));
        Assert.Equal(20, SizeFor("Short"));

        float SizeFor(string text)
        {
            // The fitting takes place in a frame, so without the step the old size would be
            // returned.
            label.Text = text;
            game.Step();
            return label.FontSize;
        }
    }

    [Fact]
    public void Each_size_that_a_bold_text_is_given_is_logged()
    {
        using var game = Playthrough.Boot();
        var canvas = Widgets.Canvas("Canvas");
        var bold = Widgets.Label(canvas, "Bold", (Anchor.Centre, 0, 0, 120, 30), Fonts.White with { Bold = true }, 20);
        var plain = Widgets.Label(canvas, "Plain", (Anchor.Centre, 0, 0, 120, 30), Fonts.White, 20);
        foreach (var label in (UiText[])[bold, plain])
            label.Owner.Add(new ScaleTextToFit { minFontSize = 8, maxFontSize = 20, scaleType = ScaleTextToFit.ScaleSettings.Height });
        game.Step();
        // The first fitting may log too, so only entries after this point are compared.
        int before = game.Logged.Count;

        bold.Text = plain.Text = string.Concat(Enumerable.Repeat("endless ", 80));
        game.Step();

        // One change of text gives two entries, one for each size set on the way. The plain label
        // goes through the same change and adds none.
        Assert.Equal(["FontStyle NOT NORMAL Bold (Bold)", "FontStyle NOT NORMAL Bold (Bold)"], game.Logged.Skip(before).Select(entry => entry.Message));
    }

    [Fact]
    public void The_touch_overlay_logs_a_missing_canvas_and_its_own_faults_and_goes_on()
    {
        using var game = HudGame.Endless();
        var lonely = SceneObject.Create("Lonely");
        // This object stands outside any canvas, which the overlay reports with a message of its
        // own.
        lonely.Add(new PropOverlayButtonUI { parentObject = lonely.AddChild("Buttons"), rectTransform = lonely.Add(new UiRect()) });
        var broken = Widgets.Canvas("Canvas").AddChild("Broken");
        // The missing rectTransform makes the overlay throw in its frame. The game has to record
        // that under the method's name and finish the step.
        broken.Add(new PropOverlayButtonUI { parentObject = broken.AddChild("Buttons"), rectTransform = null! });
        game.Step();

        Assert.Contains(game.Logged, entry => entry.Message == "canvas == null");
        Assert.Contains(game.Errors, line => line.StartsWith("PropOverlayButtonUI.OnFrame\n", StringComparison.Ordinal));
    }

    [Fact]
    public void Floating_numbers_carry_their_sign_and_colour_and_return_to_the_pool()
    {
        using var game = HudGame.Endless();
        var canvas = Find.Named(TextEffectUI.CanvasName)!;

        game.Fire(new HealthTextEffectEvent(-12.5f, Vector2.Zero));
        // Zero counts as a gain: it gets a plus sign and the colour of healing.
        game.Fire(new HealthTextEffectEvent(0, Vector2.Zero));
        game.Fire(new SourceTextEffectEvent(30, Vector2.Zero));

        Assert.Equal(
            [("-12.5", Colour.Hex(0xFF1A00)), ("+0", Colour.Hex(0x43DB36)), ("+30", Colour.Hex(0x3FC7FF))],
            canvas.GetAllInChildren<UiText>().Select(label => (label.Text, label.Colour)));
        // After a second the labels are no longer under the canvas, which is how their return to
        // the pool shows.
        game.Wait(1);
        Assert.Empty(canvas.GetAllInChildren<UiText>());
    }

    [Fact]
    public void Numbers_over_one_target_in_quick_succession_do_not_cover_each_other()
    {
        using var game = HudGame.Endless();
        var canvas = Find.Named(TextEffectUI.CanvasName)!;
        var target = new Vector2(100, 50);

        for (int hit = 0; hit < 7; hit++)
        {
            // The target drifts by 1 with each hit, so numbers have to be kept apart by nearness
            // and not by an identical position.
            game.Fire(new HealthTextEffectEvent(-125, target + new Vector2(hit, 0)));
            game.Wait(0.1f);
        }

        // Nothing else is near this place, so its number has to appear exactly there and not be
        // pushed aside.
        game.Fire(new HealthTextEffectEvent(-3, new Vector2(400, 50)));
        var boxes = canvas.GetAllInChildren<UiText>().Select(Box).ToList();
        // Seven hits within 0.7 seconds and this last one: none may have faded yet, or the overlap
        // check would cover too few.
        Assert.Equal(8, boxes.Count);
        // Each box is compared only with those after it, which leaves out itself and takes every
        // pair once, 8 * 7 / 2 = 28.
        Assert.All(boxes.Index(), a => Assert.All(boxes.Skip(a.Index + 1), b => Assert.False(a.Item.Overlaps(b), $"{a.Item} {b}")));
        Assert.Contains(boxes, box => box.Contains(new Vector2(400, 50)));

        // Once they have gone, the target's own place is free again.
        game.Wait(1);
        game.Fire(new HealthTextEffectEvent(-1, target));
        Assert.Equal(target, canvas.GetInChildren<UiText>()!.Owner.Parent!.Position);

        // The preferred size is multiplied by the scale, as a label may be drawn larger or smaller
        // than its font size says.
        static Rect Box(UiText label) =>
            Rect.Around(label.Owner.Position, new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Owner.Scale);
    }

    [Fact]
    public void Widgets_that_need_a_hero_or_a_build_controller_do_without()
    {
        // A bare boot holds neither a hero nor a BuildManager, so every widget below has to start
        // without the one it looks for.
        using var game = Playthrough.Boot();
        var canvas = Widgets.Canvas("Canvas");
        var interaction = InteractionButton.Build(canvas);
        var follower = SceneObject.Create("Follower").Add<FollowScript>();
        var health = canvas.Add<HealthDisplayUI>();
        var bar = new BuildBar(canvas, canvas.AddStretched("Minimap"), allies: false).Ui;
        game.Step(2);

        // These presses have nothing to act on and must not throw.
        interaction.OnInteractionPressed();
        bar.OnMaterial2Pressed();
        game.Press(Key.R);

        // The follower stays where it was made, and the health display switches itself off.
        Assert.Equal((Vector2.Zero, false), (follower.Position, health.Enabled));
        Assert.Contains("A BuildManager object is not attached to the scene !", game.Errors);
    }

    [Fact]
    public void A_follower_vanishes_at_the_hero_and_a_zone_stops_him()
    {
        using var game = Playthrough.Boot();
        var hero = SceneObject.Create("Hero");
        hero.Tag = Tags.Player;
        hero.Add(new CircleCollider { Radius = 2 });
        var body = hero.Add(new Body { Velocity = new Vector2(40, 0) });
        // The circles touch when the hero reaches 30 - 2 - 2 = 26, which takes 0.65 seconds at 40
        // a second and leaves the follower time to catch up.
        SceneObject.Create("Zone").Add<TempStopTavrin>().Owner.Add(new CircleCollider { Radius = 2, IsTrigger = true, Offset = new(30, 0) });
        var follower = SceneObject.Create("Follower");
        follower.Position = new Vector2(-50, 0);
        follower.Add<FollowScript>();

        game.Wait(2);

        Assert.Equal((Vector2.Zero, false), (body.Velocity, follower.ActiveSelf));
    }

    [Fact]
    public void A_double_click_on_a_start_screen_moves_on_by_one_checkpoint()
    {
        // Starts at checkpoint 5 and adds an empty Story_006, so that moving on has a scene to
        // load without the real story.
        using var game = Playthrough.Start(HudGame.Options(5) with
        {
            Driver = new() { Extend = catalog => catalog.AddScene("Story_006", () => { }) },
        });
        SceneObject.Create("Start").Add<ClickToStart>();
        game.Step();

        // Two presses in a row must count as one step and end at 6, not at 7.
        game.Advance();
        game.Advance();

        Assert.Equal(6, game.Manager.CurrentCheckpoint);
    }

    [Fact]
    public void Tab_steps_down_a_form_and_a_toggle_group_falls_back()
    {
        using var game = Playthrough.Boot();
        var canvas = Widgets.Canvas("Form");
        var first = Widgets.Button(canvas, "First", (Anchor.Centre, 0, 50, 100, 40));
        var second = Widgets.Button(canvas, "Second", (Anchor.Centre, 0, 0, 100, 40));
        var events = UiEventSystem.Current!;
        events.Selected = events.FirstSelected = first.Owner;
        var group = canvas.Add(new ToggleSwitchButtonUI { fallbackButton = first });
        canvas.Add<InputNavigator>();
        game.Step();

        game.Press(Key.Tab);
        // The first call takes over the selected button. The second finds the same one still
        // selected, treats that as switching it off and goes to the fallback.
        group.OnButtonSelectionChanged();
        Assert.Same(second, group.LastButton);
        group.OnButtonSelectionChanged();
        Assert.Same(first, group.LastButton);

        game.Press(Key.Tab);
        Assert.Same(first.Owner, events.Selected);
    }

    /// <summary>
    /// 1024 by 768 is a ratio of 1.33 and counts as a tablet, while 1200 by 800 at 1.5 does not.
    /// 768 by 1024 has the shape of a tablet held upright, but the canvas has no such view and
    /// falls back to Portrait.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "LandscapeTablet")]
    [InlineData(1920, 1080, "Landscape")]
    [InlineData(1200, 800, "Landscape")]
    [InlineData(768, 1024, "Portrait")]
    public void The_view_follows_the_shape_of_the_screen_even_without_a_portrait_tablet_view(int width, int height, string view)
    {
        using var game = Playthrough.Boot();
        var canvas = Widgets.Canvas("Views");
        Array.ForEach(["Landscape", "Portrait", "LandscapeTablet"], name => canvas.AddStretched(name));
        canvas.Add<OrientationSwitcher>();

        game.Resize(width, height);
        game.Step();

        // Exactly one view may be active, so the others have to be switched off as well.
        Assert.Equal(view, Assert.Single(canvas.Children, child => child.ActiveSelf).Name);
    }

    [Fact]
    public void Backdrops_cover_the_view_and_the_shadow_texture_follows_the_window()
    {
        using var game = Playthrough.Boot();
        var camera = MainCamera(size: 5);
        var shadows = SceneObject.Create("Shadows").Add<Camera>();
        shadows.Owner.Add<ShadowCamera>();
        var image = Widgets.Canvas("Canvas").AddUi("Image", Anchor.Centre, default, default).Add(new UiImage { Sprite = Square(250) });
        image.Owner.Add(new ResizeUIImageToScreen { stretchSprite = false });

        // A camera of size 5 sees a height of 10 and, at 16 to 9, a width of 17.8. The square of
        // 10 therefore needs a horizontal scale of 1.78.
        Assert.Equal(16f / 9, Backdrop(new ResizeSpriteToScreen()).Owner.LocalScale.X, 0.001f);
        // This one scales its height by the ratio needed for the width as well, which keeps the
        // sprite's shape, and adds one percent.
        Assert.Equal(1.01f * 16 / 9, Backdrop(new ScaleSpriteToFitCamera()).Owner.LocalScale.Y, 0.001f);
        var tiles = SceneObject.Create("Tiles").Add<SpriteRenderer>();
        tiles.Owner.Add(new TiledSpriteRendererSizeHandler { spRenderer = tiles, cam = camera });
        Assert.Equal(camera.WorldRect.Size, tiles.TiledSize);
        // Without stretching, the picture of 250 grows to five times its size and stays square.
        Assert.Equal(new Vector2(1250), image.Owner.Rect().Size);

        game.Resize(1024, 768);
        game.Step();
        Assert.Same(shadows.Target, GlobalTextures.Get(ShadowCamera.TextureName));
        // The texture takes the new width of the window, and the shadow camera takes its size from
        // the main camera.
        Assert.Equal((1024, 5), (shadows.Target!.Width, shadows.Size));

        static Component Backdrop(Component fitter) =>
            SceneObject.Create("Backdrop").Add(new SpriteRenderer { Sprite = Square(10) }).Owner.Add(fitter);
    }

    [Fact]
    public void Frame_animators_keep_their_own_pace_and_rest_out_of_view()
    {
        using var game = Playthrough.Boot();
        MainCamera(size: 100);
        Sprite[] frames = [.. Enumerable.Range(1, 10).Select(Square)];
        var field = SceneObject.Create("Field");
        // The first tile lies at x = 5000, far outside the view of a camera of size 100; the other
        // 124 are at the origin.
        var sprites = Enumerable.Range(0, 125)
            .Select(index => field.AddChild("Tile", new Vector2(index == 0 ? 5000 : 0, 0)).Add(new SpriteRenderer { Sprite = frames[0] }))
            .ToList();
        sprites.ForEach(sprite => sprite.Owner.Add(new FrameAnimator { animatedSprites = frames }));
        var manager = field.Add<FrameAnimatorManager>();
        // The water hangs under the distant tile, so it is out of view too and its animator has to
        // be switched off.
        var water = sprites[0].Owner.AddChild("Water").Add(new SpriteRenderer { Sprite = frames[0] }).Owner;
        var animator = water.Add<Animator>();
        water.Add<AnimatedTerrainHelper>().Init(animator);

        game.Wait(1);

        // 125 sprites fall into two chunks, and the second starts at 125 / 2 = 62, rounded down.
        Assert.Equal((2, 62), (manager.ChunkCount, manager.ChunkStart(1)));
        // The distant tile keeps its first frame. Tiles 1 and 124 lie in different chunks and
        // still have to reach the same frame in the same second.
        Assert.Equal([frames[0], frames[4], frames[4]], [sprites[0].Sprite, sprites[1].Sprite, sprites[^1].Sprite]);
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void Animated_terrain_is_looked_up_in_levels_but_not_on_the_world_map()
    {
        using var game = Driver.Start(new()
        {
            Scene = "",
            Extend = catalog =>
                Array.ForEach(["wm_Lake", "Lake"], name => catalog.AddScene(name, () => SceneObject.Create("AnimatedTerrain"))),
        });
        var handler = SceneObject.Create("Handler").Add<AnimatedTerrainHandler>();
        // The handler has to outlive the scene it was made in, as each load below replaces that
        // scene.
        handler.Owner.Persist();
        game.Step();

        foreach (var (scene, found) in new[] { ("wm_Lake", false), ("Lake", true) })
        {
            Stage.Load(scene);
            game.Step(5);
            Assert.Equal(found, handler.AnimatedTerrain.IsAlive());
        }
    }

    [Fact]
    public void Finding_Orvella_replaces_every_loaded_scene()
    {
        using var game = Playthrough.Boot();
        var zone = SceneObject.Create("Zone").Add<OrvellaDetection>();
        // Zone and hero both start at the origin, so they overlap from the first frame and no
        // movement is needed.
        zone.Owner.Add(new CircleCollider { Radius = 5, IsTrigger = true });
        var hero = SceneObject.Create("Hero").Add<Body>().Owner.Add(new CircleCollider { Radius = 2 }).Owner;
        hero.Tag = Tags.Player;

        // The flag is set before the new scene becomes active, hence two waits in this order.
        game.WaitUntil(() => zone.foundOrvella, 1);
        game.WaitUntil(() => Stage.Active?.BuildIndex == 2, 1);

        Assert.Single(Stage.Loaded);
    }

    /// <summary>
    /// The pixels stay zero because only the side length matters to the tests, and the origin is
    /// the middle of the sprite.
    /// </summary>
    private static Sprite Square(int side) => Sprite.Create(Texture.FromPixels(side, side, new uint[side * side]), new Vector2(0.5f));

    private static Camera MainCamera(float size)
    {
        var holder = SceneObject.Create("Camera");
        // The tag is what marks this camera as the main one for components that look for it.
        holder.Tag = Tags.MainCamera;
        return holder.Add(new Camera { Size = size });
    }
}
