namespace Kavelor.Content;

/// <summary>Repeats the HUD's two counters, which are hidden with the rest of it while the stadium is on screen.</summary>
internal sealed class MatchCounters : Component
{
    public required Label Tickets { get; init; }
    public required Label GoldTickets { get; init; }

    [Inject] private readonly MainCanvasView _hud = null!;

    /// <summary>They stand where the HUD's own do, since that is where earnings fly to.</summary>
    public static void Build(Component canvas)
    {
        var (row, tickets, goldTickets) = Hud.Counters(canvas, "MatchCounters");
        row.Node.Add(new MatchCounters { Tickets = tickets.Amount, GoldTickets = goldTickets.Amount });
    }

    protected override void OnLateUpdate() => (Tickets.Text, GoldTickets.Text) = (_hud.TicketText.Text, _hud.GoldTicketText.Text);
}
