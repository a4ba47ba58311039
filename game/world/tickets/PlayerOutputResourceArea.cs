namespace Kavelor.Misc;

/// <summary>The place on the player's character from which tickets jump into construction sites.</summary>
public sealed class PlayerOutputResourceArea : BaseView
{
    [Inject] private readonly TicketView.TicketViewFactory _ticketFactory = null!;

    /// <summary>Percent by which the pieces are enlarged.</summary>
    public float ScaleRatio { get; init; }

    public int Capacity { get; private set; }

    public void Initialize(int capacity) => Capacity = capacity;

    public TicketView CreateEmpty() => _ticketFactory.Create(CurrencyType.Currency1).PlaceOn(Node, Vector3.Zero, ScaleRatio);
}
