using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavelor.Playtest;

/// <summary>How a run went. <paramref name="Failure"/> names the seed and the quest.</summary>
public sealed record PlayReport(bool Finished, int Errors, IReadOnlyList<LevelReport> Levels, [property: JsonIgnore] string? Failure)
{
    // Read by people: the apostrophe in a tip's words stays one, and a figure that was not taken is left out.
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
