/*
 * Checks the hero's work, meaning attacks, repairs and captures, and what interrupts it: stuns,
 * wounds, supers and death. Most tests place a target with HeroArena, start the work through the
 * hands under test, let time pass, and then read health, source and the hero's state. A few call
 * the hero directly to isolate one repair tick, a stun or an action without a target. Waiting
 * times matter here, as several assertions fall just before or just after an effect should end.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class HeroWorkTests
{
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.TouchButtons)]
    [InlineData(Hands.TouchTaps)]
    public void He_kills_an_enemy_and_repairs_a_wall(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var enemy = arena.Enemy(health: 30);
        var wall = arena.Wall(health: 80, maxHealth: 100);
        // Read before any work, so that the repair shows up as a drop in source.
        int source = GameManager.Instance.SourceAmount;

        arena.Attack(enemy);
        arena.Game.WaitUntil(() => enemy.currentHealth <= 0, 2);
        arena.Repair(wall);
        arena.Game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Idle, 2);

        Assert.Equal(100, wall.currentHealth);
        Assert.True(GameManager.Instance.SourceAmount < source);
        Assert.Null(arena.Hero.CurrentTarget);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.TouchTaps)]
    public void One_click_on_a_distant_thing_takes_him_there_and_sets_him_to_work(Hands hands)
    {
        using var arena = new HeroArena(hands);
        // Each offset is taken from where he stands at the time. The wall goes on one side and the
        // enemy on the opposite one, so he has to cross the field between the two jobs.
        Vector2[] spots = [new(150, 0), new(-150, 0), new(60, 80), new(-60, -70)];
        foreach (var spot in spots)
        {
            var wall = arena.Wall(health: 90, maxHealth: 100, spot);
            arena.Repair(wall);
            arena.Game.WaitUntil(() => wall.currentHealth == 100, 6);
            arena.Game.Wait(1);

            var enemy = arena.Enemy(health: 20, -spot);
            arena.Attack(enemy);
            arena.Game.WaitUntil(() => enemy.currentHealth <= 0, 6);
            // The range holds him to a fighting distance: neither on top of the enemy nor hitting
            // it from afar.
            Assert.InRange(Vector2.Distance(enemy.Position, arena.Hero.Position), 12, 50);
            arena.Game.Wait(3);
        }
    }

    [Fact]
    public void He_starts_on_a_turret_from_whichever_side_he_reaches_it()
    {
        using var arena = new HeroArena(Hands.Mouse);
        for (int side = 0; side < 8; side++)
        {
            // Steps of 135 degrees visit all eight directions, in the order 0, 135, 270, 45, 180,
            // 315, 90, 225. The turret's rotation repeats after four, half a circle on, so each
            // rotation is approached from two opposite sides.
            var turret = arena.Prop(PropPaths.Of(PropCategory.Turret, PropList.PropType.Cannon01, rotation: 1 + side % 4),
                health: 50, maxHealth: 100, Vector2.UnitX.Rotated(side * 135) * new Vector2(170, 90));
            arena.Repair(turret);
            arena.Game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Repairing, 5);
            // The turret can hold at most 100, so this destroys it and clears the way for the
            // next.
            turret.ChangeHealth(-100, showDamageText: false);
            arena.Game.Wait(4);
        }
    }

    // The wall costs 151 and has 100 hit points, which makes each point cost 0.75.
    [Theory]
    [InlineData(80, 100, false, 8, 6)]
    [InlineData(80, 4, false, 6, 4)]
    [InlineData(80, 1, false, 2, 1)]
    [InlineData(80, 0, false, 0, 0)]
    [InlineData(97, 100, false, 3, 3)]
    [InlineData(97, 100, true, 3, 12)]
    [InlineData(110, 100, false, 0, 0)]
    public void A_repair_tick_is_paid_for(int health, int source, bool doubled, int repaired, int paid)
    {
        // A full tick is 8 points for 6 source. With 4 source, 4 / 0.75 = 5.33 is rounded up to 6
        // points; with 1 it is 1.33, so 2 points. When 3 points are missing, 2.25 is rounded up to
        // 3. A doubled tick is charged in full, 16 * 0.75 = 12, even if only 3 points fit. Above
        // the maximum nothing is repaired or paid.
        using var arena = new HeroArena(Hands.Mouse);
        var wall = arena.Wall(health, maxHealth: 100);
        wall.Require<PropInteraction>().sourceCost = 151;
        GameManager.Instance.LoseSource(GameManager.Instance.SourceAmount - source, false);
        if (doubled)
            arena.Hero.SetRepairMultiplier(2);

        arena.Hero.SetTarget(wall.Owner, updateHPTarget: true);
        // Called directly so that exactly one tick is measured, with no walking or timing
        // involved.
        arena.Hero.RepairDamage();

        Assert.Equal((health + repaired, source - paid), (wall.currentHealth, GameManager.Instance.SourceAmount));
    }

    [Fact]
    public void Turning_from_a_repair_to_an_enemy_does_not_heal_it()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var enemy = arena.Enemy(health: 100);
        // Half health leaves room for a wrongful repair to show; at full health it could go
        // unnoticed.
        enemy.SetCurrentHealth(50);
        arena.Repair(arena.Wall(health: 10, maxHealth: 500));
        arena.Game.Wait(0.2f);

        arena.Attack(enemy);
        arena.Game.Wait(0.6f);

        // One blow of 10 from 50. A repair tick carried over to the enemy would have left a higher
        // figure.
        Assert.Equal(40, enemy.currentHealth);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.TouchButtons)]
    public void A_stun_stops_his_work_and_no_input_ends_it_early(Hands hands)
    {
        using var arena = new HeroArena(hands);
        var wall = arena.Wall(health: 10, maxHealth: 500);
        arena.Repair(wall);
        arena.Hero.EnterDizzyState();
        arena.Game.Step(2);
        // Read after the stun has begun, so only healing during it counts against him.
        int health = wall.currentHealth;

        arena.Repair(wall);
        // With the mouse a held press on open ground is tried as well, since steering is another
        // way out of a stun.
        if (hands == Hands.Mouse)
            arena.Game.Press(arena.Game.WorldToScreen(arena.Hero.Position + new Vector2(100, 0)));
        arena.Game.Wait(0.6f);
        Assert.Equal((HeroState.Dizzy, health), (arena.Hero.CurrentState, wall.currentHealth));
        Assert.NotNull(arena.Hero.Owner.FindChild("DizzyVFX"));

        // The stun lasts about a second: he is still dizzy some 0.6 seconds in, and must be free
        // by about 1.1.
        arena.Game.Wait(0.5f);
        Assert.NotEqual(HeroState.Dizzy, arena.Hero.CurrentState);
        Assert.Null(arena.Hero.Owner.FindChild("DizzyVFX"));
    }

    [Fact]
    public void A_second_blow_restarts_the_stun_and_it_still_wears_off()
    {
        using var arena = new HeroArena(Hands.Pad);
        arena.Hero.EnterDizzyState();
        arena.Game.Wait(0.6f);
        arena.Hero.EnterDizzyState();

        // The first stun alone would have ended about 0.4 seconds after the second blow. Still
        // being dizzy at 0.9 shows the restart, and being idle at 1.1 shows that the two do not
        // add up.
        arena.Game.Wait(0.9f);
        Assert.Equal(HeroState.Dizzy, arena.Hero.CurrentState);
        arena.Game.Wait(0.2f);
        Assert.Equal(HeroState.Idle, arena.Hero.CurrentState);
        Assert.Null(arena.Hero.Owner.FindChild("DizzyVFX"));
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.TouchButtons)]
    public void A_wound_spoils_a_capture_and_an_undisturbed_one_succeeds(Hands hands)
    {
        using var arena = new HeroArena(hands, withBeacon: true);
        var beacon = arena.Beacon;
        arena.Capture(beacon);
        arena.Game.Wait(0.5f);
        Assert.Equal(HeroState.Interact, arena.Hero.CurrentState);

        arena.Hero.HeroHealth.TakeDamage(new Damage(-5, null, false));
        // No frame runs in between, so the wound has to break off the capture within the call
        // itself.
        Assert.Equal(HeroState.Idle, arena.Hero.CurrentState);

        // Starting over on the same beacon shows that the spoiled attempt has not used it up.
        arena.Capture(beacon);
        arena.Game.WaitUntil(beacon.HasBeenCaptured, 15);
    }

    [Fact]
    public void With_the_action_buttons_a_tap_on_the_field_neither_walks_nor_fights()
    {
        using var arena = new HeroArena(Hands.TouchButtons);
        var game = arena.Game;
        var enemy = arena.Enemy(health: 100, new Vector2(120, 0));
        var start = arena.Hero.Position;

        // One tap goes to open ground and one to the enemy's body, the two things that would send
        // him off if taps steered him.
        game.Tap(game.WorldToScreen(start + new Vector2(0, 80)));
        game.Tap(game.WorldToScreen(enemy.Position + new Vector2(0, 18)));
        game.Wait(1.5f);

        Assert.Equal((start, HeroState.Idle, 100), (arena.Hero.Position, arena.Hero.CurrentState, enemy.currentHealth));
    }

    [Fact]
    public void A_super_in_mid_capture_leaves_the_beacon_to_be_taken_again()
    {
        using var arena = new HeroArena(Hands.Mouse, withBeacon: true);
        var beacon = arena.Beacon;
        arena.Capture(beacon);
        arena.Game.Wait(0.5f);
        Assert.Equal(HeroState.Interact, arena.Hero.CurrentState);

        arena.Charge(0.6f);
        arena.StartSuper();
        arena.Game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Idle, 6);
        // Checked once he is idle again, so the super must not have completed the capture on its
        // way.
        Assert.False(beacon.HasBeenCaptured());

        arena.Capture(beacon);
        arena.Game.WaitUntil(beacon.HasBeenCaptured, 15);
    }

    [Fact]
    public void An_action_without_a_target_comes_to_nothing()
    {
        using var arena = new HeroArena(Hands.TouchButtons);
        arena.Hero.HandleTouchControls(setTarget: true, targetEnemy: true);
        Assert.Equal(HeroState.Idle, arena.Hero.CurrentState);

        foreach (var state in new[] { HeroState.Attacking, HeroState.Repairing, HeroState.Interact })
        {
            // Each working state is forced on him with no target, and he must drop out of it
            // within a single frame.
            arena.Hero.SetState(state);
            arena.Game.Step();
            Assert.Equal(HeroState.Idle, arena.Hero.CurrentState);
        }
    }

    [Fact]
    public void Switching_touch_schemes_leaves_nothing_stale_in_reach()
    {
        using var arena = new HeroArena(Hands.TouchButtons, withBeacon: true);
        ControllerManager.Instance.ActionTouchControl = false;
        ControllerManager.Instance.ActionTouchControl = true;

        // The beacon stands right beside his starting point. Walking 200 units away takes it out
        // of reach, so an entry left over from toggling the scheme would send him to work on it
        // below.
        arena.Hero.MoveCharacterTo(arena.Hero.Position + new Vector2(200, 0), null, 1, walk: false, lockFacingDirection: false);
        arena.Game.Wait(3);
        arena.Hero.HandleTouchControls(setTarget: true, targetEnemy: false);

        Assert.Equal(HeroState.Idle, arena.Hero.CurrentState);
    }

    [Fact]
    public void His_health_bar_follows_a_wound_and_the_healing_after_it()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var bar = Find.One<TavrinAbilitySelectionUI>()!.hpImage!;
        var health = arena.Hero.HeroHealth;
        health.TakeDamage(new Damage(-health.maxHealth / 2, null, false));
        arena.Game.Step();
        Assert.True(bar.Owner.ActiveInHierarchy);
        // The tolerance leaves room for rounding when the maximum does not halve evenly.
        Assert.Equal(0.5f, bar.FillAmount, 0.02f);

        // Nothing heals him here but the passing of time, hence the generous limit.
        arena.Game.WaitUntil(() => health.currentHealth == health.maxHealth, 120);
        arena.Game.Step();
        Assert.Equal(1, bar.FillAmount, 0.001f);
    }

    [Fact]
    public void His_death_ends_the_game()
    {
        using var arena = new HeroArena(Hands.Mouse);
        arena.Hero.HeroHealth.TakeDamage(new Damage(-1000, null, false));
        arena.Game.Wait(2);

        Assert.True(GameManager.Instance.IsGameOver);
        Assert.True(arena.Hero.GetInChildren<Animator>()!.IsInState("Death"));
    }
}
