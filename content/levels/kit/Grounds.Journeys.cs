/*
 * Gathers waiting points, exits and metro path ends as stations are placed, then draws straight
 * walks between them on the floor plan. PlanQueue adds exits; PlanJourneys joins what the lists
 * hold when it runs, so a station registered later gets no walks from it.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor.Content;

// Tells the floor plan of the straight lines on which supporters get from one station to the next.
public sealed partial class Grounds
{
    /// <summary>
    /// Metro looks the kiosk up here for its footpath, so the kiosk comes first; otherwise Find
    /// returns a default and the path ends at (0, 0).
    /// </summary>
    private readonly List<(SupporterStateType Station, Vector2 At)> _waitingPoints = [];
    private readonly List<(SupporterStateType Station, Vector2 At)> _exits = [];
    private readonly List<Vector2> _metroPaths = [];
    private Vector2 _xraySlot;
    private Vector2 _wayOut;

    private static bool IsOutside(SupporterStateType station) => station is KIOSK or VIP;

    private static bool IsLastStop(SupporterStateType station) => station == TOILET || station.HasFlag(MATCH_TICKET);

    private void PlanJourneys()
    {
        foreach (var (station, waiting) in _waitingPoints)
        {
            _plan.Walk(waiting, IsOutside(station) ? _wayOut : BeforeGate);
            // BEER is reached only from XRAY exits, a last stop from every exit but those of KIOSK
            // and VIP. VIP gets no starts: Parking and Helipad plan those walks.
            var starts = station == KIOSK
                ? _metroPaths.Append(MainRoad.Door)
                : _exits.Where(exit => !IsOutside(station) && !IsOutside(exit.Station) && (exit.Station == XRAY || IsLastStop(station)))
                    .Select(exit => exit.At);
            foreach (var start in starts)
                _plan.Walk(start, waiting);
        }
        foreach (var (_, exit) in _exits.Where(exit => exit.Station == KIOSK))
            _plan.Walk(exit, _xraySlot);
        _plan.Walk(BeforeGate, Gate);
    }

    /// <summary>Slots are world points, the front one first.</summary>
    private void PlanQueue(string code, SupporterStateType station, IEnumerable<Vector2> slots, Vector2? exit)
    {
        foreach (var slot in slots)
        {
            _plan.Show(code, slot, radius: 0.8f);
            if (exit is not null)
                _plan.Walk(slot, exit.Value);
        }
        // A queue without an exit is kept in view, but no journey starts from it.
        if (exit is not null)
            _exits.Add((station, exit.Value));
    }
}
