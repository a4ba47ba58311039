/*
 * Tells whether a BaseReward is a RewardCurrency or a RewardItem.
 */
namespace Quarrix.Models;

public enum RewardType
{
    Currency,
    Item,
}
