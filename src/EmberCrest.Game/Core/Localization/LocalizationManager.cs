using nietras.SeparatedValues;

namespace EmberCrest.Game.Core.Localization;

/// <summary>Looks up every text that the player reads, in the current language.</summary>
public sealed partial class LocalizationManager : Component
{
    public const string TablePath = "Localization/EC_Localization_InGame";

    /// <summary>The string table; read from the resources unless the scene supplies it.</summary>
    public string? locFile;

    /// <summary>The information text; likewise.</summary>
    public string? infoFile;

    private readonly Dictionary<string, string> _localizedStrings = [];
    private bool _loadedStrings;

    public event Action? eventLanguageHasChanged;

    /// <summary>The languages, in the order of the string table's columns.</summary>
    public enum Language
    {
        ENGLISH,
        GERMAN,
        SPANISH,
        ITALIAN,
        FRENCH,
        FINNISH,
        SWEDISH,
        DANISH,
        NORWEGIAN,
        RUSSIAN,
        KOREAN,
        CHINESE_SIMPLIFIED,
    }

    public static LocalizationManager Instance { get; private set; } = null!;

    public Language CurrentLanguage { get; private set; }

    public Language PreviousLanguage { get; private set; }

    protected override int Priority => StartOrder.Services;

    /// <summary>The text of a key. An unknown key gives an empty text, or in debug builds a marker.</summary>
    public string GetLocalizedStringForKey(string key)
    {
        if (!_loadedStrings)
            LoadStrings();
        if (_localizedStrings.TryGetValue(key, out string? text))
            return text;

        if (key.Length > 0)
            Resources.Missing.Add($"{TablePath}: {key}");
        return App.IsDebugBuild ? $"key [{key}]" : "";
    }

    /// <summary>Whether the table has a text for the key in the current language.</summary>
    public bool HasText(string key)
    {
        if (!_loadedStrings)
            LoadStrings();
        return _localizedStrings.ContainsKey(key);
    }

    public string GetInfoString() => locFile is null ? "" : infoFile ?? "";

    /// <summary>Reads the table up to its first empty line. A key that comes twice keeps its first text.</summary>
    public void LoadStrings()
    {
        if (locFile is null)
            return;

        var column = (int)CurrentLanguage + 1;
        using var reader = PlainCells.Reader('|').FromText(locFile);
        foreach (var line in reader)
        {
            if (line.Span.IsEmpty)
                break;
            if (column < line.ColCount)
                _localizedStrings.TryAdd(line[0].ToString(), line[column].ToString());
        }

        _loadedStrings = true;
    }

    /// <summary>Switches the language and says whether that changed anything.</summary>
    public bool SetLanguage(Language newLanguage)
    {
        if (newLanguage == CurrentLanguage)
            return false;

        PreviousLanguage = CurrentLanguage;
        CurrentLanguage = newLanguage;
        _localizedStrings.Clear();
        LoadStrings();
        eventLanguageHasChanged?.Invoke();
        return true;
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            return;

        Instance = this;
        locFile ??= Resources.Text(TablePath);
        infoFile ??= Resources.Text("Localization/ember_crest_info_text");
    }
}
