using Vesk.Net.Protobuf;

namespace Quarrix.Services;

/// <summary>The configuration entries: named tuning values.</summary>
public sealed class ConfigService(int seqNum, bool loggable)
    : CatalogueService<ConfigRepository, ProtoConfig, ConfigModel>(seqNum, loggable, "Config")
{
    /// <summary>An entry that the caller cannot do without; the error names it.</summary>
    public ConfigModel Require(string shortCode) =>
        GetByShortCode(shortCode) ?? throw new InvalidDataException($"The configuration has no entry \"{shortCode}\".");
}
