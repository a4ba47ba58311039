using System.Text.Json.Serialization;

namespace Quarrix.Base;

/// <summary>Where remote parameters come from, and what holds when they do not come.</summary>
public sealed record RemoteConfigSettings
{
    /// <summary>From 2 on, the version is part of every parameter's name.</summary>
    public int Version { get; init; } = 1;

    /// <summary>The address of a JSON object of parameters. Empty means that nothing is fetched.</summary>
    public string Address { get; init; } = "";

    public List<DefaultData> DefaultData { get; init; } = [];

    /// <summary>Where these settings were read, for messages that send the player there.</summary>
    [JsonIgnore]
    public string Origin { get; init; } = "the settings";
}
