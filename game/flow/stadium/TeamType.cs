namespace Kavelor;

/// <summary>The side that a stadium favours when it splits a round's runners.</summary>
public enum TeamType
{
    Random = -1,
    A = 0,
    B = 1,
}
