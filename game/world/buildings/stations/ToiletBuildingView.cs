namespace Kavelor.Buildings;

/// <summary>The toilet. The first one opens with customers already on their way.</summary>
public sealed class ToiletBuildingView : BaseTicketQueueBuildingView
{
    private const int FIRST_CUSTOMERS = 4;

    [Inject] private readonly SpawnSupporterTestManager _spawnSupporterManager = null!;

    public override void OnComplete()
    {
        base.OnComplete();
        if (GetShortCode() == "Toilet01")
            _spawnSupporterManager.Spawn(SpawnSupporterOrderType.Toilet, FIRST_CUSTOMERS);
    }
}
