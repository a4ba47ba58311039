using static Kavelor.SupporterStateType;

namespace Kavelor;

/// <summary>Reads the team out of a state value.</summary>
public static class SupporterStatesInt
{
    /// <summary>The team index that the supporter factory takes: 0 for team A, 1 for team B, -1 for either.</summary>
    public static int GetColorInteger(SupporterStateType state) => GetTeamType(state) switch { TEAM_A => 0, TEAM_B => 1, _ => -1 };

    public static SupporterStateType GetTeamType(SupporterStateType state) => state.HasFlag(TEAM_A) ? TEAM_A : state & TEAM_B;
}
