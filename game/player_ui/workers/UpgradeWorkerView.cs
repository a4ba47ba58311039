namespace Kavelor.View;

/// <summary>The screen on which each kind of valet and cleaner is made faster and more enduring. The game is paused while it shows.</summary>
public sealed class UpgradeWorkerView : BaseView
{
    /// <summary>Canvas units from the rectangle of one card to that of the next.</summary>
    public const float SPACE_BETWEEN_ITEMS = 50;

    public required UpgradeWorkerTab ValetTab { get; init; }
    public required UpgradeWorkerTab StaffTab { get; init; }
    public required Color DisableColor { get; init; }

    [Inject] private readonly PlayerModel _playerModel = null!;

    public void Show()
    {
        Time.Scale = 0;
        OnValetTabButtonClicked();
        Node.SetActive(true);
    }

    public void Hide()
    {
        Time.Scale = 1;
        Node.SetActive(false);
        ValetTab.Page.SetActive(false);
        StaffTab.Page.SetActive(false);
        ResetValetItems();
        ResetStaffItems();
    }

    public void OnCloseButtonClicked() => Hide();

    public void OnValetTabButtonClicked()
    {
        TabClicked(0);
        InitializeValetContainer();
    }

    public void OnStaffTabButtonClicked()
    {
        TabClicked(1);
        InitializeStaffContainer();
    }

    /// <summary>Colours the headers: 0 for valets, 1 for cleaners.</summary>
    public void TabClicked(int tabIndex)
    {
        ValetTab.ShowHeader(tabIndex == 0, DisableColor);
        StaffTab.ShowHeader(tabIndex == 1, DisableColor);
    }

    public void InitializeValetContainer() => Build(ValetTab, "Valet", StaffTab);

    public void InitializeStaffContainer() => Build(StaffTab, "Staff", ValetTab);

    public void ResetValetItems() => ValetTab.RemoveCards();

    public void ResetStaffItems() => StaffTab.RemoveCards();

    /// <summary>One card for each kind of worker, made from the first item of that kind.</summary>
    private void Build(UpgradeWorkerTab tab, string itemType, UpgradeWorkerTab otherTab)
    {
        tab.RemoveCards();
        var playerData = _playerModel.GetData<PlayerData>()!;
        foreach (var item in ServiceUtil.ItemService.GetAllByType(itemType))
        {
            if (item.GetData<ItemWorkerData>()?.SupporterStateType is not { } kind || tab.Items.ContainsKey(kind))
                continue;
            var card = tab.Items[kind] = DiContainer.Instantiate(tab.ItemView, tab.Container.Node);
            card.Initialize(kind, item.GetLevelData<WorkerLevelData>(1), playerData.GetOwnedWorkers(kind).Count > 0);
        }
        tab.Container.Size = tab.Container.Size with { Y = tab.Items.Values.Sum(card => card.Height + SPACE_BETWEEN_ITEMS) };
        tab.Page.SetActive(true);
        otherTab.Page.SetActive(false);
    }
}
