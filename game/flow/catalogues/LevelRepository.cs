/*
 * Turns the JSON of a level list into its messages, and wraps models in the same document type.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Document = Vesk.Net.Protobuf.ProtoKvrApi.Types.LevelListResponse;

namespace Kavelor;

/// <summary>The levels, in the order of the saga map.</summary>
public sealed class LevelRepository : MultipleEagerRepository<ProtoLevel, LevelModel>
{
    protected override IEnumerable<ProtoLevel> ToList(string jsonData) => ProtoUtil.JsonParser.Parse<Document>(jsonData).List;

    /// <summary>
    /// LevelModel.Write returns a blank message, so two levels give two empty entries.
    /// </summary>
    protected override IMessage List(List<LevelModel> models) => new Document { List = { models.Select(model => model.Write()) } };
}
