/*
 * Checks that text stays inside its box and clear of the page-turning arrow, by running the game's
 * scenes and measuring the laid-out labels. The first test compares rectangles. The other two go
 * through every value of Language, gather misfits in a list and assert only at the end, so one run
 * names them all. The language is state shared through LocalizationManager.Instance, so it must be
 * set, and frames must pass, before a label is measured.
 */
using static EmberCrest.Game.Core.Localization.LocalizationManager;

namespace EmberCrest.Game.Tests.Hud;

public sealed class TextFitTests
{
    [Fact]
    public void No_text_of_a_panel_runs_under_the_arrow_that_says_a_press_goes_on()
    {
        using var game = HudGame.Endless();
        var info = Find.One<InfoUI>()!;
        // The order matters below: index 2 is the announcement window, which is switched on by
        // that index.
        SceneObject[] panels = [info.interfacePanel.Owner, DialogueBox.Build().Root, AnnouncementPanel.Build(Widgets.Canvas("Canvas")).announceWindow];
        info.TurnOnInfoBox();
        panels[2].SetActive(true);
        game.Wait(1);

        foreach (var panel in panels)
        {
            // Single throws unless a panel holds exactly one image named Arrow, so renaming the
            // arrow fails the test instead of skipping the check.
            var arrow = panel.GetAllInChildren<UiImage>().Single(image => image.Owner.Name == "Arrow").Owner.Rect().WorldRect;
            Assert.DoesNotContain(panel.GetAllInChildren<UiText>(), text => text.Owner.Rect().WorldRect.Overlaps(arrow));
        }
    }

    [Fact]
    public void Every_tutorial_page_and_story_line_fits_its_box_at_full_size_in_every_language()
    {
        using var game = Playthrough.Boot();
        var tutorial = InfoBox.Build(Widgets.Canvas("Canvas"));
        var dialogue = DialogueBox.Build().Root.FindChild("ChatBox Canvas")!;
        var line = dialogue.FindChild("Dialogue")!.Require<UiText>();
        var speaker = dialogue.FindChild("Panel/Name Plate/Speaker")!.Require<UiText>();
        game.Step(2);
        // The key is what stands before the first bar of a row. A blank row gives an empty key,
        // which matches no label below and is skipped.
        string[] keys = [.. (Resources.Text(TablePath) ?? "").Split('\n').Select(row => row.Split('|')[0])];

        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationManager.Instance.SetLanguage(language);
            foreach (var key in keys)
            {
                // The order of the cases matters: a key that starts with story_name_ also starts
                // with story_, so the speaker case has to come first or names would be measured in
                // the dialogue line.
                var label = key.StartsWith("tutorial_", StringComparison.Ordinal) || key.StartsWith("controller_tutorial_", StringComparison.Ordinal) ? tutorial.infoText
                    : key.EndsWith("_tutorial_title", StringComparison.Ordinal) ? tutorial.infoTitle
                    : key.StartsWith("story_name_", StringComparison.Ordinal) ? speaker
                    : key.StartsWith("story_", StringComparison.Ordinal) ? line
                    : null;
                if (label is null)
                    continue;
                // Taken before the new text is set, because fitting the text may lower FontSize
                // and the check below needs the full size.
                var size = label.Get<ScaleTextToFit>()?.maxFontSize ?? (int)label.FontSize;
                HudText.Localize(label, key);
                game.Step();
                if (label.Overflows || label.FontSize < size)
                    faults.Add($"{key} in {language} is drawn at {label.FontSize} of {size}: {label.Text}");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_text_of_the_menus_and_the_hud_fits_its_box_at_two_thirds_of_its_size_or_more_in_every_language()
    {
        List<string> faults = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            using (var game = Playthrough.Boot())
            {
                Relabel(game, language, game.Manager.LoadMainMenu);
                faults.AddRange(Unfitting(Find.One<MainMenu>()!.Owner, language));
            }

            using (var game = HudGame.Endless())
            {
                Relabel(game, language, game.Manager.ReloadLevel);
                faults.AddRange(Unfitting(Find.Named("HUD")!, language));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Stores the language and loads a scene, as the settings menu does, so that every text follows.</summary>
    private static void Relabel(Playthrough game, Language language, Action load)
    {
        Settings.SetInt(SettingsMenu.SAVED_LANGUAGE, (int)language);
        LocalizationManager.Instance.SetLanguage(language);
        load();
        game.WaitForScene();
        game.Wait(1);
    }

    /// <summary>The texts below the root of <paramref name="part"/>, shown or not, that would have to shrink too far to fit.</summary>
    private static IEnumerable<string> Unfitting(SceneObject part, Language language)
    {
        // Climbs to the topmost parent, so the whole tree is searched and not just the object
        // handed in.
        while (part.Parent is { } parent)
            part = parent;
        foreach (var text in part.GetAllInChildren<UiText>(includeInactive: true))
        {
            var size = text.FontSize;
            text.FontSize = text.Get<ScaleTextToFit>()?.maxFontSize ?? size;
            var smallest = text.FontSize * 2 / 3;
            // Shrinks by 5% a try. From 30 the floor is 20: the seventh try gives about 20.95,
            // still above it, so an eighth is made at about 19.9 and the loop ends.
            while (text.Overflows && text.FontSize > smallest)
                text.FontSize *= 0.95f;
            if (text.Overflows)
                yield return $"{text.Owner.Name} in {language} does not fit at {smallest:0}: {text.Text}";
            text.FontSize = size;
        }
    }
}
