namespace Kavelor;

/// <summary>The kinds of path that lead to no waiting group.</summary>
public enum PathType
{
    Bus = 0,
    Metro = 1,
    Car = 2,
    LeaveToAreana = 3,
}
