using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>The level whose chain holds a quest.</summary>
[QuarrixAttrType(typeof(ProtoQuestData))]
public sealed class QuestData : Payload<ProtoQuestData>
{
    public int ReqLevel { get; set; }

    protected override void Read(ProtoQuestData message) => ReqLevel = message.ReqLevel;
}
