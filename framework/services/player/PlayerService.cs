using Microsoft.Extensions.Logging;

namespace Quarrix.Services;

/// <summary>Loads or creates the profile, and is the one way to change a balance and to save.</summary>
public sealed partial class PlayerService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    private const int SECONDS_PER_DAY = 86_400;

    [Inject] private readonly PlayerRepository _playerRepository = null!;
    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly SaveDataFactory _saveData = null!;

    private PlayerModel? _unsaved;
    private int _holds;

    /// <summary>
    /// Whether the live profile is the player's. While it is not, saving does nothing, so that it cannot replace the real one.
    /// </summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Why the last save, or the settings after it, did not reach the disk; none while saving works.</summary>
    public WriteProblem? SaveProblem { get; private set; }

    private static long UnixNow => DateUtils.EpochTimeMillisecond() / 1000;

    public override Task Init()
    {
        var stored = Load();
        _playerModel.Copy(stored ?? StartAnew(new PlayerModel { Id = NewId(), First = true }));
        IsLoaded = true;
        if (stored is null)
            Write(_playerModel);
        LinkToCatalogues();

        var isFirstSession = _playerModel.First;
        CountSession();
        ServiceUtil.AnalyticsService.SetDefaultPlayerProperties(_playerModel.Id, isFirstSession);
        ServiceUtil.AnalyticsService.SetTestGroupProperty(ServiceUtil.RemoteConfigService.GetRemoteValueString("ABTestGroup"));
        return Task.CompletedTask;
    }

    /// <summary>Adds to a balance. <paramref name="pickupPoint"/> is where in the world the amount came from.</summary>
    public void UpdateCurrency(Currency currency, Node? pickupPoint = null) => UpdateCurrency(currency, true, pickupPoint);

    /// <summary>Adds to a balance or takes from it, without saving.</summary>
    /// <exception cref="NotEnoughCurrencyException">Nothing has changed then.</exception>
    public void UpdateCurrency(Currency currency, bool isAdditive, Node? pickupPoint = null)
    {
        // Read first: the argument may be the very balance that is about to change.
        var (type, amount) = (currency.CurrencyType, currency.Amount);
        if (amount == 0)
            return;
        if (!_playerModel.IsCurrencyEnough(currency) && !isAdditive)
            throw new NotEnoughCurrencyException(type, amount);

        // The save keeps a balance as a 32-bit number, so more than that would be shown now and gone after the next start.
        var balance = _playerModel.GetCurrencyWithType(type);
        balance.Amount = isAdditive ? Math.Min(balance.Amount + amount, int.MaxValue) : balance.Amount - amount;
        if (isAdditive)
            SignalBus.Fire(new CoreEvents.CurrencyEarned { Currency = new(type, amount) });
        else
            SignalBus.Fire(new CoreEvents.CurrencySpent { Currency = new(type, amount) });
        SignalBus.Fire(new CoreEvents.CurrencyUpdated { Currency = balance, Amount = amount, PickupPoint = pickupPoint });
    }

    public PlayerModel? Get() => _playerRepository.Get();

    public void Save() => Save(_playerModel);

    /// <summary>
    /// Has the profile written when the frame ends. One deed saves several times over, and a game killed between two of those
    /// would come back with a building that stands and a quest that waits for it for ever.
    /// </summary>
    public void Save(PlayerModel? model)
    {
        if (model is null || !IsLoaded)
            return;
        if (string.IsNullOrEmpty(model.Id))
            model.Id = NewId();

        _unsaved = model;
        Runtime.Current.AfterFrame(WriteUnsaved);
    }

    /// <summary>
    /// Writes the profile as it stands and keeps every later save from the disk until the hold is released, which writes the last of
    /// them. For a change of several steps that must reach the disk whole or not at all: a game ended before the release comes back
    /// as it was when the hold began.
    /// </summary>
    public SaveHold HoldSaves()
    {
        if (_holds++ == 0 && IsLoaded)
        {
            _unsaved = null;
            Write(_playerModel);
        }
        return new(this);
    }

    /// <summary>Ends all saving for this run: the save has been wiped, or must stay as it is.</summary>
    public void Unload() => IsLoaded = false;

    /// <summary>Gives up a save that turned out to be unusable, leaving its file as it is. The caller throws the result.</summary>
    public UnreadableSaveException RejectSave(Exception cause)
    {
        Unload();
        return new(_playerRepository.Filename, cause);
    }

    /// <summary>Starts the game anew. The id, the items and the day counts stay.</summary>
    public void Reset() => Save(StartAnew(_playerModel));

    private static string NewId() => Guid.NewGuid().ToString();

    private void Release()
    {
        if (--_holds == 0 && _unsaved is not null)
            Runtime.Current.AfterFrame(WriteUnsaved);
    }

    private void WriteUnsaved()
    {
        if (_holds > 0)
            return;
        (var model, _unsaved) = (_unsaved, null);
        if (model is not null && IsLoaded)
            Write(model);
    }

    /// <summary>Writes the profile, then the settings store. A failure is logged and play goes on.</summary>
    private void Write(PlayerModel model)
    {
        try
        {
            _playerRepository.Save(model);
        }
        catch (Exception error)
        {
            // Play goes on whatever keeps the save from the disk, and the HUD says so. The game saves every few seconds; one line
            // for each spell of failures for one reason is enough.
            var problem = WriteProblems.Of(error, _playerRepository.Filename);
            if (SaveProblem != problem)
                Runtime.Current.Log.LogError(error, "The game cannot be saved: {Reason}. {File}", WriteProblems.Describe(problem), _playerRepository.Filename);
            SaveProblem = problem;
            return;
        }

        // Only now, so that a one-time flag never reaches the disk without the reward that it stands for.
        var store = Runtime.Current.Store;
        store.Flush();
        if (SaveProblem is not null && store.Problem is null)
            Runtime.Current.Log.LogInformation("The game is saved again");
        SaveProblem = store.Problem;
    }

    private PlayerModel? Load()
    {
        try
        {
            var stored = _playerRepository.Get();
            return stored is { Data: null } ? throw new InvalidDataException("The game's save data is of an unknown kind.") : stored;
        }
        catch (Exception error) when (error is not UnusableFolderException)
        {
            throw RejectSave(error);
        }
    }

    private PlayerModel StartAnew(PlayerModel model)
    {
        var bonus = ServiceUtil.ConfigService.Require("SignupBonus").ObjectValue<SignupBonus>();
        model.Currency1 = new(CurrencyType.Currency1, bonus.Currency1);
        model.Currency2 = new(CurrencyType.Currency2, bonus.Currency2);
        model.Currency3 = new(CurrencyType.Currency3, bonus.Currency3);
        model.Currency4 = new(CurrencyType.Currency4, bonus.Currency4);
        model.Currency5 = new(CurrencyType.Currency5, bonus.Currency5);
        model.Currency6 = new(CurrencyType.Currency6, bonus.Currency6);
        model.Data = _saveData.Create();
        model.Quests.Clear();
        model.EventActions.Clear();
        return model;
    }

    private void LinkToCatalogues()
    {
        foreach (var item in _playerModel.Items)
            item.Base = ServiceUtil.ItemService.GetByShortCode(item.ItemShortCode);
        foreach (var quest in _playerModel.Quests)
            quest.Base = ServiceUtil.QuestService.GetByShortCode(quest.QuestShortCode)!;
        foreach (var action in _playerModel.EventActions)
            action.Base = ServiceUtil.EventActionService.GetByShortCode(action.ShortCode)!;
    }

    private void CountSession()
    {
        var now = UnixNow;
        var last = _playerModel.LastLoginTime == 0 ? now : _playerModel.LastLoginTime;
        _playerModel.FirstDailySession = _playerModel.First || now / SECONDS_PER_DAY > last / SECONDS_PER_DAY;
        if (_playerModel.FirstDailySession)
            ServiceUtil.AnalyticsService.SetNumOfActiveDays(++_playerModel.ActiveDays);
        _playerModel.First = false;
        _playerModel.LastLoginTime = now;
    }

    /// <summary>
    /// Released once, by the code that took it, when its change is whole. A game that ends first, even by an orderly quit, never
    /// releases it, so that the half-made change stays off the disk.
    /// </summary>
    public sealed class SaveHold(PlayerService service)
    {
        private PlayerService? _service = service;

        public void Release()
        {
            _service?.Release();
            _service = null;
        }
    }
}
