namespace Kavelor.View;

/// <summary>The lines from the character to the active quest's target and to the bus that waits for fuel.</summary>
internal sealed class PlayerGuideLines(PlayerView player)
{
    /// <summary>The one target that stands for two buildings, an entrance for each team.</summary>
    private const string ENTRANCES = "Entrance";

    private static readonly SupporterStateType[] Teams = [SupporterStateType.TEAM_A, SupporterStateType.TEAM_B];

    // While the quest sends fans to both gates: where the lines end when nobody follows, and where once somebody does.
    private readonly List<SupporterGroup> _gateCrowds = [];
    private readonly List<(SupporterStateType Team, Node Gate)> _gates = [];
    private readonly Node?[] _ends = new Node?[2];

    // Where the quest's own line ends, and where it leads instead while something out of the quest's way holds it up.
    private Node? _questEnd;
    private Node? _holdup;
    // While the quest is to earn tickets: the piles of that currency, and the marker its line ends at while they are all empty.
    private readonly List<OutputResourceArea> _piles = [];
    private Node? _ticketsMarker;

    public void ShowQuestLines(QuestModel quest)
    {
        var markers = Runtime.Current.Scenes.FindAll<LineTarget>(includeInactive: true);
        _gateCrowds.Clear();
        _gates.Clear();
        _holdup = _questEnd = null;
        _piles.Clear();
        _ticketsMarker = null;
        if (quest.Type == nameof(CoreEvents.CurrencyEarned) && Enum.TryParse<CurrencyType>(quest.Target, out var currency))
        {
            _piles.AddRange(Runtime.Current.Scenes.FindAll<OutputResourceArea>(includeInactive: true).Where(pile => pile.CurrencyType == currency));
            _ticketsMarker = MarkerOf(quest.Target)?.Node;
            Aim(player.LineController, _ends[0] = null);
            Aim(player.SecondLineController, _ends[1] = null);
            AimAtTickets();
            return;
        }
        if (quest.Target == ENTRANCES)
        {
            foreach (var (team, marker) in Teams.Zip([MarkerOf(ENTRANCES + "01"), MarkerOf(ENTRANCES + "02")]))
            {
                if (marker is not null)
                    _gates.Add((team, marker.Node));
            }
            var crowds = Runtime.Current.Scenes.FindAll<SupporterGroup>()
                .Where(crowd => crowd.SupporterStateType.HasFlag(SupporterStateType.MATCH_TICKET)).ToList();
            _gateCrowds.AddRange(Teams.Select(team => crowds.Find(crowd => crowd.SupporterStateType.HasFlag(team))).OfType<SupporterGroup>());
            Aim(player.LineController, _ends[0] = null);
            Aim(player.SecondLineController, _ends[1] = null);
            AimAtGates();
            return;
        }

        var isWanted = !string.IsNullOrEmpty(quest.Target) && quest.Type is not
            (nameof(KvrEvents.SupporterCatched) or nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.BusGasFilled));
        Aim(player.LineController, _ends[0] = _questEnd = isWanted ? MarkerOf(quest.Target)?.Node : null);
        Aim(player.SecondLineController, _ends[1] = null);

