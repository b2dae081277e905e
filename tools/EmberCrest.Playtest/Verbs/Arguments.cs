using System.Globalization;

namespace EmberCrest.Playtest.Verbs;

/// <summary>The words of the command line after the verb, checked against what the verb's usage line offers.</summary>
public sealed class Arguments
{
    private readonly string[] _words;
    private readonly Dictionary<string, bool> _takesValue;

    /// <exception cref="PlaytestException">A word is neither an option of the usage, nor its value, nor one of its plain words.</exception>
    public Arguments(string usage, string[] words)
    {
        (_words, _takesValue, int plainWords) = (words, [], 0);
        string[] tokens = [.. usage.Split(' ').Skip(1).Select(token => token.Trim('[', ']')).Where(token => token is not ("" or "|"))];
        for (int i = 0; i < tokens.Length; i++)
        {
            if (!IsOption(tokens[i]))
                plainWords += _takesValue.Count == 0 ? 1 : 0;
            else
                _takesValue[tokens[i]] = i + 1 < tokens.Length && !IsOption(tokens[i + 1]);
        }

        Plain = [.. words.TakeWhile(word => !IsOption(word))];
        if (Plain.Length > plainWords)
            throw new PlaytestException($"\"{Plain[plainWords]}\" is not expected here.");
        for (int i = Plain.Length; i < words.Length; i++)
        {
            if (!_takesValue.TryGetValue(words[i], out bool takesValue))
                throw new PlaytestException(IsOption(words[i]) ? $"There is no option {words[i]}." : $"\"{words[i]}\" is not expected here.");
            if (takesValue && (++i == words.Length || IsOption(words[i])))
                throw new PlaytestException($"{words[i - 1]} needs a value.");
        }
    }

    /// <summary>The words before the first option.</summary>
    public string[] Plain { get; }

    public bool Has(string option) => _words.Contains(Declared(option));

    public string? Text(string option) => Has(option) ? _words[Array.IndexOf(_words, option) + 1] : null;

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

    /// <summary>The device, the difficulty, the seed and, for a verb that offers --data, the data folder.</summary>
    public PlaythroughOptions Player()
    {
        string input = Text("--input") ?? "mouse";
        if (input is not ("mouse" or "pad" or "touch")) throw new PlaytestException("--input is mouse, pad or touch.");
        var driver = new DriverOptions { Seed = Number("--seed", 1), WithPad = input == "pad", Mobile = input == "touch" }.OnDisk(_takesValue.ContainsKey("--data") ? Text("--data") : null);
        return new PlaythroughOptions { Hard = Has("--hard"), Driver = driver };
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>A verb that asks for an option its usage line does not show would never be given it.</summary>
    private string Declared(string option) =>
        _takesValue.ContainsKey(option) ? option : throw new InvalidOperationException($"The usage line does not offer {option}.");
}
