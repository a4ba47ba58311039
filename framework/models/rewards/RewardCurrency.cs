/*
 * Holds one currency payout and converts it to and from its protobuf message; BaseReward.From
 * creates it empty and fills it through Read, and ToCurrency hands the same pair on as a Currency.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>A reward of an amount of one currency.</summary>
public sealed class RewardCurrency() : BaseReward(RewardType.Currency)
{
    public CurrencyType CurrencyType { get; set; }
    public long Amount { get; set; }

    public Currency ToCurrency() => new(CurrencyType, Amount);

    public override void Read(IMessage message)
    {
        var reward = (ProtoRewardCurrency)message;
        (CurrencyType, Amount) = ((CurrencyType)reward.CurrencyType, reward.Amount);
    }

    public override IMessage Write() => new ProtoRewardCurrency { CurrencyType = (int)CurrencyType, Amount = Amount };
}
