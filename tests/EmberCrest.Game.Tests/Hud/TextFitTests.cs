using static EmberCrest.Game.Core.Localization.LocalizationManager;

namespace EmberCrest.Game.Tests.Hud;

public sealed class TextFitTests
{
    [Fact]
    public void No_text_of_a_panel_runs_under_the_arrow_that_says_a_press_goes_on()
    {
        using var game = HudGame.Endless();
        var info = Find.One<InfoUI>()!;
        SceneObject[] panels = [info.interfacePanel.Owner, DialogueBox.Build().Root, AnnouncementPanel.Build(Widgets.Canvas("Canvas")).announceWindow];
        info.TurnOnInfoBox();
        panels[2].SetActive(true);
        game.Wait(1);

        foreach (var panel in panels)
        {
            var arrow = panel.GetAllInChildren<UiImage>().Single(image => image.Owner.Name == "Arrow").Owner.Rect().WorldRect;
            Assert.DoesNotContain(panel.GetAllInChildren<UiText>(), text => text.Owner.Rect().WorldRect.Overlaps(arrow));
        }
    }

    [Fact]
    public void Every_tutorial_page_and_story_line_fits_its_box_at_full_size_in_every_language()
    {
        using var game = Playthrough.Boot();
        var tutorial = InfoBox.Build(Widgets.Canvas("Canvas")).infoText;
        var dialogue = DialogueBox.Build().Root.FindChild("ChatBox Canvas")!;
        var line = dialogue.FindChild("Dialogue")!.Require<UiText>();
        var speaker = dialogue.FindChild("Panel/Name Plate/Speaker")!.Require<UiText>();
        game.Step(2);
        string[] keys = [.. (Resources.Text(TablePath) ?? "").Split('\n').Select(row => row.Split('|')[0])];

        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationManager.Instance.SetLanguage(language);
            foreach (var key in keys)
            {
                var label = key.StartsWith("tutorial_") ? tutorial
                    : key.StartsWith("story_name_") ? speaker
                    : key.StartsWith("story_") ? line
                    : null;
                if (label is null)
                    continue;
                var size = label.Get<ScaleTextToFit>()?.maxFontSize ?? (int)label.FontSize;
                HudText.Localize(label, key);
                game.Step();
                if (label.Overflows || label.FontSize < size)
                    faults.Add($"{key} in {language} is drawn at {label.FontSize} of {size}: {label.Text}");
            }
        }

        Assert.Empty(faults);
    }
}
