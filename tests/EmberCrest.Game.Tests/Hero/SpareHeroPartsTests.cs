/*
 * Builds parts by hand and tests them: a ratchet worked by pointing, a power selector with an
 * opening list, and an arc layout, together with the rating of attack targets. The ratchet and the
 * selector run inside a HeroArena, the layout and the ratings with a bare Driver.
 */
namespace EmberCrest.Game.Tests.Hero;

/// <summary>The parts that no scene uses.</summary>
public sealed class SpareHeroPartsTests
{
    [Fact]
    public void The_pointing_ratchet_is_won_by_leading_its_handle_to_the_stop()
    {
        using var arena = new HeroArena(Hands.Mouse);
        var usual = Find.One<RepairSpecial>()!;
        // The usual ratchet is switched off first, because the new one borrows its panel, handle
        // and lights and answers the same repair.
        usual.DisableSpecialAttack();
        var ratchet = usual.Owner.Add(new RepairSpecialMouse
        {
            specialAttackPanel = usual.specialAttackPanel,
            minigameUIRoot = usual.minigameUIRoot,
            onScreenPosition = usual.onScreenPosition,
            offScreenPosition = usual.offScreenPosition,
            handle = usual.handle,
            leftLight = usual.leftLight,
            rightLight = usual.rightLight,
            display = usual.numberUI,
        });
        arena.Repair(arena.Wall(health: 400, maxHealth: 500));
        arena.Puzzles.Await(ratchet);

        arena.Game.Press(ratchet.handle.Position + new Vector2(0, 80));
        // The pointer starts straight above the handle and goes round to 85 degrees in 17 moves of
        // 5, without being let go.
        for (int angle = 5; angle <= 85; angle += 5)
            arena.Game.PointAt(ratchet.handle.Position + new Vector2(0, 80).Rotated(angle));

        Assert.Equal((PuzzleState.Success, 2), (ratchet.CurrentState, arena.Hero.repairMult));
    }

    [Fact]
    public void The_list_selector_opens_and_reports_even_a_locked_power()
    {
        using var arena = new HeroArena(Hands.TouchButtons, checkpoint: 12);
        var host = SceneObject.Create("Selector");
        var list = host.AddChild("List");
        PowerSelectionTouchUIOld.Entry<SpecialAttackType>[] entries = [Entry(SpecialAttackType.Damage), Entry(SpecialAttackType.Freeze)];
        var selector = host.Add(new PowerSelectionTouchUIOld
        {
            specials = new(list, entries),
            supers = new(host.AddChild("Supers"), [Entry(SuperMoveTypes.Lightning)]),
        });
        arena.Game.Step();

        // With the list closed the first press opens it; the second chooses and closes it. Freeze
        // is taken although the cycle at checkpoint 12 holds no special but Damage.
        selector.SpecialButtonPressed(entries[0].Button);
        Assert.True(list.ActiveSelf);
        selector.SpecialButtonPressed(entries[1].Button);
        Assert.Equal((false, SpecialAttackType.Freeze), (list.ActiveSelf, arena.Skills.ActiveSpecialType));

        PowerSelectionTouchUIOld.Entry<T> Entry<T>(T kind)
        {
            var icon = host.AddChild("Entry").Add<UiImage>();
            return new(kind, null, icon.Owner.Add<UiButton>(), icon);
        }
    }

    [Fact]
    public void The_arc_layout_spreads_copies_from_due_left_and_ratings_add_up()
    {
        using var game = Driver.Start(new() { Scene = "" });
        var host = SceneObject.Create("Arc");
        var first = new Template("Dot", _ => { }).Place(parent: host);
        var arc = host.Add(new SpecialMoveHelper { templateGo = first, radius = 10, deltaAngle = 180 });
        game.Step();
        arc.MoveIn(3, null);
        // Three copies over 180 degrees stand 90 apart, at 180, 90 and 0, which at radius 10 gives
        // x of -10, 0 and 10. Rounding removes the float error of the middle one.
        Assert.Equal([-10, 0, 10], host.Children.Where(dot => dot.ActiveSelf).Select(dot => Calc.RoundToInt(dot.LocalPosition.X)));

        var candidate = new HeroController.AutoTargetData();
        candidate.SetFOVRating(30, 60);
        candidate.SetDistanceRating(25, 100);
        candidate.SetHealthRating(125);
        candidate.UpdateRating();
        // Quarters have an exact float form, so the sum of 1.75 is compared without a tolerance.
        Assert.Equal(0.75f + 0.75f + 0.25f, candidate.rating);
    }
}
