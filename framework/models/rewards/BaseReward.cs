using Google.Protobuf;
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>Something that a quest or a trivia question pays.</summary>
public abstract class BaseReward(RewardType rewardType)
{
    public RewardType RewardType { get; } = rewardType;

    /// <summary>None for a message with no kind set. Effects are not supported.</summary>
    public static BaseReward? From(ProtoReward message) => message.KindCase switch
    {
        ProtoReward.KindOneofCase.None => null,
        ProtoReward.KindOneofCase.Currency => Filled(new RewardCurrency(), message.Currency),
        ProtoReward.KindOneofCase.Item => Filled(new RewardItem(), message.Item),
        _ => throw new ArgumentOutOfRangeException(nameof(message), message.KindCase, "A reward must be a currency or an item."),
    };

    public string GetId() => "RewardType";

    public abstract void Read(IMessage message);

    public abstract IMessage Write();

    private static BaseReward Filled(BaseReward reward, IMessage message)
    {
        reward.Read(message);
        return reward;
    }
}
