namespace Kavelor.Buildings;

/// <summary>A team's cashier. The first of each team opens with customers already on their way.</summary>
public sealed class ShopBuildingView : BaseTicketQueueBuildingView
{
    private const int FIRST_CUSTOMERS = 4;

    [Inject] private readonly SpawnSupporterTestManager _spawnSupporterManager = null!;

    protected override bool FocusesOnCompletion => true;

    public override void OnComplete()
    {
        base.OnComplete();
        if (GetShortCode() == "ShopA_01")
            _spawnSupporterManager.Spawn(SpawnSupporterOrderType.ShopBlue, FIRST_CUSTOMERS);
        else if (GetShortCode() == "ShopB_01")
            _spawnSupporterManager.Spawn(SpawnSupporterOrderType.ShopRed, FIRST_CUSTOMERS);
    }
}
