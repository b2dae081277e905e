/*
 * Builds one font set per script, each holding the same five styles. A style keeps the look of its
 * Latin font and changes just the name and the script, and the font itself is made when loadFont
 * is called.
 */
using static EmberCrest.Game.Core.Localization.LocalizationManager;

namespace EmberCrest.Content.Core;

/// <summary>The five styles of lettering in each script that the game speaks.</summary>
public static class FontSets
{
    private static readonly (FontData.FontType Type, Font Latin)[] Styles =
    [
        (FontData.FontType.BIG_GOLD, Fonts.BigGold),
        (FontData.FontType.SMALL_GOLD, Fonts.SmallGold),
        (FontData.FontType.BIG_SILVER, Fonts.BigSilver),
        (FontData.FontType.SMALL_SILVER, Fonts.SmallSilver),
        (FontData.FontType.WHITE, Fonts.White),
    ];

    /// <summary>
    /// The Latin set takes each language whose enum value lies below RUSSIAN, so the order of that
    /// enum matters: a Latin language placed after RUSSIAN would end up in no set.
    /// </summary>
    public static FontData[] Create() =>
    [
        Set(FontScript.Latin, [.. Enum.GetValues<Language>().Where(language => language < Language.RUSSIAN)]),
        Set(FontScript.Cyrillic, [Language.RUSSIAN]),
        Set(FontScript.Korean, [Language.KOREAN]),
        Set(FontScript.Chinese, [Language.CHINESE_SIMPLIFIED]),
    ];

    private static FontData Set(FontScript script, Language[] languages) => new()
    {
        latineFont = script == FontScript.Latin,
        supportedLanguages = languages,
        fontStyleData = [.. Styles.Select(style => Style(script, style.Type, style.Latin))],
    };

    private static FontData.FontTypeData Style(FontScript script, FontData.FontType type, Font latin)
    {
        var name = script == FontScript.Latin ? latin.Name : $"{latin.Name} {script}";
        return new() { fontType = type, fontResourcesName = name, loadFont = () => latin with { Name = name, Script = script } };
    }
}
