/*
 * Holds an item payout as a short code, a lifetime and an amount, which Read copies from the
 * protobuf message after BaseReward.From creates the object, and Write copies back.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>A reward of a catalogue item.</summary>
public sealed class RewardItem() : BaseReward(RewardType.Item)
{
    public string ShortCode { get; set; } = "";
    public int LifeTime { get; set; }
    public long Amount { get; set; }

    public override void Read(IMessage message)
    {
        var reward = (ProtoRewardItem)message;
        (ShortCode, LifeTime, Amount) = (reward.ShortCode, reward.LifeTime, reward.Amount);
    }

    public override IMessage Write() => new ProtoRewardItem { ShortCode = ShortCode, LifeTime = LifeTime, Amount = Amount };
}
