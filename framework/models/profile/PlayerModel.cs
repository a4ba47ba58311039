/*
 * Holds the player's state in memory and converts it to and from the saved message. Read fills the
 * profile and rejects a message whose balances or save data are missing; Write builds a message
 * from the current state, passing each list through AddAll. Copy brings another profile's state
 * into this object, so the instance that the container hands out can stay the same. The lookups
 * scan the lists in order and return the live entries, so changing a result changes the profile
 * and what the next Write stores.
 */
using Google.Protobuf.Collections;
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>The player's profile: everything that the save file holds. The container owns the live one.</summary>
public sealed class PlayerModel : BaseModel, IProtoModel<ProtoCharacter>
{
    public string? Nick { get; set; }
    public long ShortId { get; set; }

    /// <summary>
    /// Each property must hold the currency it is named for: GetCurrencyWithType relies on it, and
    /// ReadBalance refuses a save that breaks it.
    /// </summary>
    public Currency Currency1 { get; set; } = new(CurrencyType.Currency1, 0);
    public Currency Currency2 { get; set; } = new(CurrencyType.Currency2, 0);
    public Currency Currency3 { get; set; } = new(CurrencyType.Currency3, 0);
    public Currency Currency4 { get; set; } = new(CurrencyType.Currency4, 0);
    public Currency Currency5 { get; set; } = new(CurrencyType.Currency5, 0);
    public Currency Currency6 { get; set; } = new(CurrencyType.Currency6, 0);

    public List<PlayerItemModel> Items { get; set; } = [];

    /// <summary>In the order in which they were started.</summary>
    public List<PlayerQuestModel> Quests { get; set; } = [];

    public List<PlayerEventActionModel> EventActions { get; set; } = [];

    /// <summary>The start of the latest session in Unix seconds; 0 until the first one has been counted.</summary>
    public long LastLoginTime { get; set; }

    /// <summary>The game's own save data, which the framework only carries.</summary>
    public IAnyData? Data { get; set; }

    /// <summary>The profile has just been created and its first session has not been counted yet.</summary>
    public bool First { get; set; }

    public bool FirstDailySession { get; set; }
    public int ActiveDays { get; set; }

    public string GetId() => Id;

    /// <summary>
    /// Meant for a new profile. The lists are appended to, so a second Read would double them, and
    /// an exception part of the way leaves the fields before it already changed.
    /// </summary>
    public void Read(ProtoCharacter message)
    {
        Id = message.Id;
        Nick = message.Nick;
        ShortId = message.ShortId;
        Currency1 = ReadBalance(message.Currency1, CurrencyType.Currency1);
        Currency2 = ReadBalance(message.Currency2, CurrencyType.Currency2);
        Currency3 = ReadBalance(message.Currency3, CurrencyType.Currency3);
        Currency4 = ReadBalance(message.Currency4, CurrencyType.Currency4);
        Currency5 = ReadBalance(message.Currency5, CurrencyType.Currency5);
        Currency6 = ReadBalance(message.Currency6, CurrencyType.Currency6);
        Items.AddRange(ProtoModels.ReadAll<ProtoCharacterItem, PlayerItemModel>(message.Items));
        Quests.AddRange(ProtoModels.ReadAll<ProtoCharacterQuest, PlayerQuestModel>(message.Quests));
        EventActions.AddRange(ProtoModels.ReadAll<ProtoCharacterEventAction, PlayerEventActionModel>(message.Actions));
        // Data must therefore be set before a profile is saved: Write leaves a null out, and such
        // a message is refused here.
        Data = ProtoUtil.FromAny<IAnyData>(message.Data ?? throw new InvalidDataException("The game's save data is missing."));
        First = message.First;
        LastLoginTime = message.LastLoginTime;
        FirstDailySession = message.FirstDailySession;
        ActiveDays = message.ActiveDays;
    }

    /// <summary>
    /// Balances lose their fraction on the way: 12.7 is stored as 12, and 3,000,000,000 is cut to
    /// 2,147,483,647.
    /// </summary>
    public ProtoCharacter Write()
    {
        var message = new ProtoCharacter
        {
            Id = Id,
            Nick = Nick ?? "",
            ShortId = ShortId,
            Currency1 = Currency1.Write(),
            Currency2 = Currency2.Write(),
            Currency3 = Currency3.Write(),
            Currency4 = Currency4.Write(),
            Currency5 = Currency5.Write(),
            Currency6 = Currency6.Write(),
            Data = Data?.Write(),
            First = First,
            LastLoginTime = LastLoginTime,
            FirstDailySession = FirstDailySession,
            ActiveDays = ActiveDays,
        };
        AddAll(message.Items, Items, static item => item.Write());
        AddAll(message.Quests, Quests, static quest => quest.Write());
        // Each record hands out the same message every time, so a later Write also changes the
        // actions inside a message returned earlier. Finish with one result before asking for the
        // next.
        AddAll(message.Actions, EventActions, static action => action.Write());
        return message;
    }

