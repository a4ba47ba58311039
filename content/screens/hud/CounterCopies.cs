namespace Kavelor.Content;

/// <summary>Repeats the HUD's two counters on a screen that hides or dims them, since a price means little without the balance.</summary>
internal sealed class CounterCopies : Component
{
    public required Label Tickets { get; init; }
    public required Label GoldTickets { get; init; }

    [Inject] private readonly MainCanvasView _hud = null!;

    /// <summary>They stand where the HUD's own do, since that is where earnings fly to.</summary>
    public static void Build(Component screen)
    {
        var (row, tickets, goldTickets) = Hud.Counters(screen, "Counters");
        row.Node.Add(new CounterCopies { Tickets = tickets.Amount, GoldTickets = goldTickets.Amount });
    }

    protected override void OnLateUpdate() => (Tickets.Text, GoldTickets.Text) = (_hud.TicketText.Text, _hud.GoldTicketText.Text);
}
