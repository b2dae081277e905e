/*
 * Checks texts, fonts and counts by putting small tables in place of the game's localization text.
 * A row holds a key and then one column per language, parted by bars. The tests switch the
 * language directly or through the settings menu and read the labels afterwards. Fonts are judged
 * by script and by their bottom colour, which a change of script must keep.
 */
using static EmberCrest.Game.Core.Localization.LocalizationManager;

namespace EmberCrest.Game.Tests.Core;

public class LocalizationTests
{
    /// <summary>
    /// Mixes three kinds of line ending on purpose. The second "hello" row loses to the first as a
    /// whole, so its German text does not fill the gap and German yields an empty string. The empty
    /// line ends the table, which leaves "late" without a text.
    /// </summary>
    private const string Table = "hello|Hello||Hola|||||||Привет|안녕\r\nhello|Again|Nochmal\rshort|Short\n\nlate|Late";

    [Fact]
    public void Changing_the_language_changes_texts_and_fonts_at_once()
    {
        using var game = Playthrough.Boot(
            new() { Driver = new() { Extend = catalog => catalog.AddText("Localization/EC_Localization_InGame", Table) } });
        var texts = LocalizationManager.Instance;
        var label = Widgets.Label(Widgets.Canvas("Canvas"), "Label", (Anchor.Centre, 0, 0, 300, 60), Fonts.SmallGold, 30);
        texts.eventLanguageHasChanged += () => HudText.Localize(label, "hello");
        Assert.Equal(["Hello", "Short", ""], new[] { "hello", "short", "late" }.Select(texts.GetLocalizedStringForKey));
        // Choosing the language already in use reports no change.
        Assert.False(texts.SetLanguage(Language.ENGLISH));

        // German comes last so that the label has to return from Korean to the Latin font it began
        // with.
        foreach (var (language, text, script) in new[]
        {
            (Language.RUSSIAN, "Привет", FontScript.Cyrillic),
            (Language.KOREAN, "안녕", FontScript.Korean),
            (Language.GERMAN, "", FontScript.Latin),
        })
        {
            Assert.True(texts.SetLanguage(language));
            // Dropping the fonts after the switch must not disturb a label that already uses one.
            texts.DeleteFonts();
            Assert.Equal((text, script, Fonts.SmallGold.Bottom), (label.Text, label.Font.Script, label.Font.Bottom));
        }

        Assert.Equal(Fonts.SmallGold, label.Font);
    }

    [Fact]
    public void A_label_that_shrank_for_a_long_text_is_full_size_again_for_a_short_one()
    {
        using var game = Playthrough.Boot();
        var label = Widgets.Label(Widgets.Canvas("Canvas"), "Label", (Anchor.Centre, 0, 0, 200, 60), Fonts.White, 31);
        // The order matters: the short text runs second, so a size of 31 shows that the shrunken
        // 15 was not taken as the new full size.
        foreach (var (text, size) in new[] { (string.Join(' ', Enumerable.Repeat("word", 60)), 15), ("word", 31) })
        {
            label.Text = text;
            LocalizationManager.Instance.SwapFont(label);
            game.Step(2);
            Assert.Equal(size, label.FontSize);
        }
    }

    [Fact]
    public void A_language_picked_in_the_settings_relabels_the_whole_menu_in_its_own_script()
    {
        var table = "menu_credits|Credits|||||||||Титры";
        using var game = Playthrough.Boot(
            new() { Driver = new() { Extend = catalog => catalog.AddText("Localization/EC_Localization_InGame", table) } });
        game.Manager.LoadMainMenu();
        game.WaitForScene();
        game.Wait(2);
        game.Choose("Settings");
        game.Wait(1);
        // Each press moves one language on, so the loop presses once for every step between
        // English and Russian.
        for (var language = Language.ENGLISH; language < Language.RUSSIAN; language++)
            game.Choose("Language");
        game.Choose("Back Button");
        game.WaitForScene();
        game.Wait(2);

        Assert.Equal(FontScript.Cyrillic, Assert.Single(Find.All<UiText>(), label => label.Text == "Титры").Font.Script);
    }

    [Fact]
    public void A_count_follows_its_word_unless_the_language_places_it_itself()
    {
        var table = "game_day|Day|||||||||||第{0}天";
        // English holds a bare word, so the number goes behind it with a space. The Chinese text
        // has a {0} and the number goes there instead.
        using var game = Playthrough.Boot(
            new() { Driver = new() { Extend = catalog => catalog.AddText("Localization/EC_Localization_InGame", table) } });

        Assert.Equal("Day 12", HudText.Numbered("game_day", 12));
        LocalizationManager.Instance.SetLanguage(Language.CHINESE_SIMPLIFIED);
        Assert.Equal("第12天", HudText.Numbered("game_day", 12));
    }
}
