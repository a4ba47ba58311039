/*
 * Keeps the ticket count and both team goals, together with their callbacks, in one State object
 * that is fetched from the current runtime on each access instead of being held in static fields.
 * Callers change the numbers through the On... methods, which update the model first and then
 * invoke the callbacks, so a handler already reads the new value. Writing to GameDataModel
 * directly raises no callback.
 */
namespace Kavelor;

/// <summary>Match counters for one run, with callbacks for their changes. No counter goes below 0.</summary>
public static class GameDataService
{
    private const int STARTING_GOAL = 50;

    public static GameDataModel GameDataModel => Current.Model;

    /// <summary>
    /// Having both accessors lets callers use +=, which reads the delegate, adds the handler and
    /// writes the result back to State.
    /// </summary>
    public static Action? AddTicketEvent { get => Current.AddTicket; set => Current.AddTicket = value; }
    public static Action<int>? AddBulkTicketEvent { get => Current.AddBulkTicket; set => Current.AddBulkTicket = value; }
    public static Action? RemoveTicketEvent { get => Current.RemoveTicket; set => Current.RemoveTicket = value; }
    public static Action<int>? RemoveBulkTicketEvent { get => Current.RemoveBulkTicket; set => Current.RemoveBulkTicket = value; }
    public static Action? AddBlueTeamGoalEvent { get => Current.AddBlueGoal; set => Current.AddBlueGoal = value; }
    public static Action? RemoveBlueTeamGoalEvent { get => Current.RemoveBlueGoal; set => Current.RemoveBlueGoal = value; }
    public static Action? AddRedTeamGoalEvent { get => Current.AddRedGoal; set => Current.AddRedGoal = value; }
    public static Action? RemoveRedTeamGoalEvent { get => Current.RemoveRedGoal; set => Current.RemoveRedGoal = value; }

    private static State Current => Runtime.Current.Local<State>();

    /// <summary>
    /// Team A is blue and team B red; a call takes one off that team's goal.
    /// </summary>
    public static void UpdateTeamGoal(bool isTeamA)
    {
        if (isTeamA)
            OnRemoveBlueTeamGoal();
        else
            OnRemoveRedTeamGoal();
    }

    public static void OnAddTicket()
    {
        GameDataModel.Ticket++;
        AddTicketEvent?.Invoke();
    }

    public static void OnAddBulkTicket(int count)
    {
        GameDataModel.Ticket += count;
        // Invoked once whatever the count: 5 tickets give one AddTicketEvent and one
        // AddBulkTicketEvent with 5.
        AddTicketEvent?.Invoke();
        AddBulkTicketEvent?.Invoke(count);
    }

    public static void OnRemoveTicket()
    {
        // At 0 nothing changes and no callback runs.
        if (GameDataModel.Ticket <= 0)
            return;
        GameDataModel.Ticket--;
        RemoveTicketEvent?.Invoke();
        // A single removal is also reported as a bulk of 1, so a bulk handler alone hears of it.
        RemoveBulkTicketEvent?.Invoke(1);
    }

    public static void OnRemoveBlueTeamGoal()
    {
        if (GameDataModel.BlueTeamGoal <= 0)
            return;
        GameDataModel.BlueTeamGoal--;
        RemoveBlueTeamGoalEvent?.Invoke();
    }

    public static void OnRemoveRedTeamGoal()
    {
        if (GameDataModel.RedTeamGoal <= 0)
            return;
        GameDataModel.RedTeamGoal--;
        RemoveRedTeamGoalEvent?.Invoke();
    }

    private sealed class State
    {
        public readonly GameDataModel Model = new() { BlueTeamGoal = STARTING_GOAL, RedTeamGoal = STARTING_GOAL };
        public Action? AddTicket, RemoveTicket, AddBlueGoal, RemoveBlueGoal, AddRedGoal, RemoveRedGoal;
        public Action<int>? AddBulkTicket, RemoveBulkTicket;
    }
}