    /// <summary>The profile's own balance, not a copy.</summary>
    public Currency GetCurrencyWithType(CurrencyType type) => type switch
    {
        CurrencyType.Currency1 => Currency1,
        CurrencyType.Currency2 => Currency2,
        CurrencyType.Currency3 => Currency3,
        CurrencyType.Currency4 => Currency4,
        CurrencyType.Currency5 => Currency5,
        CurrencyType.Currency6 => Currency6,
        _ => throw new ArgumentException("Not founded currency type."),
    };

    /// <summary>
    /// An exact match is enough: a balance of 50 pays a cost of 50. A null cost counts as not
    /// payable, while a cost of 0 is payable from an empty balance. An undefined currency type
    /// throws.
    /// </summary>
    public bool IsCurrencyEnough(Currency? cost) => cost is not null && GetCurrencyWithType(cost.CurrencyType).Amount >= cost.Amount;

    /// <summary>Takes every field of another profile. Balances, lists and save data are shared, not duplicated.</summary>
    public void Copy(PlayerModel other)
    {
        // Balances and lists are replaced, not refilled, so a Currency or list fetched from this
        // profile earlier is no longer part of it. Afterwards a change to a shared balance shows
        // in both profiles, but one to a plain field such as ActiveDays shows in one.
        Id = other.Id;
        Nick = other.Nick ?? "";
        ShortId = other.ShortId;
        (Currency1, Currency2, Currency3) = (other.Currency1, other.Currency2, other.Currency3);
        (Currency4, Currency5, Currency6) = (other.Currency4, other.Currency5, other.Currency6);
        (Items, Quests, EventActions) = (other.Items, other.Quests, other.EventActions);
        Data = other.Data;
        First = other.First;
        LastLoginTime = other.LastLoginTime;
        FirstDailySession = other.FirstDailySession;
        ActiveDays = other.ActiveDays;
    }

    /// <summary>
    /// The first stack in list order, used or not; GetUnusedItem skips the used ones.
    /// </summary>
    public PlayerItemModel? GetItemByShortCode(string shortCode) => Items.Find(item => item.ItemShortCode == shortCode);

    public PlayerItemModel? GetUnusedItem(string shortCode) => Items.Find(item => item.ItemShortCode == shortCode && !item.Used);

    /// <summary>
    /// A stack whose catalogue entry is gone has no Base and so matches no type.
    /// </summary>
    public PlayerItemModel? GetItemByType(string type) => Items.Find(item => item.Base?.Type == type);

    public PlayerItemModel? GetItemById(string id) => Items.Find(item => item.Id == id);

    /// <summary>
    /// The list is in starting order, so this is the unfinished quest that was started earliest.
    /// </summary>
    public PlayerQuestModel? GetNextActiveQuest() => Quests.Find(quest => quest.State == QuestState.InProgress);

    /// <summary>
    /// The record starts at step 0 and in progress, with its catalogue link already set. There is
    /// no check for an existing record, so two calls for one script add two.
    /// </summary>
    public PlayerEventActionModel AddNewEventAction(EventActionModel model)
    {
        var record = new PlayerEventActionModel { ShortCode = model.ShortCode, Base = model };
        EventActions.Add(record);
        return record;
    }

    /// <summary>
    /// Completed records are passed over, so an earlier finished run of the same script does not
    /// hide the active one.
    /// </summary>
    public PlayerEventActionModel? GetActiveEventActionByShortCode(string shortCode) =>
        EventActions.Find(action => action.ShortCode == shortCode && action.State == EventActionState.InProgress);

    public PlayerEventActionModel? GetActiveEventAction() => EventActions.Find(action => action.State == EventActionState.InProgress);

    /// <summary>
    /// A new list, so adding or removing entries leaves the profile alone; the records in it are
    /// the live ones.
    /// </summary>
    public List<PlayerEventActionModel> GetCompletedEventActions() =>
        EventActions.FindAll(action => action.State == EventActionState.Completed);

    /// <summary>
    /// Null when no data is set; data of another class than T throws an InvalidCastException.
    /// </summary>
    public T? GetData<T>() where T : class, IAnyData => (T?)Data;

    /// <summary>
    /// Checks that the amount is present and then that it sits in the right place: a message marked
    /// Currency1 in the field for Currency2 throws, which keeps a balance from being credited to
    /// the wrong currency.
    /// </summary>
    private static Currency ReadBalance(ProtoCurrency? message, CurrencyType type)
    {
        var balance = Currency.Required(message, $"The balance of {type}");
        return balance.CurrencyType == type ? balance : throw new InvalidDataException($"The balance of {type} is of another currency.");
    }

    /// <summary>Sized at once: a list grown a step at a time would leave its smaller copies behind at every save.</summary>
    private static void AddAll<TModel, TMessage>(RepeatedField<TMessage> field, List<TModel> models, Func<TModel, TMessage> write)
    {
        // Expects a field that holds no more entries than the list, as a new message's does,
        // because a capacity below the current count throws.
        field.Capacity = models.Count;
        foreach (var model in models)
            field.Add(write(model));
    }
}
