namespace Kavelor;

/// <summary>A stadium's stands. The first two levels add to each other; the third replaces them.</summary>
public sealed class TribuneEntity : StadiumEntity
{
    private const int REBUILD_LEVEL = 3;

    // Long enough for the stands to have swung into place.
    private const float LOAD_SEATS_SECONDS = 1;

    private readonly List<TribuneView> _activeTribunes = [];
    private Timer? _loadTimer;

    /// <summary>A tribune's place in this list is its key in the saved seat counts.</summary>
    public IReadOnlyList<TribuneView> ActiveTribunes => _activeTribunes;

    public IEnumerable<TribuneView> TeamATribunes => _activeTribunes.Where(tribune => tribune.IsTeamA);
    public IEnumerable<TribuneView> TeamBTribunes => _activeTribunes.Where(tribune => !tribune.IsTeamA);

    protected override int SavedLevel
    {
        get => PlayerStadium.TribuneLevel;
        set => PlayerStadium.TribuneLevel = value;
    }

    protected override IReadOnlyList<StadiumProperty> Steps => LevelData.Tribune;

    public override void Init(PlayerStadium playerStadium)
    {
        _activeTribunes.Clear();
        base.Init(playerStadium);
        LoadSeatDataSoon();
    }

    public void ActivateTribunes()
    {
        if (Level != REBUILD_LEVEL)
        {
            for (var level = PreviousLevel + 1; level <= Level; level++)
                SwitchOn(LevelContainer[level - 1]);
            return;
        }

        SetEmptyAllTribunes();
        _activeTribunes.Clear();
        SwitchOn(ShowOnlyCurrentLevel());
        LoadSeatDataSoon();
    }

    /// <summary>Reserves a seat on the first stand of the supporter's side that has one; none when the side is full.</summary>
    public TribuneView? ReserveSeat(Supporter supporter)
    {
        var side = supporter.IsTeamA ? TeamATribunes : TeamBTribunes;
        var tribune = side.FirstOrDefault(tribune => tribune.SeatCount > 0 && !tribune.IsSupporterReserved(supporter));
        tribune?.ReserveToSeat(supporter);
        return tribune;
    }

    public TribuneView? GetTribune(Supporter supporter) => _activeTribunes.Find(tribune => tribune.CheckIsCorrectTribune(supporter));

    public bool HasTribuneSeat(Supporter supporter) => _activeTribunes.Exists(tribune => tribune.CheckHasSeat(supporter));

    public int GetTeamACount() => TeamATribunes.Sum(tribune => tribune.FilledCount);

    public int GetTeamBCount() => TeamBTribunes.Sum(tribune => tribune.FilledCount);

    public void SetEmptyAllTribunes() => _activeTribunes.ForEach(tribune => tribune.SetEmptySeats());

    public void PlaySeatSupporterLandingAnimation() => _activeTribunes.ForEach(tribune => tribune.ShowSupporterLandingAnimation());

    public void StartSupporterMove() => _activeTribunes.ForEach(tribune => tribune.CallAllSupporterToTribune());

    public void SaveSeatData(IDictionary<int, int> filledSeats)
    {
        for (var i = 0; i < _activeTribunes.Count; i++)
        {
            if (_activeTribunes[i].Node.Parent is { ActiveSelf: true })
                filledSeats[i] = _activeTribunes[i].FilledCount;
        }
    }

    /// <summary>Saved counts without a tribune are passed over.</summary>
    public void LoadSeatData()
    {
        foreach (var (index, count) in PlayerData.TribuneIndexFilledSeatCount)
            _activeTribunes.ElementAtOrDefault(index)?.FillInitialSeats(count);
    }

    public void ResetPreviousLevel()
    {
        if (PreviousLevel > 0)
            LevelContainer[PreviousLevel - 1].SetActive(false);
        SetEmptyAllTribunes();
        _activeTribunes.Clear();
    }

    protected override void ShowLevel() => ActivateTribunes();

    /// <summary>Replaces a load that is still to come, so that nobody is seated twice.</summary>
    private void LoadSeatDataSoon()
    {
        Timer.Cancel(_loadTimer);
        _loadTimer = Timer.Register("WaitLoadSeat", LOAD_SEATS_SECONDS, TimerCounting.Up, LoadSeatData, autoDestroyOwner: this);
    }

    private void SwitchOn(Node levelObject)
    {
        levelObject.SetActive(true);
        foreach (var tribune in levelObject.GetAllInChildren<TribuneView>())
        {
            tribune.Initialize();
            tribune.Activate();
            _activeTribunes.Add(tribune);
        }
    }
}
