namespace Ostrel;

/// <summary>A language and a country.</summary>
public sealed class Locale(string language, string country)
{
    /// <summary>Cuts a text such as "de_AT" by position. What it lacks is taken from "en_US".</summary>
    public Locale(string? locale) : this(locale?.Length >= 2 ? locale[..2] : "en", locale?.Length >= 5 ? locale[3..5] : "US") { }

    public string LanguageCode { get; set; } = language;

    public string CountryCode { get; set; } = country;
}
