using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavelor.Playtest;

/// <summary>How a run went. <paramref name="Failure"/> names the seed and the quest.</summary>
public sealed record PlayReport(bool Finished, int Errors, IReadOnlyList<LevelReport> Levels, [property: JsonIgnore] string? Failure)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
