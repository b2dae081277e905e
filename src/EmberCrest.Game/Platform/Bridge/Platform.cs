/*
 * Wraps the library's start-up, per-frame update, locale and memory report calls; the
 * parameterless memory report combines the three lower-level ones into a map from category name to
 * value.
 */
namespace Ostrel;

/// <summary>The platform library's general entry points.</summary>
public static class Platform
{
    public static void Initialize() => PlatformServices.Library.Platform_initFramework();

    public static void UpdateFramework() => PlatformServices.Library.Platform_updateFramework();

    public static Locale GetSystemLocale() => new(PlatformServices.Library.Platform_getSystemLocale());

    public static uint GetDetailedMemoryReportCategoryCount() => PlatformServices.Library.Platform_getDetailedMemoryReportCategoryCount();

    public static string GetDetailedMemoryReportCategoryName(uint index) => PlatformServices.Library.Platform_getDetailedMemoryReportCategoryName(index);

    public static void GetDetailedMemoryReport(ulong[] buffer) => PlatformServices.Library.Platform_getDetailedMemoryReport(buffer);

    public static Dictionary<string, ulong> GetDetailedMemoryReport()
    {
        // The buffer needs one slot per category, since the library is given no length.
        ulong[] values = new ulong[GetDetailedMemoryReportCategoryCount()];
        GetDetailedMemoryReport(values);
        // A value's position is its category's index: values[2] goes under the name of category 2.
        // Two categories with one name would make ToDictionary throw.
        return values.Index().ToDictionary(entry => GetDetailedMemoryReportCategoryName((uint)entry.Index), entry => entry.Item);
    }
}
