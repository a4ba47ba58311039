using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>A quest of the catalogue.</summary>
public sealed class QuestModel : BaseFixedModel, IProtoModel<ProtoQuest>
{
    /// <summary>The name of the signal that advances it.</summary>
    public string Type { get; set; } = "";

    /// <summary>What the signal must concern in order to count.</summary>
    public string Target { get; set; } = "";

    public int ReqValue { get; set; } = 1;
    public List<BaseReward> Rewards { get; set; } = [];
    public IAnyData? Data { get; set; }

    public string GetId() => ShortCode;

    public void Read(ProtoQuest message)
    {
        Id = message.Id;
        ShortCode = message.ShortCode;
        Type = message.Type;
        Target = message.Target;
        ReqValue = message.ReqValue;
        if (message.Data is not null)
            Data = ProtoUtil.FromAny<IAnyData>(message.Data);
        Rewards = [.. message.Rewards.Select(BaseReward.From).OfType<BaseReward>()];
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoQuest Write() => new();
}
