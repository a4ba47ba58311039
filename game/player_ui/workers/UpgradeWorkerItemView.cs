/*
 * Shows a worker kind as a header and two attribute rows, and carries out the upgrades those rows
 * sell. Initialize picks the record to display and fills the rows through Show, which also hands a
 * row its upgrade callback. A purchase comes back as UpgradeSpeed or UpgradeWorkRate, which raises
 * and saves the records, has the subclass update the live workers, redraws the row and then logs.
 */
namespace Kavelor.View;

/// <summary>The card of one kind of worker. An upgrade raises every record of that kind, hired or not.</summary>
public abstract class UpgradeWorkerItemView : BaseView
{
    public required Image Icon { get; init; }
    public required LocalizedText NameText { get; init; }
    public required UpgradeAttributeView SpeedAttributeView { get; init; }
    public required UpgradeAttributeView WorkRateAttributeView { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;
    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teamColorSettings = null!;

    private readonly UpgradeAttributeData _speed = new() { PreTextMessage = "Speed" };
    private readonly UpgradeAttributeData _workRate = new() { PreTextMessage = "Stamina" };
    private WorkerLevelData? _workerLevelData;

    /// <summary>The record whose levels the card shows; none while no worker of the kind is hired.</summary>
    private PlayerWorker? _upgradedWorker;

    public float Height => Node.Rect().Size.Y;

    [Inject] protected WorkerController WorkerController { get; private set; } = null!;
    [Inject] protected KvrInstallerSettings.UpgradeWorkerIcons UpgradeWorkerIcons { get; private set; } = null!;
    protected SupporterStateType Kind { get; private set; }

    private PlayerData PlayerData => _playerModel.GetData<PlayerData>()!;

    public virtual void Initialize(SupporterStateType supporterStateType, WorkerLevelData? workerLevelData, bool isOwned)
    {
        (Kind, _workerLevelData) = (supporterStateType, workerLevelData);
        // Null for a kind that is not owned, and then both levels are null too, so the rows read
        // "???" and offer no button. It has to be set before the three Show calls below, which
        // read it.
        _upgradedWorker = isOwned ? PlayerData.GetUpgradedWorker(Kind) : null;
        Node.Name = Kind.ToString();
        ShowHeader();
        ShowSpeed();
        ShowWorkRate();
    }

    public override void Dispose()
    {
        SpeedAttributeView.Dispose();
        WorkRateAttributeView.Dispose();
        base.Dispose();
    }

    public void UpgradeSpeed()
    {
        // Fixed before Raise, so that the records all get the same absolute level: with the shown
        // one at 2 and another at 0, both end at 3. The shown record must exist, which holds when
        // the row calls, since it sells only while IsOwned.
        var level = _upgradedWorker!.SpeedLevel + 1;
        Raise(worker => worker.SpeedLevel = level);
        UpdateWorkerForSpeed();
        ShowSpeed();
        LogUpgrade(_speed);
    }

    public void UpgradeWorkRate()
    {
        var level = _upgradedWorker!.WorkerRateLevel + 1;
        Raise(worker => worker.WorkerRateLevel = level);
        UpdateWorkerForWorkRate();
        ShowWorkRate();
        LogUpgrade(_workRate);
    }

    public abstract string GetWorkerType();

    protected abstract IconData? GetIconData(SupporterStateType supporterStateType);

    protected abstract void UpdateWorkerForSpeed();

    protected abstract void UpdateWorkerForWorkRate();

    private void ShowHeader()
    {
        var (teamA, teamB) = (_teamColorSettings.TeamA.Name, _teamColorSettings.TeamB.Name);
        // A kind without the TEAM_A flag counts as team B, for the picture as well as for the
        // name.
        var team = Kind.HasFlag(SupporterStateType.TEAM_A) ? teamA : teamB;
        var iconData = GetIconData(Kind);
        Icon.Sprite = iconData?.GetTexture(team);

        // A kind that is not hired yet shows as a silhouette.
        Icon.Color = _upgradedWorker is null ? Color.Black : Color.White;
        NameText.Term = iconData?.GetLocalizationKey(team) ?? GetWorkerType();
        NameText.SetParameter("TEAM_A_COLOR", Runtime.Localization.Translate(teamA));
        NameText.SetParameter("TEAM_B_COLOR", Runtime.Localization.Translate(teamB));
    }

    private void ShowSpeed() => Show(SpeedAttributeView, _speed, _upgradedWorker?.SpeedLevel, _workerLevelData?.Speed, UpgradeSpeed);

    private void ShowWorkRate() =>
        Show(WorkRateAttributeView, _workRate, _upgradedWorker?.WorkerRateLevel, _workerLevelData?.WorkRate, UpgradeWorkRate);

    private void Show(UpgradeAttributeView row, UpgradeAttributeData data, int? level, List<WorkerProperty>? steps, Action upgrade)
    {
        data.ShortCode = Kind.ToString();
        data.IsOwned = level is not null;
        data.Level = level ?? 0;
        // The level doubles as the index of the next step. With three steps, level 2 still sells
        // steps[2] and level 3 is the maximum; a null or empty list counts as maxed already at
        // level 0.
        data.IsReachedMaxLevel = data.Level >= (steps?.Count ?? 0);
        // This condition keeps the index in range and rules out a null list, which has already set
        // IsReachedMaxLevel.
        if (data is { IsOwned: true, IsReachedMaxLevel: false })
            (data.Cost, data.OnUpgradeCompleted) = (steps![data.Level].Cost, upgrade);
        row.Initialize(data);
    }

    private void Raise(Action<PlayerWorker> setLevel)
    {
        // Only the shown record is flagged, while the level goes to all that GetWorkers returns.
        // Save comes last so that it covers both changes.
        _upgradedWorker!.IsUpgraded = true;
        PlayerData.GetWorkers(Kind).ForEach(setLevel);
        ServiceUtil.PlayerService.Save();
    }

    private void LogUpgrade(UpgradeAttributeData row)
    {
        var upgrade = ServiceUtil.AnalyticsService.NewInstance<AnalyticsWorkerUpgrade>();
        (upgrade.ShortCode, upgrade.Currency, upgrade.Level) = (row.ShortCode, row.Cost, row.Level);
        (upgrade.WorkerType, upgrade.UpgradeType) = (GetWorkerType(), row.PreTextMessage);
        ServiceUtil.AnalyticsService.LogEvent(upgrade);
    }
}
