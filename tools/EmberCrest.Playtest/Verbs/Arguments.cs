using System.Globalization;

namespace EmberCrest.Playtest.Verbs;

/// <summary>The words of the command line after the verb.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>The words before the first option.</summary>
    public string[] Plain { get; } = [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) =>
        Has(option) ? words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new PlaytestException($"{option} needs a value.") : null;

    public int Number(string option, int fallback)
    {
        if (Text(option) is not { } text) return fallback;
        return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : throw new PlaytestException($"{option} needs a number.");
    }

    /// <summary>The language named by --language, English by default.</summary>
    public LocalizationManager.Language Language() =>
        Enum.TryParse(Text("--language") ?? "ENGLISH", ignoreCase: true, out LocalizationManager.Language language)
            ? language
            : throw new PlaytestException($"The languages are {string.Join(", ", Enum.GetNames<LocalizationManager.Language>())}.");

    /// <summary>The device, the difficulty, the seed and the data folder, from --input, --hard, --seed and --data.</summary>
    public PlaythroughOptions Player()
    {
        string input = Text("--input") ?? "mouse";
        if (input is not ("mouse" or "pad" or "touch")) throw new PlaytestException("--input is mouse, pad or touch.");
        var driver = new DriverOptions { Seed = Number("--seed", 1), WithPad = input == "pad", Mobile = input == "touch" }.OnDisk(Text("--data"));
        return new PlaythroughOptions { Hard = Has("--hard"), Driver = driver };
    }
}
