/*
 * Keeps the player's items as stacks in the live profile and pays out rewards. AddItem grows an
 * unused stack or starts one, UseItem turns a piece into a used stack, and RemoveItem shrinks or
 * deletes stacks. GiveReward passes currency to UpdateCurrency and items to AddItem.
 */
namespace Quarrix.Services;

// Owned items and rewards. Every change here saves at once.
public sealed partial class PlayerService
{
    public PlayerItemModel? GetItem(string shortCode) => _playerModel.GetItemByShortCode(shortCode);

    public bool HasItem(string shortCode) => GetItem(shortCode) is not null;

    /// <summary>Adds to the item's unused stack. None when that stack is full already.</summary>
    public PlayerItemModel? AddItem(ItemModel? item, long quantity)
    {
        if (item is null)
            return null;
        var stack = _playerModel.GetUnusedItem(item.ShortCode);
        if (stack is null)
            stack = AddStack(item.ShortCode, item, quantity);
        else if (stack.Quantity >= item.MaxQuantity)
            return null;
        else
            stack.Quantity += quantity;
        Save();
        return stack;
    }

    /// <summary>Marks one piece as used, splitting it off a larger stack.</summary>
    public void UseItem(PlayerItemModel? playerItem)
    {
        if (playerItem is null)
            return;
        // A lone piece is marked in place. From two up, one piece moves to a used stack of its
        // own: 5 unused become 4 unused and 1 used.
        if (playerItem.Quantity < 2)
        {
            playerItem.Used = true;
        }
        else
        {
            AddStack(playerItem.ItemShortCode, playerItem.Base, 1).Used = true;
            playerItem.Quantity--;
        }
        Save();
    }

    /// <summary>Takes pieces off a stack. Removing a single piece removes every stack of that item, used or not.</summary>
    public void RemoveItem(PlayerItemModel? playerItem, int quantity)
    {
        if (playerItem is null)
            return;
        // From a stack of 5, taking 3 leaves 2, and taking 5 or more deletes the stack.
        if (playerItem.Quantity <= 1)
            _playerModel.Items.RemoveAll(item => item.ItemShortCode == playerItem.ItemShortCode);
        else if (playerItem.Quantity <= quantity)
            _playerModel.Items.Remove(playerItem);
        else
            playerItem.Quantity -= quantity;
        Save();
    }

    public void GiveReward(BaseReward reward, Action<BaseReward>? onComplete = null)
    {
        switch (reward)
        {
            case RewardCurrency currency:
                UpdateCurrency(currency.ToCurrency());
                break;
            case RewardItem item:
                AddItem(ServiceUtil.ItemService.GetByShortCode(item.ShortCode), item.Amount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward.RewardType, "A reward must be a currency or an item.");
        }
        // UpdateCurrency does not save, so this does. After AddItem it costs no second write,
        // because saves within a frame are gathered into one.
        Save();
        onComplete?.Invoke(reward);
    }

    private PlayerItemModel AddStack(string shortCode, ItemModel? item, long quantity)
    {
        // ExpireTime is in Unix seconds: a LifeTime of 3600 ends an hour from now, and 0 marks a
        // stack without a lifetime.
        var stack = new PlayerItemModel
        {
            Id = NewId(),
            ItemShortCode = shortCode,
            Base = item,
            Quantity = quantity,
            ExpireTime = item is { LifeTime: >= 1 } ? UnixNow + item.LifeTime : 0,
        };
        _playerModel.Items.Add(stack);
        return stack;
    }
}
