/*
 * Checks how the hero walks under a held pointer, a click, a stick and scripted moves, and which
 * way he faces. Each arena test tilts, presses or calls the hero directly, lets game time pass,
 * and compares his position and state with what he had before. The wall tests also depend on the
 * Navigator's map, which they regenerate themselves where a ring of walls is put up or opened. The
 * last test needs no arena, as it calls the facing rules directly.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class HeroMovementTests
{
    [Fact]
    public void A_click_is_answered_at_once_and_its_path_starts_where_steering_ended()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var (game, hero) = (arena.Game, arena.Hero);
        var start = hero.Position;
        game.Press(game.WorldToScreen(start + new Vector2(200, 0)));
        game.Wait(1.5f);
        game.Release();
        // He covers 100 to 140 of the 200 units to the pointer, so it is the release that stops
        // him and not his arrival.
        Assert.InRange(hero.Position.X - start.X, 100, 140);
        Assert.Equal(HeroState.Idle, hero.CurrentState);

        var goal = hero.Position + new Vector2(0, 64);
        game.ClickWorld(goal);
        // Asserted with no wait after the click, so a delayed answer fails here.
        Assert.Equal(HeroState.Moving, hero.CurrentState);
        game.WaitUntil(() => hero.CurrentState == HeroState.Idle, 1.2f);
        Assert.InRange(Vector2.Distance(goal, hero.Position), 0, 17);
    }

    [Fact]
    public void Steering_onto_the_interface_stops_him_and_a_release_there_is_not_lost()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var (game, hero) = (arena.Game, arena.Hero);
        var ahead = game.WorldToScreen(hero.Position + new Vector2(150, 0));
        game.Press(ahead);
        game.Wait(0.5f);

        game.PointAt(arena.Meter.SuperMoveStartButton.Owner);
        // The position is taken as soon as the pointer is over the button. The pointer later
        // returns to the field with the button up, so a lost release would show as renewed
        // steering.
        var stopped = hero.Position;
        game.Wait(0.3f);
        game.Release();
        game.PointAt(ahead);
        game.Wait(0.5f);

        Assert.Equal((stopped, HeroState.Idle), (hero.Position, hero.CurrentState));
    }

    [Fact]
    public void The_stick_slides_him_round_a_wall_from_every_side()
    {
        using var arena = new HeroArena(Hands.Pad);
        var wall = arena.Wall(health: 100, maxHealth: 100).Position;
        for (int angle = 0; angle < 360; angle += 15)
        {
            var direction = Vector2.UnitX.Rotated(angle);
            // He starts 50 units short of the wall's centre, and the stick drives him straight at
            // it.
            arena.Hero.Position = wall - direction * 50;
            arena.Game.Tilt(direction);
            for (int frame = 0; frame < 110; frame++)
            {
                arena.Game.Step();
                Assert.False(Navigator.instance!.IsTileTavrinBlocked(Tiles.At(arena.Hero.Position)));
            }
            // The dot product measures progress along the heading only. From -50 it must pass 30,
            // so he has to get round the wall and not merely slide along it.
            Assert.True(Vector2.Dot(arena.Hero.Position - wall, direction) > 30, $"He snagged heading {angle} degrees.");
        }
    }

    [Fact]
    public void Walled_in_on_every_side_he_stands_still_and_walks_again_once_let_out()
    {
        using var arena = new HeroArena(Hands.Pad);
        var (game, hero) = (arena.Game, arena.Hero);
        var start = hero.Position;
        // These are the eight neighbours of a 32 by 16 isometric tile: four across its corners at
        // full width or height, four across its edges at half of each.
        Vector2[] around = [new(32, 0), new(-32, 0), new(0, 16), new(0, -16), new(16, 8), new(16, -8), new(-16, 8), new(-16, -8)];
        var walls = around.Select(offset => arena.Wall(health: 100, maxHealth: 100, offset)).ToList();
        Navigator.instance!.GenerateMap();

        game.Tilt(Vector2.UnitX);
        game.Wait(1);
        Assert.Equal(HeroState.Idle, hero.CurrentState);
        Assert.Equal(Tiles.At(start), Tiles.At(hero.Position));

        // The first wall is the one 32 units to the right, where the stick is still pointing.
        // Ending more than 40 units on proves that he went through the gap.
        walls[0].Owner.Destroy();
        game.Step();
        Navigator.instance!.GenerateMap();
        game.Wait(1);
        game.Tilt(Vector2.Zero);
        Assert.True(hero.Position.X - start.X > 40, "He stays walled in after the wall has gone.");
    }

    [Fact]
    public void He_does_not_run_on_when_the_pad_is_lost_with_its_stick_tilted()
    {
        using var arena = new HeroArena(Hands.Pad);
        arena.Game.Tilt(Vector2.UnitX);
        arena.Game.Wait(0.3f);

        // The stick is never centred, so only the loss of the pad can stop him. The switch also
        // closes the pause menu, so the position is not read while the game is paused.
        arena.SwitchToMouse();
        var stopped = arena.Hero.Position;
        arena.Game.Wait(0.3f);

        Assert.Equal((stopped, HeroState.Idle), (arena.Hero.Position, arena.Hero.CurrentState));
    }

    [Fact]
    public void Two_scripted_moves_finish_together_and_a_locked_facing_holds()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var hero = arena.Hero;
        var goal = hero.Position + new Vector2(60, 0);
        int arrivals = 0;
        hero.AcceptInputs(false);

        hero.MoveCharacterTo(goal + new Vector2(0, 90), () => arrivals++, 1, walk: true, lockFacingDirection: true);
        // This move replaces the goal of the first, 90 units away, yet both callbacks must have
        // run by the time either is noticed.
        hero.MoveCharacterTo(goal, () => arrivals++, 0.5f, walk: true, lockFacingDirection: true);
        hero.SetFacingDirection((int)FacingDirection.Up);
        arena.Game.WaitUntil(() => arrivals > 0, 3);

        // He faces left although the goal lies to the right and he was told to face up, because
        // the facing was locked when the moves began.
        Assert.Equal((2, FacingDirection.Left), (arrivals, hero.Facing));
        Assert.InRange(Vector2.Distance(goal, hero.Position), 0, 4);
    }

    [Fact]
    public void A_click_where_two_people_overlap_goes_to_the_one_in_front()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var spot = arena.Hero.Position + new Vector2(150, 0);
        Person("Behind", spot);
        var inFront = Person("In front", spot + new Vector2(10, -8));

        // The point lies inside both click areas, which reach 17 units to each side and from 6
        // below to 68 above the feet. It is at (5, 30) from the one behind and (-5, 38) from the
        // one in front, who stands 8 units lower.
        arena.Game.ClickWorld(spot + new Vector2(5, 30));

        Assert.Same(inFront, arena.Hero.CurrentTarget);

        static SceneObject Person(string name, Vector2 at)
        {
            var person = SceneObject.Create(name);
            (person.Tag, person.Position) = (Tags.NPC, at);
            var clickArea = person.AddChild("Click Area");
            clickArea.Layer = (int)Layer.ClickableLayer;
            clickArea.Add(new BoxCollider { Size = new Vector2(34, 74), Offset = new Vector2(0, 31), IsTrigger = true });
            return person;
        }
    }

    /// <summary>
    /// The stick column fits the nearest of eight directions 45 degrees apart, with a tie going to
    /// the straight one: 22.5 gives Right and 67.5 gives Up. The point column does not: 20 gives
    /// Left and -70 gives Right. Merging the two rules would break these rows.
    /// </summary>
    [Theory]
    [InlineData(0, FacingDirection.Right, FacingDirection.Right)]
    [InlineData(20, FacingDirection.Left, FacingDirection.Right)]
    [InlineData(22.5f, FacingDirection.RightUp, FacingDirection.Right)]
    [InlineData(67.5f, FacingDirection.RightUp, FacingDirection.Up)]
    [InlineData(157.5f, FacingDirection.LeftUp, FacingDirection.Left)]
    [InlineData(-70, FacingDirection.Right, FacingDirection.Down)]
    [InlineData(-140, FacingDirection.LeftDown, FacingDirection.LeftDown)]
    [InlineData(-170, FacingDirection.Left, FacingDirection.Left)]
    public void Points_and_sticks_are_faced_by_different_rules(float angle, FacingDirection towardsPoint, FacingDirection byStick) =>
        Assert.Equal((towardsPoint, byStick), (FacingRules.GetFacingDirectionFromAngle(angle), FacingRules.FromStickAngle(angle)));
}
