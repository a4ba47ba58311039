namespace Kavelor;

/// <summary>How many supporters each team still needs, and a count of tickets.</summary>
public sealed class GameDataModel
{
    public int BlueTeamGoal { get; set; }
    public int RedTeamGoal { get; set; }
    public int Ticket { get; set; }
}
