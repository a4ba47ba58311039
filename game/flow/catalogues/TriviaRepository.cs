/*
 * Parses the JSON of a trivia list into its messages, and builds the same document type from
 * models.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoKvrApi.Types.TriviaListResponse;

namespace Kavelor;

/// <summary>The sets of trivia questions.</summary>
public sealed class TriviaRepository : MultipleEagerRepository<ProtoTrivia, TriviaModel>
{
    protected override IEnumerable<ProtoTrivia> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    /// <summary>
    /// TriviaModel.Write carries no content, so three sets give three empty entries.
    /// </summary>
    protected override IMessage List(List<TriviaModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
