/*
 * Lets the base class load and save items: ToList unpacks the JSON list document, and List packs
 * the current models into the same document type.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoApi.Types.ItemListResponse;

namespace Quarrix.Repositories;

/// <summary>The item catalogue.</summary>
public sealed class ItemRepository : MultipleEagerRepository<ProtoItem, ItemModel>
{
    protected override IEnumerable<ProtoItem> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    protected override IMessage List(List<ItemModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
