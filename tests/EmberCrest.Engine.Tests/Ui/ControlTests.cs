/*
 * Works buttons, sliders, toggles, dropdowns and input fields through simulated keys and mouse.
 * Event handlers write to Calls, and one comparison at the end checks both what was announced and
 * what stayed silent.
 */
namespace EmberCrest.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void Directions_skip_locked_buttons_and_never_reach_behind_a_dialog()
    {
        AddButton("Top", 0, 100).Select();
        AddButton("Locked", 0, 50).Interactable = false;
        AddButton("Bottom", 0, 0);
        // The first Down passes Locked and lands on Bottom. The second finds nothing lower and
        // leaves the selection there.
        Press(Key.Down, Key.Down, Key.Enter);

        var dialog = Canvas.AddStretched("Dialog");
        dialog.Add(new UiImage { TakesHits = true });
        AddButton("Yes", -200, 0, dialog).Select();
        AddButton("No", 200, 0, dialog);
        // Up from No would lead to Top, but that lies behind the dialog, so Enter still clicks No.
        Press(Key.Right, Key.Up, Key.Enter);

        Assert.Equal(["Bottom", "No"], Calls);
    }

    [Fact]
    public void Sliders_and_toggles_announce_changes_only_and_not_silent_ones()
    {
        var slider = Canvas.AddUi("Slider", Anchor.Centre, Vector2.Zero, new(200, 20)).Add(new UiSlider { Max = 100 });
        var toggle = Canvas.AddUi("Toggle", Anchor.Centre, new(0, 100), new(20, 20)).Add(new UiToggle());
        slider.Changed += value => Calls.Add($"{value:0}");
        toggle.Changed += isOn => Calls.Add($"{isOn}");

        slider.SetSilently(10);
        slider.Value = 10;
        // Clamped to Max, hence "100".
        slider.Value = 500;
        // The slider is 200 wide, so pressing its middle gives 50 and moving 50 left gives 25. The
        // drag goes on although the pointer leaves the slider upwards.
        Drag(slider.Position, slider.Position + new Vector2(-50, 90));
        // The drag left the slider selected, and the key adds 10.
        Press(Key.Right);
        toggle.SetSilently(true);
        toggle.IsOn = true;
        Click(toggle);

        Assert.Equal(["100", "50", "25", "35", "False"], Calls);
    }

    [Fact]
    public void A_dropdown_is_worked_by_keys_or_mouse_and_a_click_outside_only_closes_it()
    {
        var dropdown = Canvas.AddUi("Size", Anchor.Centre, Vector2.Zero, new(100, 30)).Add(new UiDropdown { Options = ["S", "M", "L"] });
        dropdown.Changed += value => Calls.Add(dropdown.Options[value]);
        var other = AddButton("Other", 300, 0);

        dropdown.Select();
        // The first three keys open the list, move to M and take it. The rest open it again, move
        // on and leave without a change.
        Press(Key.Enter, Key.Down, Key.Enter, Key.Enter, Key.Down, Key.Escape);
        Click(dropdown);
        // The open list has an object named after each option.
        Click(Find.Named("L")!.Rect());
        Click(dropdown);
        // This closes the list, and Other does not hear the click.
        Click(other);

        Assert.Equal(["M", "L"], Calls);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void An_input_field_takes_text_only_while_focused()
    {
        var field = Canvas.AddUi("Name", Anchor.Centre, Vector2.Zero, new(100, 30)).Add(new UiInputField());
        field.Submitted += Calls.Add;
        World.Devices.Type("lost");
        // The step uses up the text while nothing has focus, so it cannot turn up in the field
        // later.
        Step();

        Click(field);
        World.Devices.Type("embers");
        Step();
        Press(Key.Backspace, Key.Enter);

        Assert.Equal(["ember"], Calls);
    }
}
