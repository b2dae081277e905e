/*
 * Puts single units into an arena and checks how they march, fight, use their special skills and
 * recover from interruptions. March sends a unit along the route, while Dummy and Put place one on
 * a tile; Hurt and Lost deal and read damage. Every_enemy_marches_does_its_own_thing_and_dies
 * takes its cases from Roster.Enemies and hands the middle part to ShowsItsCalling, which picks a
 * check by the plan's Calling. Most waits have a time limit that is part of the check, and their
 * order matters, since each one brings the unit to the moment that the next step disturbs.
 */
using static EmberCrest.Game.Tests.Battle.Arena;

namespace EmberCrest.Game.Tests.Battle;

public class UnitTests
{
    /// <summary>
    /// A plan added to the roster is tested without further work here, but a new Calling also needs
    /// a case in ShowsItsCalling, because the switch passes over one that it does not know.
    /// </summary>
    public static TheoryData<string> Enemies => [.. Roster.Enemies.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_enemy_marches_does_its_own_thing_and_dies(string name)
    {
        using var arena = new Arena();
        var plan = Roster.Enemies.Single(candidate => candidate.Name == name);
        // The 3000 health lets the wall outlast the blows that are counted on it.
        var wall = arena.Put("Wall03_Stone_1", 0, -1, health: 3000).Require<HealthComponent>();
        var unit = arena.March(name);
        arena.Game.Wait(1);
        Assert.True(Vector2.Distance(unit.Position, At(-12, 0)) > 20, "It did not set off.");

        ShowsItsCalling(arena, plan, unit, wall);

        var source = arena.Game.Source;
        Hurt(unit, 20000);
        arena.Game.Step(3);
        // Some of the dropped source may already have been collected, so what the player gained
        // and what still lies on the ground are added up to make the plan's amount.
        Assert.Equal(plan.Source, arena.Game.Source - source + Find.All<SourcePickup>().Sum(pickup => pickup.sourceAmount));
        arena.Game.WaitUntil(() => !unit.IsAlive(), 5);
        Assert.Empty(arena.Errors);
    }

    [Theory]
    [InlineData("CWSoldier")]
    [InlineData("CWArcher")]
    [InlineData("CWKnight")]
    [InlineData("CWBrute")]
    [InlineData("CWBurrower")]
    [InlineData("CWFlyer")]
    [InlineData("CWMage")]
    [InlineData("CWPhantom")]
    [InlineData("BossSoldier")]
    [InlineData("BossHeavy")]
    [InlineData("BossBrute")]
    [InlineData("BossMute")]
    [InlineData("BossWarMachine")]
    [InlineData("BossGrimmald")]
    public void Nothing_that_interrupts_a_unit_leaves_it_stuck(string name)
    {
        using var arena = new Arena("protect Mill:20000 m");
        var mill = Find.One<ProtectObjective>()!;
        // One wall for each of the three interruptions, in the order in which the unit meets them.
        var walls = new[] { -6, 0, 6 }.Select(x => arena.Put("Wall01_Stone_1", x, 0, health: 3000)).ToList();
        var unit = arena.March(name);
        var animator = unit.GetInChildren<Animator>()!;
        // The pattern binds before the &&, so all three animations count only while the target is
        // a building.
        bool IsBusy() => animator.State!.Name is "Attack" or "Special" or "Charge" && unit.Target is { Tag: Tags.Building };

        // Its target falls in mid-swing, is sold in mid-swing, and then it is frozen and hit in mid-swing.
        arena.Game.WaitUntil(IsBusy);
        // Sent straight as damage, where a negative amount is a loss, this fells the wall at once.
        // The Destroy further down takes the next one away without a death, which is a different
        // path for the unit to notice.
        new Damage(-9000, null, false).SendTo(unit.Target!);
        arena.Game.Wait(4);
        arena.Game.WaitUntil(IsBusy);
        unit.Target!.Destroy();
        arena.Game.WaitUntil(() => !IsBusy());
        // Some units may get past the last wall and reach the mill first, and this wait would
        // never end for them without the second condition.
        arena.Game.WaitUntil(() => IsBusy() || Lost(mill) > 0);
        unit.TryAttach<FreezeTrapTag>(BattleTagType.BATTLETAG_TRAP_FREEZE);
        Hurt(unit, 1, walls[^1].OrNull());
        // With the walls gone, only the mill is left to attack. OrNull is needed since some of
        // them have been destroyed already.
        walls.ForEach(wall => wall.OrNull()?.Destroy());

        // The mill may have been struck before the freeze, so a loss above 30 is asked for and not
        // just any loss.
        arena.Game.WaitUntil(() => Lost(mill) > 30, 60);
    }

    [Theory]
    [InlineData("CWSoldier")]
    [InlineData("CWArcher")]
    [InlineData("CWKnight")]
    [InlineData("CWBrute")]
    [InlineData("CWMage")]
    [InlineData("BossWarMachine")]
    [InlineData("BossVorsk")]
    public void A_wall_right_across_the_map_only_delays_the_attack_on_the_objective(string name)
    {
        using var arena = new Arena("protect Mill:20000 m");
        // Fourteen walls from -21 to 18, three tiles apart, close the way to the mill. With 20
        // health each they can be broken through well within the 90 seconds.
        for (var y = -21; y < 21; y += 3)
            arena.Put("Wall03_Wood_1", 4, y, health: 20);

        arena.March(name);

        arena.Game.WaitUntil(() => Lost(Find.One<ProtectObjective>()!) > 0, 90);
    }

    [Theory]
    [InlineData("CWSoldier")]
    [InlineData("CWArcher")]
    [InlineData("CWKnight")]
    [InlineData("CWBrute")]
    [InlineData("CWFlyer")]
    [InlineData("CWMage")]
    [InlineData("BossMute")]
    public void Enemies_fight_the_hero_whom_they_meet(string name)
    {
        using var arena = new Arena();
        arena.MoveHeroTo(-3, 1);
        arena.March(name);

        arena.Game.WaitUntil(() => Lost(arena.Hero) >= 30, 20);
    }

    [Theory]
    [InlineData("SwordKnight")]
    [InlineData("ArrowKnight")]
    [InlineData("SpearKnight")]
    [InlineData("Veteran")]
    public void Allies_ignore_their_own_side_kill_a_soldier_and_go_back_to_their_posts(string name)
    {
        using var arena = new Arena();
        arena.Put("Wall01", 1, 3);
        AiUnit[] allies = [arena.Put(name, 0, 2).Require<AiUnit>(), arena.Put(name, 0, 3).Require<AiUnit>()];
        arena.Game.Wait(1);
        // A building and a comrade stand beside them, and neither may be taken for a target.
        Assert.All(allies, ally => Assert.Null(ally.Target));

        var soldier = arena.March("CWSoldier");
        arena.Game.WaitUntil(() => !soldier.HealthComponent.HasHealthLeft, 20);
        arena.Game.Wait(5);

        Assert.All(allies, ally => Assert.Null(ally.Target));
        // Having no target is not enough: they must also have walked back, to within 20 of where
        // they were placed.
        Assert.All(allies, ally => Assert.True(Vector2.Distance(ally.Position, ally.SpawnPosition) < 20));
    }

    [Fact]
    public void Spiked_walls_hurt_those_who_strike_them()
    {
        using var arena = new Arena();
        var wall = arena.Put("Wall03_Spiked_1", 0, -1).Require<HealthComponent>();
        var soldier = arena.March("CWSoldier");

        arena.Game.WaitUntil(() => Lost(wall) > 0);

        // The soldier's first blow costs the wall 8 and the soldier 10. The wait ends in the step
        // of that blow, before a second one can change the numbers.
        Assert.Equal((8, 10), (Lost(wall), Lost(soldier)));
    }

    [Fact]
    public void A_burrower_forced_up_in_mid_dive_is_not_left_as_a_mound()
    {
        using var arena = new Arena();
        var burrower = (AiBurrower)arena.Dummy("CWBurrower", 0, 0);
        burrower.BurrowDown(true);
        // Long enough to be in the dive but not through it, so that coming up has to undo a
        // half-finished move.
        arena.Game.Wait(0.2f);

        burrower.BurrowUp(true);
        arena.Game.Wait(1);

        Assert.True(burrower.Owner.FindChild("Sprite")!.ActiveSelf);
        Assert.False(burrower.Owner.FindChild("UndergroundSprite")!.ActiveSelf);
    }

    [Fact]
    public void A_burrower_that_holds_a_target_surfaces_for_whatever_comes_into_its_range()
    {
        using var arena = new Arena();
        var burrower = (AiBurrower)arena.Dummy("CWBurrower", 0, 0);
        var passer = arena.Dummy("CWSoldier", 8, 8);
        // The burrower's own target is the hero, who stays away, so only the passer can be the
        // reason for surfacing.
        burrower.AttackTarget(arena.Hero.Owner);
        burrower.BurrowDown(true);
        arena.Game.Wait(0.3f);
        Assert.False(burrower.IsAboveGround);

        // Moves the passer right onto the burrower, without a walk that would take time.
        passer.NavAgent.position = burrower.NavAgent.position;
        arena.Game.Wait(0.3f);

        Assert.True(burrower.IsAboveGround);
    }

    [Fact]
    public void A_flyer_whose_trap_is_broken_by_another_still_hurts_buildings()
    {
        using var arena = new Arena();
        var trap = arena.Put("Trap01", -6, 0);
        var wall = arena.Put("Wall03_Stone_1", 4, -1).Require<HealthComponent>();
        var flyer = arena.March("CWFlyer");
        // Not being ready means that the flyer has just struck and is waiting for its next attack,
        // with the trap still as its target.
        arena.Game.WaitUntil(() => flyer.Target == trap && !flyer.ReadyForNextAttack);

        // The trap goes inactive but is not destroyed, so the flyer's reference to it stays valid
        // and it has to notice the change for itself.
        trap.SetActive(false);

        arena.Game.WaitUntil(() => Lost(wall) > 0);
    }

    [Fact]
    public void A_shield_comes_down_on_time_even_when_its_bearer_has_moved_on()
    {
        using var arena = new Arena();
        var shield = (AiShield)arena.March("CWShield");
        var shot = SceneObject.Create("Shot");
        shot.Tag = Tags.Projectiles;
        // A hit from something tagged as a projectile raises the shield. This one still does its
        // full 10.
        Hurt(shield, 10, shot);
        shield.SetState(AiUnit.AiState.Follow);

        arena.Game.Wait(4.1f);
        Hurt(shield, 10);

        // The second hit costs the full 10 as well, which it would not if the shield were still up
        // after the change of state.
        Assert.Equal(20, Lost(shield));
    }

    [Fact]
    public void A_healer_silenced_in_mid_cast_strikes_instead_and_heals_again_afterwards()
    {
        using var arena = new Arena();
        var healer = (AiHealer)arena.March("CWHealer");
        // Its own wound gives the healer something to heal, so that a cast begins.
        Hurt(healer, 60);
        arena.Game.WaitUntil(() => healer.GetInChildren<Animator>()!.IsInState("Attack"));
        healer.SilenceUnit(true);
        healer.AttackTarget(arena.Hero.Owner);
        arena.Game.WaitUntil(() => !healer.GetInChildren<Animator>()!.IsInState("Attack"));
        // The wound is still 60, so the broken cast healed nothing, while the hero has been struck
        // in its place.
        Assert.Equal(60, Lost(healer));
        Assert.True(Lost(arena.Hero) > 0);

        healer.SilenceUnit(false);

        arena.Game.WaitUntil(healer.HealCooldown, 3);
    }

    [Fact]
    public void A_healer_whose_patient_goes_while_the_heal_is_on_its_way_heals_nobody_and_can_heal_again()
    {
        using var arena = new Arena();
        var patient = arena.Dummy("CWSoldier", -8, 2);
        Hurt(patient, 2000);
        var healer = (AiHealer)arena.March("CWHealer");
        var casting = () => healer.GetInChildren<Animator>()!.IsInState("Attack");
        arena.Game.Wait(6);
        Hurt(healer, 60);
        // Waits for the end of any cast already running and then for the start of the next, so
        // that the patient vanishes early in a cast and before its heal arrives.
        arena.Game.WaitUntil(() => !casting());
        arena.Game.WaitUntil(casting, 3);

        var lost = Lost(patient);
        patient.Owner.SetActive(false);
        arena.Game.WaitUntil(() => !casting());

        // Neither the healer nor the vanished patient may gain from that cast. The wait that
        // follows shows that the healer can still heal itself.
        Assert.Equal((60, lost), (Lost(healer), Lost(patient)));
        arena.Game.WaitUntil(() => Lost(healer) < 60, 4);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_mage_casts_an_area_spell_every_so_many_casts_and_none_at_a_rate_of_0(int rate, int areaSpells)
    {
        using var arena = new Arena();
        var wall = arena.Put("Wall03_Stone_1", 0, -1, health: 3000).Require<HealthComponent>();
        var neighbour = arena.Put("Wall01", 1, 0, health: 3000).Require<HealthComponent>();
        var mage = (AiMage)arena.March("CWMage");
        mage.aoeSpellRate = rate;

        // Three spells' worth of damage gives an area spell time to come at a rate of 1, and shows
        // that a rate of 0 does not stop the ordinary ones.
        arena.Game.WaitUntil(() => Lost(wall) >= 3 * mage.spellStrength, 30);

        // Math.Sign turns whatever the neighbour lost into 1 and no loss into 0, so the size of
        // the area damage does not matter here.
        Assert.Equal(areaSpells, Math.Sign(Lost(neighbour)));
        Assert.Empty(arena.Errors);
    }

    [Fact]
    public void A_tentacle_strikes_three_times_however_long_it_takes_to_notice_its_building()
    {
        using var arena = new Arena();
        var wall = arena.Put("Wall01", 3, 2, health: 3000).Require<HealthComponent>();
        var tentacle = Resources.Template("Characters/Enemies/Tentacles/Tentacle")!.Spawn(wall.Owner.Position).Require<AiTentacle>();
        // Noticing may now take up nearly all of the 6 seconds waited for below, and the three
        // strikes must come all the same.
        tentacle.detectionTime = 5;

        arena.Game.WaitUntil(() => !tentacle.Owner.ActiveSelf, 6);

        Assert.Equal(3 * EnemyConstants.UNITSPECIAL_WAR_TENTACLE_STRENGTH, Lost(wall));
    }

    [Theory]
    [InlineData("CWSoldier", false, true)]
    [InlineData("CWSoldier", true, false)]
    [InlineData("SwordKnight", false, false)]
    public void A_unit_whose_way_is_barred_turns_on_the_building_standing_nearest_unless_it_keeps_a_post_or_is_ours(
        string name, bool guard, bool turns)
    {
        using var arena = new Arena();

        // The long wall reaches right up to the unit, but it stands farther off than the short one.
        var longWall = arena.Put("Wall03_Stone_1", 0, -3, health: 3000).Require<HealthComponent>();
        var shortWall = arena.Put("Wall01_Stone_1", 2, 2, health: 3000).Require<HealthComponent>();
        var unit = name.StartsWith("CW", StringComparison.Ordinal) ? arena.Dummy(name, 0, 0) : arena.Put(name, 0, 0).Require<AiUnit>();
        unit.guardMode = guard;

        // No path leads off the ground.
        unit.SetTargetPosition(At(60, 60), 1);

        // For the units that must not turn, this waits out the full 8 seconds and returns false.
        Assert.Equal(turns, arena.Game.TryWaitUntil(() => Lost(shortWall) > 0, 8));
        Assert.Equal(0, Lost(longWall));
    }

    [Theory]
    [InlineData("Post", 0, -3, false, true)]
    [InlineData("Post", 0, -2, true, true)]
    [InlineData("Wall03_Stone_1", 0, -3, false, false)]
    public void A_brute_backs_off_only_when_nearer_than_its_run_up_and_its_charge_lands_only_on_arriving_within_reach(
        string building, int x, int y, bool backsOff, bool lands)
    {
        using var arena = new Arena();
        var brute = (AiBrute)arena.Dummy("CWBrute", 0, 0);
        // Limits the brute to buildings, so that the hero cannot draw the charge.
        brute.targetMask = Layer.Buildings.ToMask();

        // Nothing can run into a post, so only arriving lands a charge on it. The long wall's end is beside the brute, but the wall
        // stands 54 away.
        var target = building == "Post" ? Post(At(x, y)) : arena.Put(building, x, y, health: 3000).Require<HealthComponent>();
        var animator = brute.GetInChildren<Animator>()!;
        var backedOff = false;
        arena.Game.WaitUntil(
            () =>
            {
                // Backing up is over by the time the charge begins, so it is gathered over all the
                // steps and not read at the end.
                backedOff |= animator.GetBool(HashHelper.IsBackingUpHashParam);
                return brute.IsCharging;
            },
            10);
        arena.Game.WaitUntil(() => !brute.IsCharging, 5);

        // A post three tiles off leaves room for the run-up, and one at two tiles makes the brute
        // back off first; both charges arrive. The long wall is also far enough for the run-up,
        // but the charge does not get within reach and does no damage.
        Assert.Equal((backsOff, lands), (backedOff, Lost(target) > 0));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("revealed", false)]
    [InlineData("vanishes", false)]
    public void A_phantom_that_shows_itself_or_vanishes_gives_up_what_it_was_waiting_to_do(string change, bool walksOn)
    {
        using var arena = new Arena();
        var phantom = (AiPhantom)arena.Dummy("CWPhantom", -6, 6);
        // A roaming phantom rests for a second where it arrives, and then sets off again.
        (phantom.wander, phantom.wanderPauseTime) = (true, 1);
        // It has to be in view first, or vanishing later would change nothing.
        if (change == "vanishes")
            phantom.RevealInvisible();
        phantom.SetTargetPosition(At(-6, 5), 1);
        // Being on the tile is not enough, because the rest begins only when the path is used up.
        arena.Game.WaitUntil(() => phantom.isoObject.Tile == new Vector2(-6, 5) && !phantom.NavAgent.hasPath, 5);
        var stop = phantom.Position;

        if (change == "revealed")
            phantom.RevealInvisible();
        else if (change == "vanishes")
            phantom.SetInvisible();
        // Three seconds are well over the one-second rest, so a phantom that still means to walk
        // on will have left by then.
        arena.Game.Wait(3);

        Assert.Equal(walksOn, Vector2.Distance(phantom.Position, stop) > 20);
    }

    [Fact]
    public void A_phantom_comes_onto_the_field_unheard_and_is_heard_vanishing_after_it_has_been_seen()
    {
        using var arena = new Arena();
        var phantom = (AiPhantom)arena.Dummy("CWPhantom", 0, 0);
        var vanish = phantom.specialAttackSoundEffect!;
        // Gives the volumes at which the vanishing sound is playing now, so the same clip can be
        // told apart by its loudness: 1 when the phantom is revealed and 0.5 when it vanishes.
        float[] Heard() => [.. AudioManager.Instance.Owner.GetAll<SoundSource>()
            .Where(source => source.IsPlaying && source.Clip == vanish).Select(source => source.Volume)];
        Assert.Empty(Heard());

        phantom.RevealInvisible();
        Assert.Equal([1f], Heard());

        arena.Game.WaitUntil(() => Heard().Contains(0.5f), phantom.vanishTimer + 1);
    }

    [Fact]
    public void A_healer_keeps_up_with_the_unit_that_it_follows_within_half_a_second()
    {
        using var arena = new Arena();
        var followed = arena.Dummy("CWSoldier", -8, 2);
        var healer = arena.Dummy("CWHealer", -8, 5);
        arena.Game.Wait(5);

        // Several moves, so that they come at different points of the healer's round.
        foreach (var (x, wait) in new[] { (-4, 0.2f), (0, 0.9f), (4, 1.3f) })
        {
            arena.Game.Wait(wait);
            followed.NavAgent.position = At(x, 2);
            var stood = healer.Position;

            // Half a second to notice the move, and a little more to cover a distance of 2.
            arena.Game.WaitUntil(() => Vector2.Distance(healer.Position, stood) > 2, 0.7f);
            // The healer's place is two tiles below the followed unit, so with that unit on row 2
            // it has to come to row 0.
            arena.Game.WaitUntil(() => Vector2.Distance(healer.isoObject.positionXY, new Vector2(x, 0)) < 1, 8);
        }
    }

    /// <summary>
    /// Checks the one thing that sets this unit's calling apart, with blows and powers taken from
    /// its plan. It runs while the unit is on its way to the wall, and some cases put more objects
    /// in its path, so they count on the unit not having got there yet.
    /// </summary>
    private static void ShowsItsCalling(Arena arena, UnitPlan plan, AiUnit unit, HealthComponent wall)
    {
        var game = arena.Game;
        // Waits for the wall to lose health and returns how much it lost. Two blows in one step
        // would come back as one sum. Calls inside a list run from left to right, so the lists
        // below give the hits in order.
        int NextHit()
        {
            var before = wall.currentHealth;
            game.WaitUntil(() => wall.currentHealth < before);
            return before - wall.currentHealth;
        }

        switch (plan.Calling)
        {
            case Calling.Soldier:
                Assert.Equal(plan.Blow, NextHit());
                break;
            case Calling.Archer:
                Assert.Equal(plan.Blow, NextHit());
                // The distance shows that the arrow was shot from afar.
                Assert.True(Vector2.Distance(unit.Position, wall.Position) > 60);
                break;
            case Calling.Knight:
                game.WaitUntil(() => unit.GetInChildren<Animator>()!.IsInState("Special"));
                Assert.Equal(plan.Blow, NextHit());
                break;
            case Calling.Brute:
                Assert.Equal([plan.Power, plan.Power], [NextHit(), NextHit()]);
                break;
            case Calling.Burrower:
                // One point of damage with the wall as its source is enough to send the burrower
                // down.
                Hurt(unit, 1, wall.Owner);
                game.WaitUntil(() => unit.Owner.FindChild("UndergroundSprite")!.ActiveSelf && !unit.IsAboveGround, 1);
                Assert.Equal(plan.Blow, NextHit());
                Assert.True(unit.IsAboveGround);
                break;
            case Calling.Shield:
                arena.Put("Cannon01", -8, 4);
                game.WaitUntil(() => Lost(unit) > 22);
                // The first cannonball does the full 22 and raises the shield, and the next does
                // half, 11. The wait ends as soon as the loss passes 22, so a third shot cannot
                // blur the sum.
                Assert.Equal(22 + 11, Lost(unit));
                break;
            case Calling.Healer:
                var patient = arena.Dummy("CWSoldier", -8, 3);
                Hurt(patient, 500);
                // Met only when exactly two heals have landed, each worth the plan's power.
                game.WaitUntil(() => Lost(patient) == 500 - 2 * plan.Power);
                break;
            case Calling.Flyer:
                var trap = arena.Put("Trap02", -6, 0);
                game.WaitUntil(() => !trap.ActiveSelf);
                Assert.Equal(plan.Blow, NextHit());
                break;
            case Calling.Mage:
                var neighbour = arena.Put("Wall01", 1, 0).Require<HealthComponent>();
                // The neighbour is read after the third hit and has lost nothing so far. The
                // fourth cast is the area spell, which strikes the wall and the neighbour
                // together.
                Assert.Equal([plan.Power, plan.Power, plan.Power, 0], [NextHit(), NextHit(), NextHit(), Lost(neighbour)]);
                NextHit();
                Assert.Equal(plan.Power, Lost(neighbour));
                break;
            case Calling.Phantom:
                Assert.Equal(0, unit.GetInChildren<SpriteRenderer>()!.Colour.A, 0.05);
                // Out of hiding comes only half of the plan's blow.
                Assert.Equal(plan.Blow / 2, NextHit());
                break;
            case Calling.SoldierBoss:
                NextHit();
                game.Wait(2);
                // The hit waited for and those in the next two seconds make four blows in all.
                Assert.Equal(4 * plan.Blow, Lost(wall));
                break;
            case Calling.KnightBoss:
                arena.MoveHeroTo(-7, 0);
                game.WaitUntil(() => game.Manager.HeroController!.CurrentState == HeroController.HeroState.Dizzy);
                break;
            case Calling.BruteBoss:
                // Three hits of the plan's power, and then one that takes all that is left of the
                // wall's 3000.
                Assert.Equal([plan.Power, plan.Power, plan.Power, 3000 - 3 * plan.Power], [NextHit(), NextHit(), NextHit(), NextHit()]);
                break;
            case Calling.Mute:
                // The strength of a hit varies between two values, so each of the three may be
                // either.
                Assert.All([NextHit(), NextHit(), NextHit()], hit => Assert.True(hit is 35 or 70));
                break;
            case Calling.WarMachine:
                Assert.Equal(100, NextHit());
                var outpost = arena.Put("Wall01", 3, 2).Require<HealthComponent>();
                game.WaitUntil(() => Find.One<AiTentacle>() is not null);
                // The outpost is read only after the tentacles have come and gone, when their
                // damage is complete.
                game.WaitUntil(() => Find.One<AiTentacle>() is null);
                Assert.InRange(Lost(outpost), 90, 180);
                break;
            case Calling.Grimmald:
                var farAway = arena.Put("Wall01", 14, -14).Require<HealthComponent>();
                // This wall stands far from the route, so only an attack that reaches across the
                // field can cost it exactly 45.
                game.WaitUntil(() => Lost(farAway) == 45, 13);
                break;
            case Calling.Vorsk:
                game.WaitUntil(() => Find.One<VorskTrail>() is not null);
                game.Wait(6);
                // The hero is moved beside the boss only now, after the trail has been seen, and
                // must be hurt while the lightning is showing.
                arena.MoveHeroTo((int)unit.isoObject.Tile.X, (int)unit.isoObject.Tile.Y + 1);
                game.WaitUntil(() => Find.Named("Lightning1VFX(Clone)") is not null && Lost(arena.Hero) >= 65);
                break;
        }
    }

    /// <summary>A building with nothing solid about it, that only its range can find.</summary>
    private static HealthComponent Post(Vector2 position)
    {
        var post = SceneObject.Create("Post");
        (post.Position, post.Tag, post.Layer) = (position, Tags.Building, Layer.Buildings.ToIndex());
        // As a trigger the collider can be detected but stops nothing, so units walk through it.
        post.Add(new BoxCollider { Size = new Vector2(8, 8), IsTrigger = true });
        return post.Add(new HealthComponent { maxHealth = 3000 });
    }
}
