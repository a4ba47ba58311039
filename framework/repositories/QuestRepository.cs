/*
 * Gives the base catalogue its quest document: InitFromData and Read reach ToList to parse the
 * JSON, while SaveAllPrefs calls List to rebuild the document from the models.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoApi.Types.QuestListResponse;

namespace Quarrix.Repositories;

/// <summary>The quest catalogue.</summary>
public sealed class QuestRepository : MultipleEagerRepository<ProtoQuest, QuestModel>
{
    protected override IEnumerable<ProtoQuest> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    protected override IMessage List(List<QuestModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
