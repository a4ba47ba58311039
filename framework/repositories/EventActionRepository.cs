/*
 * Supplies the two conversions that the base catalogue needs for event actions: JSON document to
 * messages when it is read, and models to one document when it is saved.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoApi.Types.EventActionListResponse;

namespace Quarrix.Repositories;

/// <summary>The event-action catalogue.</summary>
public sealed class EventActionRepository : MultipleEagerRepository<ProtoEventAction, EventActionModel>
{
    protected override IEnumerable<ProtoEventAction> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    protected override IMessage List(List<EventActionModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
