namespace Kavelor.View;

/// <summary>The pile of tickets that a new player starts with. It is laid out at every start until the player has walked into it.</summary>
public sealed class StartingResourceAreaView : BaseView
{
    private const string FIRST_START_KEY = "GameFirstTimeInit";
    private const string UNTOUCHED_KEY = "HasStartingResource";
    private const int SHOWN_TICKETS = 10;

    [Inject] private readonly PlayerModel _playerModel = null!;

    public bool IsDue => Runtime.Store.GetInt(FIRST_START_KEY, 1) == 1 || Runtime.Store.GetInt(UNTOUCHED_KEY, 1) == 1 || WasLost;

    // The flag is stored when the pile is touched, the tickets only with a later save. A game that died in between would have
    // nothing to build its first station with.
    private bool WasLost => _playerModel.Currency1.Amount == 0
        && _playerModel.GetData<PlayerData>()!.PlayerBuildings.All(building => building.ConstructionGivenTicket == 0);

    public void Fill(int tickets)
    {
        var pile = Node.Require<OutputResourceArea>();
        pile.Initialize(SHOWN_TICKETS, null, null);
        pile.CreateAndAdd(tickets, true);
        Runtime.Store.SetInt(FIRST_START_KEY, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == PlayerView.TAG)
            Runtime.Store.SetInt(UNTOUCHED_KEY, 0);
    }
}
