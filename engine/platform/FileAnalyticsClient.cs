/*
 * Stamps each event, user property set and run start with the calendar's UTC time, and passes it
 * to Write, which appends it as one JSON line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>Writes analytics as lines of JSON to a size-limited file. Nothing leaves the machine.</summary>
public sealed class FileAnalyticsClient(CappedLogFile file, TimeProvider calendar, ILogger log) : IAnalyticsClient
{
    public const string FILE_NAME = "analytics.jsonl";

    /// <summary>
    /// Without the named literals, a property that is NaN or infinite would make the serializer
    /// throw; enums are written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public bool IsLogging { get; set; }
    public bool TracksSessions { get; set; }

    /// <summary>A file asks for no key.</summary>
    public void Initialize(string apiKey)
    {
        // TracksSessions must be set before this call, or the run gets no start line.
        if (TracksSessions)
            Write(new { time = calendar.GetUtcNow(), run = "started" });
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> properties) =>
        Write(new { time = calendar.GetUtcNow(), @event = name, properties });

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        Write(new { time = calendar.GetUtcNow(), user = properties });

    private void Write<T>(T record)
    {
        var line = JsonSerializer.Serialize(record, Format);
        // The answer is ignored, so a line that cannot be written is lost and play goes on.
        file.Append(line);
        if (IsLogging)
            log.LogDebug("Analytics: {Line}", line);
    }
}
