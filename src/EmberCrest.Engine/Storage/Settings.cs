/*
 * Reads and writes typed options through the current world's store, which is looked up anew at
 * each call. Numbers are held as invariant-culture text, so they read back alike under any system
 * language. Setters change only memory until a save.
 */
using System.Globalization;

namespace EmberCrest.Engine.Storage;

/// <summary>The player's stored options. Changes reach the disk within a second, or at once with <see cref="Save"/>.</summary>
public static class Settings
{
    private static SettingsStore Store => World.Current.Settings;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(Store[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// A missing key or unreadable text fails to parse and gives the fallback; so does "NaN" or
    /// "1e999", which parse but are not finite.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => Store[key] = null;

    public static void Save() => Store.Save();
}
