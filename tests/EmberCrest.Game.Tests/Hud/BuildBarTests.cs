/*
 * Drives the build bar as a player would, with mouse, pad and touch, in the first build phase of
 * the endless defence. HudGame starts the game and finds parts of the bar by path. The tests then
 * read what the bar shows, which prop the BuildManager holds and how much source is left of the
 * 7000 at the start.
 */
using static EmberCrest.Game.Tests.Hud.HudGame;

namespace EmberCrest.Game.Tests.Hud;

public sealed class BuildBarTests
{
    /// <summary>
    /// Null when nothing is held, which lets a test compare a declined prop directly.
    /// </summary>
    private static string? HeldName => Find.One<BuildManager>()!.selectedProp?.Template?.Name;

    [Fact]
    public void The_bar_offers_what_is_unlocked_at_the_price_that_it_charges()
    {
        using var game = Endless();
        // Slots 5 and 6 are locked and so have a blank price.
        Assert.Equal(["725", "975", "1225", "1275", "", ""], Prices().Select(price => price.Text));
        Assert.False(BarPart("Props/Prop5").Require<UiButton>().Interactable);
        var locks = Enumerable.Range(1, 6).Select(slot => BarPart($"Props/Prop{slot}/Lock"));
        Assert.Equal([false, false, false, false, true, true], locks.Select(padlock => padlock.ActiveSelf));
        Assert.False(BarPart("MaterialSelector/Material3").ActiveSelf);

        game.Click(BarPart("MaterialSelector/Material1"));
        game.Click(BarPart("PropSelector/Icons/WallsIcon"));
        game.Click(BarPart("Props/Prop3"));
        game.Press(Key.R);

        // The final digit is the facing, which R has turned from 1 to 2. The prop is paid for
        // while it is still in hand: 7000 - 200 = 6800.
        Assert.Equal("Wall03_Wood_2", HeldName);
        Assert.Equal("6800", Part("Play/Source/Amount").Require<UiText>().Text);
    }

    [Fact]
    public void Prices_beyond_the_source_are_red_in_every_category()
    {
        using var game = Endless();
        // Leaves exactly 650, less than the cheapest price of 725 in the opening category, while
        // the first two units can still be paid for.
        game.Manager.LoseSource(game.Source - 650);
        Assert.All(Prices().Take(4), price => Assert.Equal(Colour.Red, price.Colour));

        game.Click(BarPart("PropSelector/Icons/UnitsIcon"));

        Assert.Equal([Colour.White, Colour.White, Colour.Red, Colour.Red], Prices().Take(4).Select(price => price.Colour));
    }

    [Fact]
    public void Sell_and_repair_take_turns_and_a_purchase_leaves_both()
    {
        using var game = Endless();

        game.Click(BarPart("Sell_Repair/Sell"));
        game.Click(BarPart("Sell_Repair/Repair"));
        Assert.Equal((false, true), (BarPart("SellActive").ActiveSelf, BarPart("RepairActive").ActiveSelf));

        // Dragging out of the bar picks the prop up, and that alone has to end repair mode.
        game.Drag(game.ScreenPoint(BarPart("Props/Prop1")), Screen.Size / 2);
        Assert.False(BarPart("RepairActive").ActiveSelf);
        Assert.Equal("Cannon01_Stone_1", HeldName);
    }

    [Fact]
    public void A_controller_steps_through_categories_materials_and_props()
    {
        using var game = Endless(Device.Pad);
        var bar = Find.One<BuildUI>()!;

        // The second press follows too closely to be counted, so the bar moves on by one category
        // and not by two.
        game.Press(PadControl.RightBumper);
        game.PressSlowly(PadControl.RightBumper);
        Assert.Equal(PropCategory.Wall, bar.GetCurrentPropType());

        game.PressSlowly(PadControl.DPadLeft);
        game.PressSlowly(PadControl.DPadUp);
        game.PressSlowly(PadControl.RightBumper);
        game.Press(PadControl.South);
        Assert.Equal("Gate_Wood_1", HeldName);

        game.PressSlowly(PadControl.DPadDown);
        game.PressSlowly(PadControl.LeftBumper);
        game.PressSlowly(PadControl.LeftBumper);
        Assert.Equal("Characters/MeriselDefense/SwordKnight_Ally", bar.GetCurrentSelectedProp());
        // The source is whole again although a gate was in hand on the way here.
        Assert.Equal(7000, game.Source);
    }

    [Fact]
    public void Losing_the_controller_under_the_confirmation_leaves_a_working_mouse_bar()
    {
        using var game = Endless(Device.Pad);
        game.PressSlowly(PadControl.West);

        game.LosePad();
        // No takes two clicks: the first only selects it, the second gives the answer.
        game.Click(Part("Battle Confirmation/Confirmation Panel/No Button"));
        game.Click(Part("Battle Confirmation/Confirmation Panel/No Button"));
        game.Wait(0.5f);
        game.Click(BarPart("Props/Prop2"));

        Assert.Equal("Cannon03_Stone_1", HeldName);
        Assert.False(Find.One<BuildUI>()!.ControllerBuildPanel.ActiveSelf);
    }

    [Fact]
    public void The_touch_overlay_turns_and_returns_a_parked_prop()
    {
        using var game = Endless(Device.Touch);
        game.Swipe(game.ScreenPoint(BarPart("Props/Prop1")), Screen.Size / 2);
        game.Step(2);
        var overlay = Find.One<PropOverlayButtonUI>()!.Owner;

        game.Tap(overlay.FindChild("TurnLeft")!);
        game.Step(2);
        // Turning left from facing 1 wraps round to 4.
        Assert.Equal("Cannon01_Stone_4", HeldName);

        // Declining empties his hand, gives back the whole price and hides the overlay.
        game.Tap(overlay.FindChild("Decline")!);
        Assert.Equal((null, 7000, false), (HeldName, game.Source, overlay.ActiveInHierarchy));
    }

    /// <summary>
    /// The third area spans x from -200 to 50, so it crosses the left edge and keeps 5 of the 10
    /// points that the same size has in full view. The fourth ends at -300 + 250 = -50, wholly
    /// outside, and gives none.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 80, 5)]
    [InlineData(100, 250, 80, 10)]
    [InlineData(-200, 250, 80, 5)]
    [InlineData(-300, 250, 80, 0)]
    public void The_overlay_samples_only_what_is_on_screen(float left, float width, float height, int expected)
    {
        using var game = Playthrough.Boot();
        var area = new Rect(new Vector2(left, 100), new Vector2(left + width, 100 + height));
        List<Vector2> points = [];

        PropOverlayButtonUI.Sample(area, area.Centre, points);

        Assert.Equal(expected, points.Count);
    }

    /// <summary>
    /// The query is lazy, so the labels are looked up afresh whenever a test goes through it.
    /// </summary>
    private static IEnumerable<UiText> Prices() =>
        Enumerable.Range(1, 6).Select(slot => BarPart($"Props/Prop{slot}/Price").Require<UiText>());
}
