/*
 * Lays out the checkpoint box and wires it to one SetCheckPointInSave component, which is created
 * first because the widgets call its methods and are stored in its fields. The left side holds a
 * number pad with its own script; the right side holds a searchable list and a field for typing a
 * number. The pad's frame, the list and the fast-forward button are hidden when built.
 */
namespace EmberCrest.Content.DevTools;

/// <summary>The main menu's box for choosing the checkpoint that Continue loads. It leaves the menu's buttons uncovered.</summary>
public static class CheckpointPicker
{
    /// <summary>Over the menu, under its fade.</summary>
    private const int CanvasOrder = 50;

    private const float KeyWidth = 56;
    private const float KeyStep = 44;
    private const float ListLeft = 220;
    private const float ListWidth = 370;

    public static void Build()
    {
        var canvas = DebugWidgets.Canvas("Picker Canvas", CanvasOrder);
        var root = Widgets.Group(canvas, "Checkpoint Picker", (Anchor.BottomRight, -14, 40, 610, 300));
        var picker = root.Add<SetCheckPointInSave>();

        // The pad comes first: its frame lies under the rest, and the picker takes the first input field for the number.
        AddNumberPad(root, picker);
        AddList(root, picker);
        var speed = Widgets.TextButton(root, "Fast Forward", DebugWidgets.Cell(ListLeft, 240, ListWidth, 40),
            picker.OnToggleFastFowardCutScene, out picker.fastForwardCutsceneText, DebugWidgets.TextSize);
        speed.Hidden();
    }

    /// <summary>
    /// Also makes the field for a typed number, which has to exist before the search field that
    /// AddList creates.
    /// </summary>
    private static void AddNumberPad(SceneObject root, SetCheckPointInSave picker)
    {
        var frame = Widgets.Panel(root, "Number Pad", UiSpot.Fill()).Hidden();
        frame.TakesHits = true;
        var panel = picker.NumberPad = frame.Owner;
        var pad = panel.Add<NumberPadScript>();
        DebugWidgets.Heading(panel, "Pick a checkpoint, then Play and Continue", DebugWidgets.Cell(20, 18, 570));
        DebugWidgets.Readout(panel, "NumberDisplay", DebugWidgets.Cell(20, 60, 176, 40));

        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Digits 1 to 9 fill places 0 to 8 and the zero goes to place 10, between Back at 9
            // and Set at 11. Each pass of the loop has its own digit, so each key's handler keeps
            // the right one.
            var key = AddKey(digit == 0 ? 10 : digit - 1, $"{digit}", () => pad.EnterNewNumber(digit));
            if (digit == 1)
                picker.firstButton = key.Owner;
        }

        AddKey(9, "Back", pad.BackPressed);
        AddKey(11, "Set", pad.SubmitPressed);

        DebugWidgets.Caption(panel, "Or type its number and press Enter", DebugWidgets.Cell(ListLeft, 196, 270, 36));
        DebugWidgets.Field(panel, "Checkpoint Number", DebugWidgets.Cell(ListLeft + 280, 196, 90, 36))
            .Submitted += _ => picker.ModifySave();

        // Places count from left to right, three to a row. Place 4, the digit 5, lands at x = 20 +
        // 1 * 60 = 80 and y = 108 + 1 * 44 = 152. Three keys and two gaps make 176, the width of
        // the display above.
        UiButton AddKey(int place, string caption, Action onClick) => DebugWidgets.Button(panel, "Pad " + caption, caption,
            DebugWidgets.Cell(20 + place % 3 * (KeyWidth + 4), 108 + place / 3 * KeyStep, KeyWidth, 40), onClick);
    }

    /// <summary>The search and the submit button are the dropdown's children, so that they come and go with it.</summary>
    private static void AddList(SceneObject root, SetCheckPointInSave picker)
    {
        var choice = DebugWidgets.Readout(root, "Checkpoint List", DebugWidgets.Cell(ListLeft, 104, ListWidth, 36));
        choice.FontSize = 13;
        // The readout returns its text, so the box around it is the text's parent. The cells below
        // are measured from that box: the search row at -44 lies above it, the submit button at 42
        // below.
        var list = choice.Owner.Parent!;
        picker.dropdown = list.Add(new UiDropdown { Label = choice, ListColour = UiColours.Slate }).Hidden();
        Widgets.Icon(list, "Arrow", (Anchor.Right, -6, 0, 14, 14), "UI/ArrowDown");

        picker.searchInputField = DebugWidgets.Field(list, "Scene Search", DebugWidgets.Cell(0, -44, 274, 38));
        picker.searchInputField.Submitted += _ => picker.OnSearchScene();
        DebugWidgets.Button(list, "Find Scene", "Search", DebugWidgets.Cell(280, -44, 90, 38), picker.OnSearchScene);
        DebugWidgets.Button(list, "Use Checkpoint", "Use this checkpoint", DebugWidgets.Cell(0, 42, ListWidth, 40), picker.OnDropdownSubmit)
            .WithSound();
    }
}
