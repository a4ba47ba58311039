/*
 * Ties the in-memory catalogue to the configuration document: ToList parses its JSON into
 * messages, and List wraps the models' messages for SaveAllPrefs to write in binary.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoApi.Types.ConfigListResponse;

namespace Quarrix.Repositories;

/// <summary>The configuration entries.</summary>
public sealed class ConfigRepository : MultipleEagerRepository<ProtoConfig, ConfigModel>
{
    protected override IEnumerable<ProtoConfig> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    protected override IMessage List(List<ConfigModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
