using Vesk.Net.Protobuf;

namespace Quarrix.Services;

/// <summary>The quest catalogue.</summary>
public sealed class QuestService(int seqNum, bool loggable)
    : CatalogueService<QuestRepository, ProtoQuest, QuestModel>(seqNum, loggable, "Quest");
