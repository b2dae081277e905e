namespace EmberCrest.Game.Core.Localization;

// Each script has a set of fonts in the same five styles; a text keeps its style when the language changes.
public sealed partial class LocalizationManager
{
    public FontData[] fontArray = [];

    public static bool IsLanguageSupportedInFontData(FontData fontData, Language lang) => fontData.supportedLanguages.Contains(lang);

    public static void UpdateTexOffset(UiText text, Vector2 offset) => text.Owner.LocalPosition += offset;

    /// <summary>Gives a text the current language's font, and lets it wrap and shrink to half its size to fit.</summary>
    public void SwapFont(UiText? text)
    {
        if (!text.IsAlive())
        {
            Log.Error("Text is missing for SwapFont.");
            return;
        }

        // A label that has shrunk for a long text keeps its full size for the next one.
        var size = text.Get<ScaleTextToFit>()?.SizeBeforeFit ?? (int)text.FontSize;
        if (GetLocalizedFont(text.Font) is { font: { } font } style && font != text.Font)
        {
            text.Font = font;
            if (style.fontOffset != Vector2.Zero)
                UpdateTexOffset(text, style.fontOffset);
        }

        text.Wrap = true;
        if (text.Get<ScaleTextToFit>() is not { } fit)
        {
            fit = text.Owner.Add<ScaleTextToFit>();
            fit.SetScaleType(ScaleTextToFit.ScaleSettings.Height);
        }

        fit.SetMinMaxSize(size / 2, size);
    }

    /// <summary>The style of a font in the set that covers the current language.</summary>
    public FontData.FontTypeData? GetLocalizedFont(Font? currentFont)
    {
        var style = fontArray.SelectMany(set => set.fontStyleData)
            .FirstOrDefault(style => currentFont is not null && (style.font == currentFont || style.fontResourcesName == currentFont.Name));
        if (style is null)
        {
            Log.Error($"Font not fount in fontStyleData {currentFont?.Name ?? "font null"}");
            return null;
        }

        var localized = Array.Find(fontArray, set => IsLanguageSupportedInFontData(set, CurrentLanguage));
        return localized is null ? null : GetFontByType(localized.fontStyleData, style.fontType, createFont: true);
    }

    public static FontData.FontTypeData? GetFontByType(FontData.FontTypeData[] styles, FontData.FontType fontType, bool createFont)
    {
        var style = Array.Find(styles, style => style.fontType == fontType);
        if (style is null)
            Log.Error("Font type not found!");
        else if (createFont)
            style.font ??= style.loadFont();
        return style;
    }

    /// <summary>Lets go of all but the Latin fonts; they are loaded again when needed.</summary>
    public void DeleteFonts()
    {
        foreach (var style in fontArray.Where(set => !set.latineFont).SelectMany(set => set.fontStyleData))
            style.font = null;
    }

    /// <summary>The fonts of one script and the languages that it covers.</summary>
    public sealed class FontData
    {
        public bool latineFont;
        public FontTypeData[] fontStyleData = [];
        public Language[] supportedLanguages = [];

        /// <summary>The styles that every set has.</summary>
        public enum FontType
        {
            NONE = -1,
            BIG_GOLD,
            SMALL_GOLD,
            BIG_SILVER,
            SMALL_SILVER,
            WHITE,
        }

        /// <summary>One style of a set.</summary>
        public sealed class FontTypeData
        {
            public required string fontResourcesName;
            public required Func<Font> loadFont;
            public Font? font;
            public FontType fontType;

            /// <summary>Added to a text's position each time it takes this font.</summary>
            public Vector2 fontOffset;
        }
    }
}
