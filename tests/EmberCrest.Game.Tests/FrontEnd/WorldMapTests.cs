/*
 * Sends the hero over the campaign's world map and checks the roads, the choice of a place, the
 * opening and the hint panel. A test starts at a checkpoint that opens on the map and usually
 * calls WaitForIntro first, because the hero takes no orders during the opening. Location and
 * Walker look up the places and the hero in the current scene; CurrentLevelPoint then tells where
 * he stands, and IsSwitchingScenes whether a place has been entered.
 */
using static EmberCrest.Game.Tests.FrontEnd.Lobby;

namespace EmberCrest.Game.Tests.FrontEnd;

public sealed class WorldMapTests
{
    private static HeroControllerWorldMap Walker => Find.One<HeroControllerWorldMap>()!;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Touch)]
    public void Every_road_of_the_campaign_can_be_walked_with_its_end_in_view(Device device)
    {
        // Roads without a checkpoint are left out, as there is no point in the campaign to start
        // them from.
        foreach (var road in Realm.Roads.Where(road => road.Checkpoint is not null))
        {
            using var game = Playthrough.Start(new() { Checkpoint = road.Checkpoint!.Value, Driver = Holding(device) });
            Assert.Equal(WorldMapScene.SceneName(road), Stage.Active.Name);
            WaitForIntro(game);
            Assert.True(Camera.Main!.WorldRect.Contains(Location(road.To).Position), $"{road.To} is out of view");

            game.WalkWorldMap();

            Assert.Equal(HudText.Get("mapnameheader_" + road.To), Find.One<WorldCameraControl>()!.LocationText.Text);
        }
    }

    [Fact]
    public void The_search_takes_the_first_way_it_finds_and_leaves_the_hero_where_he_is_when_there_is_none()
    {
        using var game = Playthrough.At(15);
        WaitForIntro(game);
        LevelPoint yard = Location("Yard"), millford = Location("Millford"), crossroads = Location("Crossroads");
        var way = WorldMapControl.Instance!.GetWaypointPath(yard, crossroads);
        // The way also holds the dots between places. Filtering by tag leaves Millford and
        // Crossroads; Yard, where the search starts, is not among them.
        Assert.Equal([millford.Sprite, crossroads.Sprite], way.Where(dot => dot.Tag == Tags.WorldMapLocation));

        var island = SceneObject.Create("Island");
        (island.Position, island.Layer) = (millford.Position + new Vector2(0, 150), millford.Owner.Layer);
        island.Add(new CircleCollider { Radius = 20, IsTrigger = true });
        // The island can be clicked and has a scene to enter, but no way leads to it, so only the
        // failed search can hold the hero back.
        island.Add(new LevelPoint { HasActiveScene = true, Index = millford.Index });
        game.ClickWorld(island.Position);
        game.Step(5);
        game.ClickWorld(island.Position);
        game.Wait(2);

        Assert.Equal((millford, false), (Walker.CurrentLevelPoint, game.Manager.IsSwitchingScenes));
    }

    [Fact]
    public void Nothing_is_chosen_during_the_opening_fade_or_through_the_pause_menu()
    {
        using var game = Playthrough.Start(new() { Checkpoint = 8, Driver = Holding(Device.Pad) });
        // Gives the press a scene it could enter; otherwise the test would pass for want of one.
        Walker.CurrentLevelPoint.HasActiveScene = true;
        // Proves that the opening is still running when South is pressed.
        Assert.Null(WorldMapControl.Instance!.CameraControl);
        game.Press(PadControl.South);
        WaitForIntro(game);

        game.OpenPauseMenu();
        // The press that chooses Resume must not also enter the place where the hero stands.
        game.Choose("Resume");
        game.Wait(2);

        Assert.False(game.Manager.IsSwitchingScenes);
    }

    [Fact]
    public void A_hero_who_stands_on_no_location_takes_the_nearest()
    {
        using var game = Playthrough.Boot();
        game.Manager.LoadNextScene(game.Manager.GameConfigDataList.Single(row => row.Checkpoint == 8));
        // The scene is loaded by hand so that this handler can shift the hero about 92 away from
        // Millford as soon as it is there, before he looks for his location.
        Stage.SceneLoaded += _ => Find.Tagged(Tags.Player)?.Position = Realm.Named("Millford").Position + new Vector2(90, -20);
        game.WaitForScene();

        Assert.Equal("Millford", Walker.CurrentLevelPoint.Name);
        Assert.Contains(game.Errors, error => error.Contains("nearest", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hint_gives_way_to_a_place_name_and_goes_under_the_header_while_there_is_room()
    {
        using var game = Playthrough.At(8);
        WaitForIntro(game);
        var hint = Find.One<WorldMapHint>()!;
        var (sign, other) = (Location("Yard").Owner.FindChild("Sign")!, Location("Millford").Owner.FindChild("Sign")!);
        Assert.Equal((1, false), (hint.Alpha, hint.AtTop));

        // Puts a sign on the middle of the panel's edge, half its height from the centre. The spot
        // is worked out from where the panel is at the time of the call.
        void Cover(SceneObject name)
        {
            var panel = hint.panel;
            name.Position = Camera.Main!.ScreenToWorld(panel.LocalToScreen(panel.Local.Centre + new Vector2(0, panel.Size.Y / 2)));
            game.Wait(1);
        }

        Cover(sign);
        Assert.Equal((1, true), (hint.Alpha, hint.AtTop));

        // The hint is now at the top and the first sign still blocks its old place, so with both
        // covered it has to vanish.
        Cover(other);
        Assert.Equal(0, hint.Alpha);
    }

    private static LevelPoint Location(string name) => Find.All<LevelPoint>().Single(location => location.Name == name);

    /// <summary>
    /// CameraControl stays null during the opening fade, so it is tested before the hero's
    /// controls. The extra 1.5 lets the picture settle.
    /// </summary>
    private static void WaitForIntro(Playthrough game)
    {
        game.WaitUntil(() => WorldMapControl.Instance!.CameraControl is not null && !Walker.ControlsDisabled);
        game.Wait(1.5f);
    }
}
