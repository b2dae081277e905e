/*
 * Carries the crash reporter's options as a mutable record, which FirebaseController fills from
 * the remote configuration and stores as JSON where the reporter looks when it next starts.
 */
using System.Text.Json;

namespace EmberCrest.Game.Platform.Services;

/// <summary>The options of the <see cref="ICrashReporter"/>. What each means is the client's business.</summary>
public sealed record CrashReporterOptions
{
    public bool Enabled { get; set; }
    public string ClientToken { get; set; } = "";
    public string Env { get; set; } = "";
    public string ServiceName { get; set; } = "";
    public long BatchSize { get; set; }
    public long UploadFrequency { get; set; }
    public long BatchProcessingLevel { get; set; }
    public bool CrashReportingEnabled { get; set; }
    public bool ForwardEngineLogs { get; set; }
    public long RemoteLogThreshold { get; set; }
    public bool RumEnabled { get; set; }
    public bool AutomaticSceneTracking { get; set; }
    public long SessionSampleRate { get; set; }
    public long TraceSampleRate { get; set; }
    public long TraceContextInjection { get; set; }
    public long SdkVerbosity { get; set; }
    public long TelemetrySampleRate { get; set; }

    /// <summary>
    /// The property names become the JSON names, so renaming one changes the stored format.
    /// ClientToken is written too; SaveDataToCache blanks it in a copy before logging the text.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(this);
}
