/*
 * Takes supers through their life in a HeroArena: charging the meter, starting, tapping, running
 * out, and choosing a kind from the fan, the touch selector or the pad. The outcome is read from
 * the arena's Skills and Meter and from the hero. Charge usually goes in directly before a start,
 * so that a refusal comes from the rule under test and not from an empty meter. Waits in game time
 * stand between a press and its check where fans, supers or states need frames to change.
 */
namespace EmberCrest.Game.Tests.Hero;

public sealed class SuperTests
{
    /// <summary>
    /// Pairs each way of playing with each super except None, so a new value in either enum adds
    /// cases by itself.
    /// </summary>
    public static IEnumerable<object[]> EverySuperInEveryHand =>
        from hands in Enum.GetValues<Hands>()
        from super in Enum.GetValues<SuperMoveTypes>().Where(type => type != SuperMoveTypes.None)
        select new object[] { hands, super };

    [Theory]
    [MemberData(nameof(EverySuperInEveryHand))]
    public void A_super_is_charged_by_fighting_then_started_and_tapped(Hands hands, SuperMoveTypes super)
    {
        using var arena = new HeroArena(hands);
        var enemy = arena.Enemy(health: 5000);
        var wall = arena.Wall(health: 50, maxHealth: 500);
        // Stays null unless a finish event arrives, which tells a super that reports no taps from
        // one that reports zero.
        int? reportedTaps = null;
        EventManager.Instance.Register<AcidRainFinishEvent>(finish => reportedTaps = finish.clicks);
        EventManager.Instance.Register<MoneyDropFinishEvent>(finish => reportedTaps = finish.clicks);
        arena.Choose(super);

        // The meter is still empty, so this start must be ignored.
        arena.StartSuper();
        Assert.False(arena.Skills.IsActiveSuper);

        arena.Attack(enemy);
        arena.Game.WaitUntil(() => arena.Skills.IsSuperReady, 25);
        arena.StartSuper();
        Assert.Equal(HeroState.Super, arena.Hero.CurrentState);
        Assert.True(arena.Hero.HeroHealth.Invulnerablility);

        arena.Game.Wait(0.4f);
        Assert.Contains(Find.All<SoundSource>(), source => source.IsPlaying && source.Clip == Resources.Sound($"Sfx/Super{super}"));
        // Taken after the start, so that damage and repair from before it do not count towards the
        // taps.
        var (enemyBefore, wallBefore) = (enemy.currentHealth, wall.currentHealth);
        for (int i = 0; i < 3; i++)
            arena.TapSuper();
        // A pad tap counts double, so three calls make six taps: Lightning takes 66 health with a
        // pad and 33 otherwise, and Repair gives 36 or 18.
        int taps = hands == Hands.Pad ? 6 : 3;
        if (super == SuperMoveTypes.Lightning)
            Assert.Equal(enemyBefore - 11 * taps, enemy.currentHealth);
        if (super == SuperMoveTypes.Repair)
            Assert.Equal(wallBefore + 6 * taps, wall.currentHealth);

        arena.Game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Idle, 3);
        Assert.False(arena.Hero.HeroHealth.Invulnerablility);
        // Goo and Money report their taps at the end; for the others no event may have come.
        Assert.Equal(super is SuperMoveTypes.Goo or SuperMoveTypes.Money ? taps : null, reportedTaps);
        Assert.Equal(super == SuperMoveTypes.Goo, enemy.Get<SlowDownHeroTag>() is not null);
    }

    [Fact]
    public void A_stun_during_a_super_cuts_it_not_short_and_the_hero_is_at_rest_after_it()
    {
        using var arena = new HeroArena(Hands.Mouse);
        arena.Repair(arena.Wall(health: 50, maxHealth: 500));
        arena.Charge(1);
        arena.StartSuper();
        var start = arena.Hero.Position;
        // Held until the release below, as an order to walk that must move him neither during the
        // super nor in the stun.
        arena.Game.Press(arena.Game.WorldToScreen(start + new Vector2(100, 0)));
        arena.Game.Wait(0.5f);
        Assert.Equal((HeroState.Super, start), (arena.Hero.CurrentState, arena.Hero.Position));

        // The stun replaces the hero's state but not the super, which runs on and keeps him
        // invulnerable.
        arena.Hero.EnterDizzyState();
        arena.Game.Wait(0.5f);
        arena.Game.Release();
        Assert.Equal((HeroState.Dizzy, start), (arena.Hero.CurrentState, arena.Hero.Position));
        Assert.True(arena.Skills.IsActiveSuper);
        Assert.True(arena.Hero.HeroHealth.Invulnerablility);

        arena.Game.Wait(8);
        Assert.Equal((HeroState.Idle, 0), (arena.Hero.CurrentState, arena.Skills.SuperMoveCharge));
        Assert.False(arena.Skills.IsActiveSuper);
        Assert.False(arena.Hero.HeroHealth.Invulnerablility);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.TouchButtons)]
    public void A_fallen_hero_cannot_rise_into_a_super(Hands hands)
    {
        using var arena = new HeroArena(hands);
        // The full charge rules out an empty meter as the reason for the refusal.
        arena.Charge(1);
        arena.Hero.HeroHealth.TakeDamage(new Damage(-1000, null, false));
        arena.Game.Step();

        arena.StartSuper();
        arena.Game.Wait(1);

        Assert.False(arena.Skills.IsActiveSuper);
        Assert.NotEqual(HeroState.Super, arena.Hero.CurrentState);
        Assert.True(arena.Hero.GetInChildren<Animator>()!.IsInState("Death"));
        Assert.False(arena.Hero.HeroHealth.Invulnerablility);
    }

    [Fact]
    public void Taps_count_for_nothing_while_the_game_is_paused()
    {
        using var arena = new HeroArena(Hands.Pad);
        var enemy = arena.Enemy(health: 100);
        arena.Charge(1);
        arena.StartSuper();

        arena.Game.Press(PadControl.Start);
        arena.Game.Wait(1);
        arena.TapSuper();

        // The enemy must keep its full 100, so neither the waiting nor the tap may hurt it.
        Assert.Equal(100, enemy.currentHealth);
    }

    [Fact]
    public void An_overcharged_meter_stays_full_while_its_super_runs_and_a_charged_one_drains()
    {
        using var arena = new HeroArena(Hands.Mouse);
        arena.Charge(1.2f);
        // The fill is 0.08 + 0.835 * charge with the charge capped at 1, so 1.2 shows 0.915.
        Assert.Equal(0.915f, arena.Meter.SuperMeter.FillAmount, 0.001f);

        arena.StartSuper();
        arena.Game.Wait(4);
        // The charge has already fallen below 1, yet the meter must not follow it down while this
        // super runs.
        Assert.True(arena.Skills.SuperMoveCharge < 1);
        Assert.Equal((0.915f, true), (arena.Meter.SuperMeter.FillAmount, arena.Meter.IsReady));
        arena.Game.WaitUntil(() => !arena.Skills.IsActiveSuper, 10);
        Assert.Equal(0.08f, arena.Meter.SuperMeter.FillAmount, 0.001f);

        // Started below 1, the meter does follow: a remaining charge of 0.5 would show 0.4975.
        arena.Charge(0.9f);
        arena.StartSuper();
        arena.Game.Wait(1);
        Assert.Equal(0.08f + 0.835f * arena.Skills.SuperMoveCharge, arena.Meter.SuperMeter.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(SuperMoveTypes.Lightning)]
    [InlineData(SuperMoveTypes.Goo)]
    [InlineData(SuperMoveTypes.Repair)]
    public void A_super_runs_its_course_without_pooled_effects_or_rain(SuperMoveTypes super)
    {
        // The renamed child can no longer be found as Acid Rain, and the pools are destroyed
        // below, so the super has to start and end without either.
        using var arena = new HeroArena(Hands.Mouse, alterHero: hero => hero.FindChild("Acid Rain")!.Name = "Drizzle");
        arena.Wall(health: 5, maxHealth: 500);
        arena.Choose(super);
        ObjectPoolManager.Instance.Destroy();
        arena.Game.Step();

        arena.Charge(0.6f);
        arena.StartSuper();

        Assert.True(arena.Skills.IsActiveSuper);
        arena.Game.WaitUntil(() => arena.Hero.CurrentState == HeroState.Idle, 4);
    }

    [Fact]
    public void The_repair_super_leaves_rubble_alone()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var wall = arena.Wall(health: 5, maxHealth: 500);
        arena.Choose(SuperMoveTypes.Repair);
        arena.Charge(1);
        arena.StartSuper();
        arena.Game.Wait(0.4f);

        // The wall loses its last 5 health after the super has begun, so the tap, worth 6 on a
        // standing wall, meets rubble.
        wall.TakeDamage(new Damage(-5, null, false));
        arena.TapSuper();

        Assert.Equal(0, wall.currentHealth);
    }

    [Fact]
    public void The_fan_picks_a_super_and_the_start_button_shows_it_but_not_while_one_runs()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var selector = Find.One<TavrinAbilitySelectionUI>()!;
        var (goo, money) = (selector.superButtons[1].rectTransform, selector.superButtons[3].rectTransform);
        OpenFan();
        arena.Push(goo);
        arena.Game.Wait(0.5f);
        Assert.Equal(SuperMoveTypes.Goo, arena.Skills.ActiveSuper);
        Assert.Contains("goostorm", arena.Meter.SuperMoveStartButton.Require<UiImage>().Sprite!.Name);
        Assert.False(goo.Owner.ActiveSelf);

        // A choice folds the fan away, so it is opened again before the super starts. The push on
        // Money then comes while Goo runs, and the button must go on showing Goo.
        OpenFan();
        arena.Charge(1);
        arena.StartSuper();
        arena.Push(money);
        Assert.Contains("goostorm", selector.superSelectionButton.Require<UiImage>().Sprite!.Name);

        void OpenFan()
        {
            arena.Push(selector.superSelectionButton);
            arena.Game.Wait(0.5f);
        }
    }

    [Fact]
    public void During_a_super_the_touch_selector_moves_its_icon_on_but_the_hero_keeps_his_super()
    {
        using var arena = new HeroArena(Hands.TouchButtons);
        var selector = Find.One<PowerSelectionTouchUI>()!;
        var goo = selector.superButtonDataArray[(int)SuperMoveTypes.Goo];
        arena.Charge(1);
        arena.StartSuper();

        arena.Push(selector.superButtonMainIcon);
        arena.Game.Wait(0.4f);
        // Icon and hero part here: the selector shows Goo and marks it, while the running super
        // stays Lightning.
        Assert.Equal((SuperMoveTypes.Lightning, goo.iconImage.Sprite), (arena.Skills.ActiveSuper, selector.superButtonMainIcon.Sprite));
        Assert.True(goo.background.Enabled);
        Assert.False(selector.superButtonDataArray[(int)SuperMoveTypes.Lightning].background.Enabled);
    }

    [Fact]
    public void The_selector_starts_with_no_super_of_its_own_so_a_first_choice_of_lightning_is_taken_up()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var selector = Find.One<TavrinAbilitySelectionUI>()!;
        var lightning = selector.superButtons[(int)SuperMoveTypes.Lightning].rectTransform;
        // The hero already holds Lightning although the selector has no super yet, so the two must
        // not be taken as equal at the start.
        Assert.Equal(SuperMoveTypes.Lightning, arena.Skills.ActiveSuper);

        selector.SelectSuper();
        arena.Game.Wait(0.5f);
        // Away from its start position the button is out; back at it the fan is folded.
        Assert.NotEqual(AbilityFan.StartPosition, lightning.AnchoredPosition);

        // A choice of what the selector already held would leave the fan out for its full three seconds.
        selector.LightningButton();
        arena.Game.Wait(0.5f);
        Assert.Equal(AbilityFan.StartPosition, lightning.AnchoredPosition);
    }

    [Fact]
    public void A_pad_cycles_through_an_open_fan_that_folds_a_second_after_the_last_press()
    {
        using var arena = new HeroArena(Hands.Pad);
        var highlight = Find.One<TavrinAbilitySelectionUI>()!.drainHighlight;

        arena.Choose(SpecialAttackType.Drain);
        Assert.True(highlight.ActiveInHierarchy);

        // Longer than the second after which the fan folds; the highlight's parent is then
        // inactive.
        arena.Game.Wait(1.2f);
        Assert.False(highlight.Parent!.ActiveSelf);
    }

    /// <summary>
    /// The strings name what is chosen after each press. At checkpoint 12 Damage follows itself, as
    /// the one special in the cycle.
    /// </summary>
    [Theory]
    [InlineData(Hands.Mouse, 12, "Damage Damage", "")]
    [InlineData(Hands.Mouse, 40, "Acid Damage Acid", "Lightning Lightning")]
    [InlineData(Hands.TouchButtons, 40, "Acid Damage Acid", "Lightning Lightning")]
    [InlineData(Hands.Pad, 100, "Acid Drain Damage", "Goo Lightning")]
    public void Cycling_goes_round_only_what_is_unlocked(Hands hands, int checkpoint, string specials, string supers)
    {
        using var arena = new HeroArena(hands, checkpoint);
        // Null is allowed here, because the lambdas below use the selector with touch buttons
        // alone.
        var selector = Find.One<PowerSelectionTouchUI>();
        // The words matter here for their number: one press is made per word, in order, and the
        // names read after the presses are joined for the comparison.
        Assert.Equal(specials, string.Join(' ', specials.Split(' ').Select(_ => Next(Key.Q, PadControl.RightBumper, () => selector!.specialButtonMainIcon, () => arena.Skills.ActiveSpecialType.ToString()))));
        if (supers.Length > 0)
            Assert.Equal(supers, string.Join(' ', supers.Split(' ').Select(_ => Next(Key.E, PadControl.LeftBumper, () => selector!.superButtonMainIcon, () => arena.Skills.ActiveSuper.ToString()))));

        var puzzle = arena.Meter.Owner.GetAll<SpecialAttackBase>().Single(game => game.Type == arena.Skills.ActiveSpecialType);
        if (hands != Hands.TouchButtons)
        {
            arena.Attack(arena.Enemy(health: 5000));
            arena.Puzzles.Play(puzzle);
        }

        string Next(Key key, PadControl padButton, Func<Component> touchButton, Func<string> chosen)
        {
            if (hands == Hands.Pad)
                arena.Game.Press(padButton);
            else if (hands == Hands.Mouse)
                arena.Game.Press(key);
            else
                arena.Push(touchButton());
            // With a pad the wait outlasts the second that the fan stays open, so the next press
            // starts from a folded one.
            arena.Game.Wait(hands == Hands.Pad ? 1.5f : 0.4f);
            return chosen();
        }
    }

    /// <summary>
    /// Specials are missing at checkpoint 7 and there at 12, supers are missing at 12 and there at
    /// 35, and the meter is shown or hidden together with the supers.
    /// </summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(12, true, false)]
    [InlineData(35, true, true)]
    public void The_panel_offers_only_what_is_unlocked(int checkpoint, bool specials, bool supers)
    {
        using var arena = new HeroArena(Hands.Mouse, checkpoint);
        var selector = Find.One<TavrinAbilitySelectionUI>()!;

        Assert.Equal(specials, selector.specialSelectionButton.Owner.ActiveInHierarchy);
        Assert.Equal(supers, selector.superSelectionButton.Owner.ActiveInHierarchy);
        Assert.Equal(supers, arena.Meter.SuperMeter.Owner.ActiveInHierarchy);
    }
}
