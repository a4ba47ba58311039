namespace Kavelor;

/// <summary>The condition of a waiting group's place.</summary>
public enum GroupStateType
{
    None = 0,
    Dirty = 1,
    Burnt = 2,
}