        LineTarget? MarkerOf(string place) => markers.FindLast(marker => marker.Node.Parent?.Name == place);
    }

    /// <summary>Each physics step: the lines follow what the player does and what lies where.</summary>
    public void Reaim()
    {
        AimAtGates();
        AimAtTickets();
    }

    /// <summary>
    /// The tickets to collect lie on whichever piles the counters have filled, often the gates' piles far from the kiosk that the
    /// currency's marker stands at: the line leads to the pile it led to while that holds tickets, then to the fullest one, and
    /// to the marker only while every pile is empty.
    /// </summary>
    private void AimAtTickets()
    {
        if (_piles.Count == 0 || _holdup is not null)
            return;
        // Read each step, so without a collection made anew.
        OutputResourceArea? fullest = null;
        foreach (var pile in _piles)
        {
            if (!pile.HasTicket() || !pile.Node.IsActive)
                continue;
            if (pile.Node == _ends[0])
                return;
            if (fullest is null || pile.GetCount() > fullest.GetCount())
                fullest = pile;
        }
        var end = fullest?.Node ?? _ticketsMarker;
        if (end != _ends[0])
            Aim(player.LineController, _ends[0] = end);
    }

    /// <summary>
    /// The gates are no goal for a player who leads nobody who may go in. Until such a fan follows, the lines
    /// lead to the fans who wait to be taken to their gate, to those crowds that have someone in them, or to both while both are
    /// empty. Once one follows, they lead to the gate of each team that follows: a line to the other gate would send the player
    /// where none of them may go in.
    /// </summary>
    private void AimAtGates()
    {
        if (_gates.Count == 0 || _holdup is not null)
            return;
        var (first, second) = ((Node?)null, (Node?)null);
        // Fans on their way to the kiosk follow too, but may go in at neither gate. Read each step, so without a collection made anew.
        var (isTeamAGoingIn, isTeamBGoingIn) = (false, false);
        foreach (var boid in player.GroupController.Boids)
        {
            if (boid is Supporter follower && follower.WantsState(SupporterStateType.MATCH_TICKET))
                (isTeamAGoingIn, isTeamBGoingIn) = (isTeamAGoingIn || follower.TeamType == Teams[0], isTeamBGoingIn || follower.TeamType == Teams[1]);
        }
        var isAnyoneGoingIn = isTeamAGoingIn || isTeamBGoingIn;
        if (isAnyoneGoingIn || _gateCrowds.Count == 0)
        {
            foreach (var (team, gate) in _gates)
            {
                if (isAnyoneGoingIn && !(team == Teams[0] ? isTeamAGoingIn : isTeamBGoingIn))
                    continue;
                if (first is null)
                    first = gate;
                else
                    second ??= gate;
            }
        }
        else
        {
            var isAnyoneWaiting = false;
            foreach (var crowd in _gateCrowds)
                isAnyoneWaiting |= crowd.Capacity > 0;
            foreach (var crowd in _gateCrowds)
            {
                if (isAnyoneWaiting && crowd.Capacity == 0)
                    continue;
                if (first is null)
                    first = crowd.Node;
                else
                    second = crowd.Node;
            }
        }
        if (first == _ends[0] && second == _ends[1])
            return;
        Aim(player.LineController, _ends[0] = first);
        Aim(player.SecondLineController, _ends[1] = second);
    }

    /// <summary>
    /// While the quest cannot move for a cause that the player can mend, one line leads there instead: to a sleeping valet, a table
    /// to clear, the pump. Nothing puts the quest's own lines back but the cause's end.
    /// </summary>
    public void LeadToHoldup(Node? place)
    {
        if (place == _holdup)
            return;
        _holdup = place;
        if (place is not null)
        {
            Aim(player.LineController, _ends[0] = place);
            Aim(player.SecondLineController, _ends[1] = null);
            return;
        }
        if (_gates.Count > 0 || _piles.Count > 0)
        {
            // Aimed afresh, whatever they were before.
            _ends[0] = player.Node;
            if (_gates.Count > 0)
                _ends[1] = player.Node;
            Reaim();
            return;
        }
        Aim(player.LineController, _ends[0] = _questEnd);
    }

    public void HideQuestLines()
    {
        _holdup = _questEnd = null;
        _piles.Clear();
        _ticketsMarker = null;
        _gates.Clear();
        _gateCrowds.Clear();
        Aim(player.LineController, _ends[0] = null);
        Aim(player.SecondLineController, _ends[1] = null);
    }

    /// <summary>No marker hides the line.</summary>
    public void ShowBusLine(LineTarget? marker) => Aim(player.BusLineController, marker?.Node);

    private void Aim(LineController line, Node? end)
    {
        line.SetFromToPoints(player.Node, end);
        line.Node.SetActive(end is not null);
    }
}
